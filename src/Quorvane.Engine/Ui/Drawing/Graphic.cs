namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Something drawn in a UI rectangle, before the entity's children. Graphics take no hits.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint of a picture, or the colour of a text.</summary>
    [Authored] public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
