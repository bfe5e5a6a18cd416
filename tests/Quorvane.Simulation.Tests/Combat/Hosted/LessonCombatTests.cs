/*
 * Runs lesson matches on an in-process host with one pupil and one bot, and checks the rules that
 * differ from an ordinary match. Lesson starts the match, waits for the trainer's step in
 * onboarding and calms the world; FaceTheTrainer also places the two heroes three units apart. The
 * caller owns the returned match and must dispose of it. Expected numbers are exact, so a change
 * to lesson balance shows up here.
 */
namespace Quorvane.Simulation.Tests.Combat.Hosted;

/// <summary>The rules of combat that hold only in the lessons.</summary>
public sealed class LessonCombatTests
{
    [Fact]
    public void InTheFirstLessonThePupilIsTougherAndItsShotsTakeAFixedShareOfTheTrainer()
    {
        using var match = FaceTheTrainer("adc", out var pupil, out var trainer);
        Assert.Equal(HeroBaseStats.Of(pupil.Player.CharacterObject, MatchType.None).Health * 3, pupil.Health.MaxHealth);
        // Set after the check of the pupil's health. The three hits add up to 137, so the trainer
        // survives them all.
        trainer.Health.SetMaxHealth(300);

        match.RunUntil(() => trainer.Log.Hits.Count == 1);
        // Switched on after the first hit, so one run covers both cases: 73 for a single shot,
        // then 32 for each shot of the pair.
        pupil.Attack.HasDoubleShot = true;
        match.RunUntil(() => trainer.Log.Hits.Count == 3);

        Assert.Equal([73, 32, 32], trainer.Log.Hits.Select(hit => hit.Damage));
    }

    /// <summary>
    /// Each row adds up to the trainer's 1000 health. The shaman needs three wounds, 502 + 250 +
    /// 248, and the other two heroes need one.
    /// </summary>
    [Theory]
    [InlineData("shaman", new[] { 502, 250, 248 })]
    [InlineData("tank", new[] { 1000 })]
    [InlineData("adc", new[] { 1000 })]
    public void InTheFirstLessonASpecialFellsTheTrainerWhereverItIsAimed(string heroKey, int[] wounds)
    {
        using var match = FaceTheTrainer(heroKey, out var pupil, out var trainer);
        Skirmish.HoldFire();
        trainer.Entity.Get<Shield>()?.DamageMultiplier = 1f;
        trainer.Entity.Require<BasePassiveController>().Enabled = false;
        // Waits for the pupil to have the trainer as its target before the special is used.
        match.RunUntil(() => pupil.Attack.CurrentTargetNetId == trainer.NetId);
        trainer.Health.SetMaxHealth(1000);
        // Drops any wounds from before the special, so that the list holds just what the special
        // does.
        trainer.Log.DamageTaken.Clear();

        // Aims away from the trainer, who stands ahead of the pupil, so a hit cannot be owed to
        // the aim.
        Here.Input.SpecialInputDown(Vector2.Down);
        match.RunUntil(() => trainer.Health.IsDead(), 3);

        Assert.Equal(wounds, trainer.Log.DamageTaken);
    }

    [Fact]
    public void InTheDuelLessonOrbsAreWorthMoreButHalfAsMuchToTheBot()
    {
        using var match = Lesson(MatchType.Tutorial1_1v1, "adc", out var pupil, out var bot);
        Skirmish.HoldFire();
        GameCore.Config.ExperienceData.PlayerXpDropAmountPerLevel[0] = 15;

        // Both orbs start from 15 points, one dropped for the pupil and one for the bot.
        bot.Player.SpawnExperienceDrop(pupil.NetId, 1f);
        ExperienceDropController.Drop(bot.Position, bot.Player.TeamType, 15, bot.NetId);
        match.RunUntil(() => pupil.Player.PlayerProfile.TotalXp > 0 && bot.Player.PlayerProfile.TotalXp > 0);

        // The pupil gets 37, two and a half times 15 without the fraction. The bot gets 7, half of
        // 15 rounded down.
        Assert.Equal((37, 7), (pupil.Player.PlayerProfile.TotalXp, bot.Player.PlayerProfile.TotalXp));
    }

    [Fact]
    public void InTheDuelLessonTowersAnswerATauntButTheNexusDoesNot()
    {
        using var match = Lesson(MatchType.Tutorial1_1v1, "adc", out var pupil, out var bot);
        var defenders = Here.All<TowerTargeter>().FindAll(targeter => PlayersCollection.TeamOf(targeter.Entity) == bot.Player.TeamType);
        // Ranges of 100 put the pupil within reach of every defender, so distance cannot explain a
        // refusal.
        defenders.ForEach(targeter => targeter.Setup(bot.Player.TeamType, 100f, 100f));

        var answering = defenders.FindAll(targeter => targeter.ShouldLockTarget(pupil.Entity));

        // Exactly one defender refuses, and the next check shows that the nexus is not among those
        // that answer.
        Assert.Equal(defenders.Count - 1, answering.Count);
        Assert.All(answering, targeter => Assert.Null(targeter.Entity.Get<NexusController>()));
    }

    private static NetworkedMatch Lesson(MatchType mode, string heroKey, out Fighter pupil, out Fighter bot)
    {
        var match = NetworkedMatch.Running(Hosting.Host, new MatchOptions { Mode = mode, Heroes = [heroKey] });
        pupil = new Fighter(Here.Hero);
        bot = new Fighter(Here.Referee.PlayersCollection.BotsInGame.Single());
        // Onboarding has to be at the step that brings in the enemy bot, and the match runs until
        // that step reports it done, before a test may rely on the trainer.
        if (mode == MatchType.Tutorial0_Onboarding)
        {
            Shell.Onboarding = new InMemoryOnboarding { CurrentOnboardingStep = OnboardingStep.SpawnEnemyBot };
            match.RunUntil(() => Shell.Onboarding.SpawnedEnemyBot);
        }

        Here.Calm();
        return match;
    }

    private static NetworkedMatch FaceTheTrainer(string heroKey, out Fighter pupil, out Fighter trainer)
    {
        var match = Lesson(MatchType.Tutorial0_Onboarding, heroKey, out pupil, out trainer);
        pupil.MoveTo(0f, -1.5f);
        trainer.MoveTo(0f, 1.5f);
        return match;
    }
}
