/*
 * Small helpers for colours, transparency and child entities; the alpha setters write a whole new
 * colour because they replace the Color property.
 */
namespace Quorvane.Simulation.Util;

public static partial class Utils
{
    /// <summary>
    /// About 0.098 per channel, compared strictly: byte values 100 and 124 match, 100 and 126 do
    /// not. Alpha plays no part in the comparison.
    /// </summary>
    private const float SameColorTolerance = 25 / 255f;

    /// <summary>Wraps the message in colour markup.</summary>
    public static string AddColor(string message, Color color) => $"<color={color.ToHex(withAlpha: true)}>{message}</color>";

    public static bool SafeCompareColorsRGB(Color a, Color b) =>
        a.R.EqualsTo(b.R, SameColorTolerance) && a.G.EqualsTo(b.G, SameColorTolerance) && a.B.EqualsTo(b.B, SameColorTolerance);

    public static void SetSpriteRendererAlpha(SpriteRenderer sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    public static void SetTextAlpha(Label text, float alpha) => text.Color = text.Color.WithAlpha(alpha);

    public static void SetTextAlpha(WorldText text, float alpha) => text.Color = text.Color.WithAlpha(alpha);

    public static void DestroyAllChildren(Entity parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }
}
