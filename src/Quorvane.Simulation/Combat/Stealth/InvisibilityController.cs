/*
 * Runs one use of the skill at a time. PlayInvisibility raises the synced flag on the server,
 * whose fixed update injects the visibility config after the entry animation and cancels at the
 * end of the duration or on a stun. Clients react to the flag instead: they start the effect views
 * and inject through a timer of the same length. Attacks, shots and hits all end in
 * CancelInvisibility.
 */
namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>The invisibility skill: after an entry animation it hides the hero until it runs out, attacks or is hit.</summary>
public sealed class InvisibilityController : StealthController, IHit
{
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
        // The change hook runs only on clients, so a server without one has to drop the config
        // here; a repeated removal returns early.
        RemoveInvisibilityProperty();
    }

    public void OnReceiveHit(HitData hit) => CancelInvisibility();

    /// <summary>The cooldown owed after <paramref name="ticksPassed"/> ticks of invisibility.</summary>
    public int GetTicksCooldown(int ticksPassed) => Math.Max(
        Scalar.RoundToInt(ticksPassed * GameConstants.InvisibilityCooldownMultiplier),
        Scalar.RoundToInt(_properties.InvisibilityMinMillisecondsCooldown * GameConstants.TicksPerMilliSecond));

    public bool IsBeingSeen(Vector3 position)
    {
        var radius = VisibilityController.GetCurrentVisibilityRadius(VisibilityType.InvisibilitySpecial);
        // Compares squares to spare the root; a position exactly on the radius is not seen.
        return (Transform.Position - position).LengthSquared < radius * radius;
    }

    public override void FixedUpdateLoop()
    {
        if (!IsServer || !IsInvisible)
            return;

        // With an animation of 30 ticks, a use started at tick 200 injects at 230. Later ticks
        // call this again, which does nothing once the config is held.
        if (Tick - _startedTick >= AnimationCooldownInTicks)
            InjectInvisibilityProperty();

        // Checked after the injection, so a use that ends on this very tick finishes without the
        // config. The duration counts from the tick in the properties, not from _startedTick.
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
        // A timer left from a use that was cut short during its animation would otherwise hide the
        // hero after the flag had dropped.
        CancelDelayedInjection();
        if (IsInvisible)
            ShowStart();
        else
            ShowStop();
    }

    private void ShowStart()
    {
        foreach (var view in Entity.All<ISpecial>())
            view.StartSpecial(new SpecialProperties(SpecialNames.Invisibility, AnimationCooldownInSeconds, radius: RawRadius));

        _delayedInjection = Timers.After(AnimationCooldownInSeconds, InjectInvisibilityProperty);
    }

    private void ShowStop()
    {
        RemoveInvisibilityProperty();
        foreach (var view in Entity.All<ISpecial>())
            view.StopSpecial(new SpecialProperties(SpecialNames.Invisibility, AnimationCooldownInSeconds));
    }

    private void CancelDelayedInjection()
    {
        _delayedInjection?.Cancel();
        _delayedInjection = null;
    }
}
