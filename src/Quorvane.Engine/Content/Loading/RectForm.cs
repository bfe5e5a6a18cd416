namespace Quorvane.Engine.Content.Loading;

/// <summary>How a template writes a <see cref="UiRect"/>.</summary>
internal sealed class RectForm
{
    public Anchors Anchor { get; set; } = Anchors.Center;

    public Vector2? Pivot { get; set; }

    public Vector2 Pos { get; set; }

    /// <summary>The size on the axes that do not stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Left, bottom, right and top distance from the anchors, on the axes that stretch.</summary>
    public Vector4 Inset { get; set; }

    public void ApplyTo(UiRect rect)
    {
        rect.AnchorMin = Anchor.Min;
        rect.AnchorMax = Anchor.Max;
        rect.Pivot = Pivot ?? new Vector2(DefaultPivot(Anchor.Min.X, Anchor.Max.X), DefaultPivot(Anchor.Min.Y, Anchor.Max.Y));

        var x = Anchor.Min.X == Anchor.Max.X ? (Size: Size.X, Shift: 0f) : Stretch(Inset.X, Inset.Z, rect.Pivot.X);
        var y = Anchor.Min.Y == Anchor.Max.Y ? (Size: Size.Y, Shift: 0f) : Stretch(Inset.Y, Inset.W, rect.Pivot.Y);
        rect.SizeDelta = new Vector2(x.Size, y.Size);
        rect.AnchoredPosition = Pos + new Vector2(x.Shift, y.Shift);
    }

    private static float DefaultPivot(float min, float max) => min == max && (min is 0f or 1f) ? min : 0.5f;

    private static (float Size, float Shift) Stretch(float low, float high, float pivot) => (-low - high, low - (low + high) * pivot);
}
