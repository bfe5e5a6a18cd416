namespace Quorvane.Engine.Rendering.Particles;

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, outwards.</summary>
    Sphere,

    /// <summary>Inside the upper half of a ball, outwards.</summary>
    Dome,

    /// <summary>Inside a level circle, outwards.</summary>
    Disc,

    /// <summary>On a level circle, outwards.</summary>
    Ring,

    /// <summary>Inside a level circle, upwards within the angle.</summary>
    Fountain,

    /// <summary>Inside an upright circle, along +z within the angle.</summary>
    Cone,

    /// <summary>Inside the box, upwards.</summary>
    Box,
}
