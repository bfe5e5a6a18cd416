/*
 * Adds scripted lessons to the normal match on a local server. StartMatch lets the base set up the
 * arena, then looks up the player, the first bot and the lesson data, and prepares the lesson for
 * the match type. At each running tick FixedUpdateLoop first runs the base rules and then the
 * steps shared by both lessons, followed by the lesson's own. The helpers for spawning minions and
 * for benching and fielding bots serve both lessons.
 */
namespace Quorvane.Simulation.Match.Referee;

/// <summary>The referee of the solo lessons: on top of the usual rules it stages what the player's onboarding step calls for.</summary>
public sealed partial class MatchRefereeLocal : MatchReferee
{
    private const float MinionStaggerSeconds = 0.25f;
    private const float LaneTargetingRange = 25;
    private const short ScriptedMinionHealth = 180;
    private const short TokenDamage = 1;

    /// <summary>A minion with this damage stands still and harms nobody.</summary>
    private const short DummyDamage = -1;

    private Entity _mainPlayer = null!;
    private HealthController _botPlayerHealth = null!;
    private OnboardingData _onboardingData = null!;
    /// <summary>
    /// Set once for the whole match, so only one of the two delayed bot appearances can be
    /// scheduled.
    /// </summary>
    private bool _enabledBot;
    private bool _turnedOffMoveTip;

    private static IOnboardingProgress Onboarding => Shell.Onboarding;

    public override void StartMatch()
    {
        if (!RequireServer())
            return;

        base.StartMatch();
        // Needs the base call to have run, as that adds the bots. At least one real player and one
        // bot must be present, or the indexing throws.
        _mainPlayer = PlayersPoolManager.GetPlayers()[0];
        _botPlayerHealth = PlayersCollection.BotsInGame[0].Require<HealthController>();
        _onboardingData = GameCore.Config.OnboardingData(MatchType);
        if (MatchType.IsTutorial0_Onboarding())
            PrepareFirstLesson();
        if (MatchType.IsTutorial1_1v1())
            PrepareDuelLesson();
    }

    public override void FixedUpdateLoop()
    {
        base.FixedUpdateLoop();
        // Looks at the state after the base step, which may have changed it.
        if (!NetworkServer.Active || State != MatchState.Running)
            return;

        if (Onboarding.IsOnboardingStep(OnboardingStep.SpawnEnemyBot))
            ScheduleBotOnce(SparringPartnerDelay, BringInSparringPartner);
        DismissMoveTip();
        if (Onboarding.IsOnboardingStep(OnboardingStep.SpawnHeroToAttackTower))
            ScheduleBotOnce(TowerAttackerDelay, BringInTowerAttacker);
        if (MatchType.IsTutorial0_Onboarding())
            StepFirstLesson();
        if (MatchType.IsTutorial1_1v1())
            StepDuelLesson();
    }

    /// <summary>Spawns a scripted minion: a target dummy, or for the second lesson one that marches and barely scratches.</summary>
    public void SpawnFirstMatchMinion(MinionType type, Vector3 position, bool secondMatch, TeamType team)
    {
        // The settings come from the Team2 entry for either side; the team argument goes only into
        // the profile.
        var config = GameCore.Config.MinionsConfigObject.GetOnboardingMinion(type, TeamType.Team2)
            ?? throw new InvalidOperationException($"The lessons have no {type} minion.");
        // A second-match minion gets a targeting range of 25 and damage 1. A dummy keeps the
        // configured range and gets damage -1. Both have 180 health.
        var profile = new MinionProfile(
            playerNetId: 0, MinionController.GetNextId(), metaLevel: 0, team, config.Type, config.Range,
            secondMatch ? LaneTargetingRange : config.TargetingRange, config.Cooldown, secondMatch ? TokenDamage : DummyDamage,
            ScriptedMinionHealth);
        SpawnerServer.SpawnMinion(profile, position);
    }

    private static void SetActive(List<Entity> units, bool active) => units.ForEach(unit => unit.SetActive(active));

    private void SpawnOneByOne(MinionType type, Vector3[] positions, bool secondMatch, TeamType team)
    {
        // Delays grow with the index, so four positions spawn at 0, 0.25, 0.5 and 0.75 seconds.
        foreach (var (index, position) in positions.Index())
            RunAfter(index * MinionStaggerSeconds, () => SpawnFirstMatchMinion(type, position, secondMatch, team));
    }

    private void BenchBots()
    {
        // Halves the speed in place, and FieldBots does not restore it. Calling this twice would
        // leave a quarter: 6, then 3, then 1.5.
        _botPlayerHealth.Entity.Require<MovementController>().Speed /= 2;
        SetActive(PlayersCollection.BotsInGame, false);
    }

    private void ScheduleBotOnce(float seconds, Action appearance)
    {
        if (_enabledBot)
            return;

        // Set when the delay begins, not when it ends, because the onboarding step can hold for
        // many ticks while the delay runs.
        _enabledBot = true;
        Tween.Delay(Entity, seconds, appearance);
    }

    /// <summary>Puts the benched bots into play, without their healing.</summary>
    private void FieldBots(Vector3? position)
    {
        foreach (var bot in PlayersCollection.BotsInGame)
        {
            bot.SetActive(true);
            bot.Get<AutoHealController>()?.Enabled = false;
            if (position is { } place)
                bot.Require<MovementController>().SyncWarp(place);
            // Deactivated bots are brought back as targets here, after they are active and in
            // place.
            PlayersCollection.AddPlayerBackToTargets(bot);
        }
    }

    private void DismissMoveTip()
    {
        // Acts the first time exactly one wave has been counted, and the flag keeps later ticks
        // from repeating it.
        if (_turnedOffMoveTip || Onboarding.MinionWavesSpawned != 1)
            return;

        _turnedOffMoveTip = true;
        if (MatchType.IsTutorial0_Onboarding())
            Shell.Tutorial.FadeOutMarkers();
    }
}
