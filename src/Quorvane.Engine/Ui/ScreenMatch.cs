namespace Quorvane.Engine.Ui;

/// <summary>How the design is scaled to a screen of another shape.</summary>
public enum ScreenMatch
{
    /// <summary>The heights agree.</summary>
    Height,

    /// <summary>The whole design is visible and the canvas grows beyond it.</summary>
    Expand,
}
