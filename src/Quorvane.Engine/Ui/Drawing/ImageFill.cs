namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Where a partly filled image starts. The radial fills start at the top.</summary>
public enum ImageFill
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    CounterClockwise,
}
