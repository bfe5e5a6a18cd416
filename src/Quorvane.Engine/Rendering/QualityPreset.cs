namespace Quorvane.Engine.Rendering;

/// <summary>How much work the renderer spends on a picture.</summary>
/// <param name="Samples">Samples per pixel that smooth the edges.</param>
/// <param name="ShadowMapSize">The side of the shadow map in texels, for cameras that render shadows.</param>
/// <param name="CoarseDetail">The meshes drawn in a view that a slow renderer draws coarse. Its shadow map always takes the light ones.</param>
/// <param name="CoarseShadowMapSize">The side of the shadow map of a coarse view, whose texels a slow renderer fills one by one.</param>
/// <param name="LightBelowPixels">
/// In a coarse view, a mesh that spans fewer pixels than this, corner to corner, draws its light form whatever the tier: its
/// segments are then too short for the ones it drops to show.
/// </param>
public sealed record QualityPreset(int Samples, int ShadowMapSize, MeshDetail CoarseDetail, int CoarseShadowMapSize, float LightBelowPixels)
{
    private const float SmallOnScreen = 96;

    private static readonly QualityPreset[] Presets =
    [
        new(4, 1024, MeshDetail.Least, 1024, SmallOnScreen),
        new(4, 1024, MeshDetail.Coarse, 1024, SmallOnScreen),
        new(4, 2048, MeshDetail.Coarse, 1024, SmallOnScreen),
    ];

    static QualityPreset() => World.OnReset(() => Index = 0);

    public static int Index { get; private set; }

    public static QualityPreset Current => Presets[Index];

    /// <summary>Takes effect with the next picture. An index out of range picks the nearest preset.</summary>
    public static void Select(int index) => Index = Math.Clamp(index, 0, Presets.Length - 1);

    /// <summary>The detail of a mesh in a coarse view, by how many pixels it spans. A tier lighter than light stays so.</summary>
    public MeshDetail CoarseDetailAt(float pixelsAcross) =>
        pixelsAcross < LightBelowPixels && CoarseDetail < MeshDetail.Light ? MeshDetail.Light : CoarseDetail;
}
