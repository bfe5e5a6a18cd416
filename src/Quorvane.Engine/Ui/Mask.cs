namespace Quorvane.Engine.Ui;

/// <summary>Clips the drawing and the hits of everything beneath it to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Radius of the clip's corners.</summary>
    [Authored] public float Radius { get; set; }
}
