namespace Quorvane.Simulation.Util.Smoothing;

/// <summary>Eases an angle in degrees the shorter way round, and jumps when the plain difference exceeds the snap amount.</summary>
public struct AngleInterpolator(float initialValue, float snapValue)
{
    private float _velocity;

    public float CurrentValue { get; private set; } = initialValue;

    public void UpdateValue(float target)
    {
        if (MathF.Abs(target - CurrentValue) > snapValue)
            (CurrentValue, _velocity) = (target, 0);
        else
            CurrentValue = Step(CurrentValue, target, ref _velocity);
    }

    /// <summary>Keeps the velocity.</summary>
    public void SetValue(float value) => CurrentValue = value;

    internal static float Step(float current, float target, ref float velocity)
    {
        var nearestTurn = current + Scalar.DeltaAngle(current, target);
        return Scalar.SmoothDamp(current, nearestTurn, ref velocity, GameConstants.SmoothTimeFactor, Clock.DeltaTime);
    }
}
