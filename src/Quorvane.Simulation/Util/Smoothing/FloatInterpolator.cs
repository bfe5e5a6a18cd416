namespace Quorvane.Simulation.Util.Smoothing;

/// <summary>Eases a number toward its target once per frame; changes too small or too large for that jump.</summary>
public struct FloatInterpolator(float initialValue, float maxDelta, float epsilon)
{
    private float _velocity;

    public float CurrentValue { get; private set; } = initialValue;

    public void UpdateValue(float target)
    {
        var change = MathF.Abs(target - CurrentValue);
        if (change < epsilon || change > maxDelta)
            (CurrentValue, _velocity) = (target, 0);
        else
            CurrentValue = Scalar.SmoothDamp(CurrentValue, target, ref _velocity, GameConstants.SmoothTimeFactor, Clock.DeltaTime);
    }

    /// <summary>Keeps the velocity.</summary>
    public void SetValue(float value) => CurrentValue = value;
}
