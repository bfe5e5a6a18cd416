namespace Quorvane.Engine.Rendering.Materials;

/// <summary>The usual places in the drawing order. Lower queues are drawn first.</summary>
public static class RenderQueues
{
    public const int Opaque = 2000;
    public const int LastOpaque = 2500;

    /// <summary>Marks on the ground: shadows, rings, lanes.</summary>
    public const int Decal = 2600;

    /// <summary>Where solid things go while they are faded.</summary>
    public const int Faded = 2900;

    public const int Transparent = 3000;
    public const int Last = int.MaxValue;
}
