namespace Quorvane.Simulation.Util.Smoothing;

/// <summary>Eases a position toward its target once per frame, and jumps when the target is farther than the snap distance.</summary>
public struct Vector3Interpolator(Vector3 initialValue, float snapValue)
{
    private Vector3 _velocity;

    public Vector3 CurrentValue { get; private set; } = initialValue;

    public void UpdateValue(Vector3 target)
    {
        if ((target - CurrentValue).LengthSquared > snapValue * snapValue)
            (CurrentValue, _velocity) = (target, default);
        else
            CurrentValue = Vector3.SmoothDamp(CurrentValue, target, ref _velocity, GameConstants.SmoothTimeFactor, Clock.DeltaTime);
    }

    /// <summary>Keeps the velocity.</summary>
    public void SetValue(Vector3 value) => CurrentValue = value;
}
