namespace Quorvane.Benchmarks.Matches;

/// <summary>A restless player on a remote client: walks about the lane, stops to shoot, fires specials and picks perks.</summary>
internal sealed class Autopilot : Component
{
    private const float LaneHalfWidth = 7f;
    private const float LaneHalfLength = 20f;
    private const float LongestWhimSeconds = 2f;

    private Vector2? _heading;
    private float _nextWhim;
    private bool _hasLeft;

    /// <summary>For <see cref="MatchOptions.Prepare"/>. It stays idle in a world without a hero of its own.</summary>
    public static void Install()
    {
        var entity = new Entity(nameof(Autopilot));
        entity.KeepAcrossScenes();
        entity.Add<Autopilot>();
    }

    /// <summary>Quits the match, as the player does from the HUD.</summary>
    public static void Leave()
    {
        var autopilot = World.Find<Autopilot>()!;
        if (autopilot._hasLeft || Here.Unload is not { } unload)
            return;

        autopilot._hasLeft = true;
        unload();
    }

    protected override void OnFrame()
    {
        if (Here.ConnectionErrors.Count > 0)
            Leave();

        if (!Here.IsRunning || !Here.HasHero || !Here.Input.ValidateInput())
            return;

        if (Clock.Time >= _nextWhim)
            ActOnWhim();

        if (_heading is { } heading)
            Here.Input.MoveInput(heading);
        else
            Here.Input.StopMoveInput();
    }

    private void ActOnWhim()
    {
        _nextWhim = Clock.Time + Chance.Range(0f, LongestWhimSeconds);
        var goal = new Vector2(Chance.Range(-LaneHalfWidth, LaneHalfWidth), Chance.Range(-LaneHalfLength, LaneHalfLength));
        _heading = Chance.Value < 0.5f ? (goal - Here.Hero.Transform.Position.XZ).Normalized : null;
        if (Here.Hero.Require<HealthController>().IsDead())
            return;

        if (Here.Hero.Require<GameInventoryController>().CanUseSkill(InventorySlotType.Special))
            Here.Input.SpecialInputDown(Chance.InsideUnitCircle.Normalized);

        if (Here.Hero.Require<StoreSkillController>() is { LevelsToUpgrade: > 0 } perks && perks.GetNextPossibleSkills() is [var offer, ..])
            Here.Input.StoreSkillInput(offer.Trait);
    }
}
