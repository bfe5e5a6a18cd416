namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Whether a renderer casts a shadow.</summary>
public enum ShadowCasting
{
    On,
    Off,

    /// <summary>Casts its shadow without being seen.</summary>
    ShadowsOnly,
}
