namespace Quorvane.Engine.Rendering.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, the top of the picture towards the emitter's +z.</summary>
    Ground,

    /// <summary>The picture's x along its flight, stretched by its speed.</summary>
    Velocity,
}
