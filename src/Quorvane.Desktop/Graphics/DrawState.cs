/*
 * Gathers the blend, depth and culling settings of a draw, either from a material or from a
 * preset.
 */
namespace Quorvane.Desktop.Graphics;

/// <summary>The fixed-function state of one draw.</summary>
internal readonly record struct DrawState(BlendMode Blend, bool TestsDepth, bool IsDoubleSided, bool IsMirrored = false)
{
    public static DrawState Overwrite => new(BlendMode.Opaque, TestsDepth: false, IsDoubleSided: true);

    public static DrawState Solid => new(BlendMode.Opaque, TestsDepth: true, IsDoubleSided: false);

    /// <summary>
    /// A blended surface is tested against depth but leaves none, so it does not hide what is drawn
    /// behind it later.
    /// </summary>
    public bool WritesDepth => TestsDepth && Blend == BlendMode.Opaque;

    public static DrawState Of(Material material) => new(material.Blend, material.DepthTest, material.DoubleSided);
}
