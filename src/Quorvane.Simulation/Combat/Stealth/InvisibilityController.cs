namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>The invisibility skill: after an entry animation it hides the hero until it runs out, attacks or is hit.</summary>
public sealed class InvisibilityController : StealthController, IHit
{
    private const string SpecialName = "Invisibility";
    private const float CooldownPerTickUsed = 1.25f;
    private const float TicksPerMillisecond = 0.02f;

    private InvisibilityProperties _properties;
    private int _startedTick;
    private TimerHandle? _delayedInjection;
    private MovementController _movementController = null!;

    public float RawRadius => VisibilityController.GetRawVisibilityRadius(VisibilityType.InvisibilitySpecial);

    public void PlayInvisibility(InvisibilityProperties properties)
    {
        if (!RequireServer() || IsInvisible)
            return;

        _properties = properties;
        IsInvisible = true;
        _startedTick = Tick;
    }

    public override void CancelInvisibility()
    {
        if (!IsServer || !IsInvisible)
            return;

        IsInvisible = false;
        RemoveInvisibilityProperty();
    }

    public void OnReceiveHit(HitData hit) => CancelInvisibility();

    /// <summary>The cooldown owed after <paramref name="ticksPassed"/> ticks of invisibility.</summary>
    public int GetTicksCooldown(int ticksPassed) => Math.Max(
        Scalar.RoundToInt(ticksPassed * CooldownPerTickUsed),
        Scalar.RoundToInt(_properties.InvisibilityMinMillisecondsCooldown * TicksPerMillisecond));

    public bool IsBeingSeen(Vector3 position)
    {
        var radius = VisibilityController.GetCurrentVisibilityRadius(VisibilityType.InvisibilitySpecial);
        return (Transform.Position - position).LengthSquared < radius * radius;
    }

    public override void FixedUpdateLoop()
    {
        if (!IsServer || !IsInvisible)
            return;

        if (Tick - _startedTick >= AnimationCooldownInTicks)
            InjectInvisibilityProperty();

        if (_movementController.IsLockedStunOnTick(Tick) || Tick >= _properties.Tick + _properties.TicksDuration)
            CancelInvisibility();
    }

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _movementController = Entity.Require<MovementController>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CancelDelayedInjection();
    }

    protected override void OnIsInvisibleChanged()
    {
        CancelDelayedInjection();
        if (IsInvisible)
            ShowStart();
        else
            ShowStop();
    }

    private void ShowStart()
    {
        foreach (var view in Entity.All<ISpecial>())
            view.StartSpecial(new SpecialProperties(SpecialName, AnimationCooldownInSeconds, radius: RawRadius));

        _delayedInjection = Timers.After(AnimationCooldownInSeconds, InjectInvisibilityProperty);
    }

    private void ShowStop()
    {
        RemoveInvisibilityProperty();
        foreach (var view in Entity.All<ISpecial>())
            view.StopSpecial(new SpecialProperties(SpecialName, AnimationCooldownInSeconds));
    }

    private void CancelDelayedInjection()
    {
        _delayedInjection?.Cancel();
        _delayedInjection = null;
    }
}
