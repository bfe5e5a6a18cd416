namespace Quorvane.Engine.Rendering.Animation;

/// <summary>The motions of a model, in order of precedence.</summary>
public sealed class MotionSet : Asset
{
    [Authored] public List<Motion> Motions { get; set; } = [];

    /// <summary>The bools that start true.</summary>
    [Authored] public List<string> StartsTrue { get; set; } = [];
}
