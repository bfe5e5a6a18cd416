namespace Quorvane.Simulation.Util.Smoothing;

/// <summary>Eases three angles, each the shorter way round, and jumps when they are farther off than the snap distance.</summary>
public struct EulerAnglesInterpolator(Vector3 initialValue, float snapValue)
{
    private (float X, float Y, float Z) _velocity;

    public Vector3 CurrentValue { get; private set; } = initialValue;

    public void UpdateValue(Vector3 target)
    {
        if ((target - CurrentValue).LengthSquared > snapValue * snapValue)
        {
            (CurrentValue, _velocity) = (target, default);
            return;
        }

        CurrentValue = new Vector3(
            AngleInterpolator.Step(CurrentValue.X, target.X, ref _velocity.X),
            AngleInterpolator.Step(CurrentValue.Y, target.Y, ref _velocity.Y),
            AngleInterpolator.Step(CurrentValue.Z, target.Z, ref _velocity.Z));
    }

    /// <summary>Keeps the velocity.</summary>
    public void SetValue(Vector3 value) => CurrentValue = value;
}
