namespace Quorvane.Simulation.Movement;

public sealed partial class MovementController
{
    private const float MinSpeed = 0.1f;
    private const int KeptSpeedChanges = 3;
    private const int SpeedChangeLifeTicks = 60;

    /// <summary>Units per second added to the base speed. Like the fractions below, it takes effect at <see cref="ResetSpeed"/>.</summary>
    public float AdditionalSpeed { get; set; }

    public float AdditionalSpeedPercentage { get; set; }

    public float AdditionalGroundSpeedPercentage { get; set; }

    public float AdditionalLakeSpeedPercentage { get; set; }

    public bool IsSwimming { get; private set; }

    public bool IsUnderWater { get; private set; }

    public float RawSpeed => _speed;

    /// <summary>The speed in this tick. Only the server can set it.</summary>
    public float Speed
    {
        get => GetSpeedOnTick(Tick);
        set => ChangeSpeed(SpeedChange.Encode(value), 0);
    }

    public float OriginalSpeedWithAddition
    {
        get
        {
            var speed = MathF.Max(MinSpeed, _speed + AdditionalSpeed);
            speed += speed * AdditionalSpeedPercentage;
            return speed + AdditionalGroundSpeedPercentage * speed;
        }
    }

    public float LakeSpeedWithAddition
    {
        get
        {
            var speed = MathF.Max(MinSpeed, _lakeSpeed + AdditionalSpeed);
            speed += AdditionalSpeedPercentage * _lakeSpeed;
            return speed + AdditionalLakeSpeedPercentage * speed;
        }
    }

    /// <summary>The most recently scheduled speed whose tick has come, or the base speed.</summary>
    public float GetSpeedOnTick(int tick)
    {
        for (var i = _speedChanges.Count - 1; i >= 0; i--)
        {
            if (_speedChanges[i].Tick <= tick)
                return _speedChanges[i].UnitsPerSecond;
        }

        return _speed;
    }

    /// <summary>Schedules a speed, in thousandths of a unit per second. Does nothing away from the server.</summary>
    public void ChangeSpeed(short newSpeed, short delay)
    {
        if (!NetworkServer.Active)
            return;

        var margin = Math.Min(LatencyTicks + GameConstants.PaddingDelayTicks, 2 * GameConstants.InputDelay);
        _speedChanges.Add(new SpeedChange(newSpeed, Tick + delay + margin));
    }

    /// <summary>Schedules the base speed with its modifiers.</summary>
    public void ResetSpeed(short delay)
    {
        if (RequireServer())
            ChangeSpeed(SpeedChange.Encode(IsSwimming ? LakeSpeedWithAddition : OriginalSpeedWithAddition), delay);
    }

    /// <summary>Raises the base speed here only; <see cref="ResetSpeed"/> makes it known.</summary>
    public void IncreaseSpeed(float speed) => _speed += speed;

    public void StartSwimming() => SetSwimming(true);

    public void StopSwimming() => SetSwimming(false);

    public void StartUnderWater() => SetUnderWater(true);

    public void StopUnderWater(bool isGoingToGround) => SetUnderWater(false);

    private void SetSwimming(bool swimming)
    {
        IsSwimming = swimming;
        if (IsServer)
            ResetSpeed(0);
    }

    private void SetUnderWater(bool underWater)
    {
        if (_healthController.IsDead())
            return;

        IsUnderWater = underWater;
        Entity.Layer = Layers.IndexOf(underWater ? "PlayerUnderWater" : "Player");
    }

    private void PruneSpeedChanges()
    {
        while (_speedChanges.Count > KeptSpeedChanges && _speedChanges[0].Tick < Tick - SpeedChangeLifeTicks)
            _speedChanges.RemoveAt(0);
    }
}
