/*
 * Works out whether the local hero is seen by an enemy when its player would not expect it, and by
 * which rule. On its fixed update each other hero passes itself to the local controller, which
 * stores the result of FindWarning. While a warning stands the others do not ask, and OnFrame
 * clears it about once a second so that they ask again.
 */
namespace Quorvane.Simulation.Combat.Visibility;

public sealed partial class VisibilityController
{
    private const float WarningSeconds = 1f;
    private const int MaxWarningCheckDelayMilliseconds = 1000;
    private const float CameraMargin = 0.015f;

    private GameVisibilityHolder? _visibilityHolder;
    private float _refreshIsBeingSeenFlagCount;
    private int _refreshIsBeingSeenFlagTick;

    /// <summary>On the local hero: the rule by which an enemy sees it although it should be hidden.</summary>
    public VisibilitySpecial IsBeingSeenButItShouldNot
    {
        get;
        private set
        {
            // The old value must be saved before it is overwritten. Setting the same value twice
            // makes both properties equal.
            PreviousIsBeingSeenButItShouldNot = field;
            field = value;
        }
    }

    public VisibilitySpecial PreviousIsBeingSeenButItShouldNot { get; private set; }

    public void SetupMainPlayerHolder(MainPlayerHolder mainPlayerHolder) => _visibilityHolder = mainPlayerHolder.VisibilityHolder;

    public void CalculateIsBeingSeenButItShouldNotBy(VisibilityController? him) =>
        IsBeingSeenButItShouldNot = !him.IsAlive() || IsTeammate(him) ? VisibilitySpecial.None : FindWarning(him);

    protected override void OnFrame()
    {
        // The timer runs on regardless of when a warning is set, so a warning may show for less
        // than a full second.
        _refreshIsBeingSeenFlagCount += Clock.DeltaTime;
        if (_refreshIsBeingSeenFlagCount < WarningSeconds)
            return;

        _refreshIsBeingSeenFlagCount = 0f;
        IsBeingSeenButItShouldNot = VisibilitySpecial.None;
    }

    // Each of the other heroes asks the local one, at scattered ticks, whether it gives it away.
    private void RefreshIsBeingSeenFlag()
    {
        if (_visibilityHolder is not { IsStarted: true, Behaviour: { } local } || local == this || PlayerController is null)
            return;

        if (local.IsBeingSeenButItShouldNot != VisibilitySpecial.None || Tick < _refreshIsBeingSeenFlagTick)
            return;

        _refreshIsBeingSeenFlagTick = Tick + ToTicks(Chance.Range(0, MaxWarningCheckDelayMilliseconds));
        local.CalculateIsBeingSeenButItShouldNotBy(this);
    }

    private VisibilitySpecial FindWarning(VisibilityController him)
    {
        // Revealing rules come first: they warn even where the checks on camera, reveal window and
        // mutual sight below would not.
        var special = FindRevealingRule(him);
        if (special != VisibilitySpecial.None)
            return special;

        // Without a revealing rule, sight must go both ways, since a warning about an enemy the
        // hero cannot see would give that enemy away.
        if (IsVisibleBy(him) == VisibilityStatus.Invisibile || him.IsVisibleBy(this) == VisibilityStatus.Invisibile)
            return VisibilitySpecial.None;

        if (IsRevealWindowOpen || _forceVisibility.Value || !Shell.Presentation.IsInCameraView(Transform.Position, CameraMargin))
            return VisibilitySpecial.None;

        // Being seen is expected outside grass, or when both stand in grass and he is near: at
        // radius 4 and distance 3, 9 <= 16 gives no warning. Seen from outside the grass, or while
        // InvisibilitySpecial is held, the hero gets Generic.
        var grassRadius = GetCurrentVisibilityRadius(VisibilityType.Grass);
        var expectsToBeSeen = !HasType(VisibilityType.Grass)
            || (him.HasType(VisibilityType.Grass) && SquaredDistanceTo(him) <= grassRadius * grassRadius);
        return expectsToBeSeen && !HasType(VisibilityType.InvisibilitySpecial) ? VisibilitySpecial.None : VisibilitySpecial.Generic;
    }

    /// <summary>
    /// Walks the checkers in the order of AskCheckers, but stops at the first special other than
    /// None and ignores the returned status.
    /// </summary>
    private VisibilitySpecial FindRevealingRule(VisibilityController him)
    {
        foreach (var checker in _cachedVisibilityChecker)
        {
            checker.IsSeenBy(him, out var special);
            if (special != VisibilitySpecial.None)
                return special;
        }

        foreach (var checker in him._cachedVisibilityChecker)
        {
            checker.CanSee(this, out var special);
            if (special != VisibilitySpecial.None)
                return special;
        }

        return VisibilitySpecial.None;
    }
}
