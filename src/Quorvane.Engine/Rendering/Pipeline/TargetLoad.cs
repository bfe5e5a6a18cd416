namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>What becomes of a target's content when it is bound.</summary>
public enum TargetLoad
{
    Keep,

    /// <summary>It is about to be overwritten.</summary>
    Discard,

    /// <summary>Colour and depth are cleared, to black.</summary>
    Clear,
}
