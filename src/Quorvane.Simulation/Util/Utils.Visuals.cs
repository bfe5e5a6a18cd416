namespace Quorvane.Simulation.Util;

public static partial class Utils
{
    private const float SameColorTolerance = 25 / 255f;

    /// <summary>Wraps the message in colour markup.</summary>
    public static string AddColor(string message, Color color) =>
        $"<color={Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}>{message}</color>";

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

    private static int Channel(float value) => Scalar.RoundToInt(Scalar.Clamp01(value) * 255);
}
