namespace Quorvane.Simulation.Util.Smoothing;

/// <summary>Eases a 2D vector toward its target once per frame, and jumps when the target is farther than the snap distance.</summary>
public struct Vector2Interpolator(Vector2 initialValue, float snapValue)
{
    private Vector2 _velocity;

    public Vector2 CurrentValue { get; private set; } = initialValue;

    public void UpdateValue(Vector2 target)
    {
        if ((target - CurrentValue).LengthSquared > snapValue * snapValue)
            (CurrentValue, _velocity) = (target, default);
        else
            CurrentValue = Vector2.SmoothDamp(CurrentValue, target, ref _velocity, GameConstants.SmoothTimeFactor, Clock.DeltaTime);
    }

    /// <summary>Keeps the velocity.</summary>
    public void SetValue(Vector2 value) => CurrentValue = value;
}
