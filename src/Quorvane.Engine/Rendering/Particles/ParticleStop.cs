namespace Quorvane.Engine.Rendering.Particles;

/// <summary>What becomes of the living particles when an effect stops.</summary>
public enum ParticleStop
{
    StopEmitting,
    StopEmittingAndClear,
}
