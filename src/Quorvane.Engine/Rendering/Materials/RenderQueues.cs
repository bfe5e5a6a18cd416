namespace Quorvane.Engine.Rendering.Materials;

/// <summary>The usual places in the drawing order. Lower queues are drawn first.</summary>
public static class RenderQueues
{
    public const int Opaque = 2000;

    /// <summary>Marks on the ground come just before this, so that outlines and effects lie over them.</summary>
    public const int LastOpaque = 2500;

    /// <summary>Where solid things go while they are faded.</summary>
    public const int Faded = 2900;

    public const int Transparent = 3000;
    public const int Last = int.MaxValue;
}
