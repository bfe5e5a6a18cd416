namespace Quorvane.Client.UiKit.Adaptation;

/// <summary>Changes the opacity of graphics and colours.</summary>
public static class UIExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = Scalar.Clamp01(alpha);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
