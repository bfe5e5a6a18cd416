namespace Quorvane.Simulation.Util.Behaviours;

/// <summary>Holds a fixed world rotation whatever its parent does.</summary>
public sealed class KeepRotation : Component
{
    /// <summary>Euler angles in degrees.</summary>
    [Authored] private Vector3 _rotation;

    protected override void OnLateFrame() => Transform.EulerAngles = _rotation;
}
