namespace Quorvane.Simulation.Util.Smoothing;

/// <summary>Eases a number downward (upward when inverted) by steps up to the snap amount; every other change jumps.</summary>
public struct PositiveFloatInterpolator(float initialValue, float snapValue, bool inverted = false)
{
    private float _velocity;

    public float CurrentValue { get; private set; } = initialValue;

    public void UpdateValue(float target)
    {
        var change = inverted ? target - CurrentValue : CurrentValue - target;
        if (change < 0 || change > snapValue)
            (CurrentValue, _velocity) = (target, 0);
        else
            CurrentValue = Scalar.SmoothDamp(CurrentValue, target, ref _velocity, GameConstants.SmoothTimeFactor, Clock.DeltaTime);
    }

    /// <summary>Keeps the velocity.</summary>
    public void SetValue(float value) => CurrentValue = value;
}
