namespace Quorvane.Engine.Volumes;

/// <summary>A component that hears of other volumes entering and leaving a trigger volume on its entity.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(CollisionVolume other);

    /// <summary>Not called for a volume that was disabled or destroyed while inside.</summary>
    void OnTriggerExit(CollisionVolume other);
}
