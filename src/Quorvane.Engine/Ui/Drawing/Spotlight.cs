namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Covers the whole screen with its colour, except for a soft-edged ellipse that fills its rectangle.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>The share of the radius over which the edge fades.</summary>
    [Authored] public float Softness { get; set; } = 0.15f;

    /// <summary>When false there is no ellipse.</summary>
    [Authored] public bool Open { get; set; } = true;
}
