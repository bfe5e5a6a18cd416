namespace Quorvane.Client.UiKit.Flourishes;

/// <summary>Runs a clock and places the particles it is given on a flight to its target. It spawns none.</summary>
public sealed class UITween_ParticleSystem : Component
{
    /// <summary>Seconds for which the clock runs.</summary>
    [Authored] public float _Duration;

    /// <summary>The flight over the clock's seconds, from the origin (0) to the target (1), and offsets added to it.</summary>
    [Authored] public RangeCurve _MoveCurve = 0, _MoveXOffset = 0, _MoveYOffset = 0;

    /// <summary>Where the particles fly.</summary>
    [Authored] public Entity _Target = null!;

    public float _CurentTime;

    public void MoveToTarget(Entity particle, Vector3 origin)
    {
        var offset = new Vector3(_MoveXOffset.Evaluate(_CurentTime), _MoveYOffset.Evaluate(_CurentTime), 0);
        particle.Transform.Position = origin + (_Target.Transform.Position - origin) * _MoveCurve.Evaluate(_CurentTime) + offset;
    }

    protected override void OnStart() => StartRoutine(RunClock());

    private IEnumerable<Wait> RunClock()
    {
        while (_CurentTime < _Duration)
        {
            yield return Wait.EndOfFrame;
            _CurentTime += Clock.DeltaTime;
        }
    }
}
