/*
 * Plays scripted matches up to a lesson step or a state of the HUD and takes a screenshot there.
 * MatchPlayer plays on until a condition holds, so the moments follow the game's progress and not
 * a fixed clock. The pictures go through Save, which lets the world run a little, writes the file
 * and fails on text problems in the gameplay scene. How a picture looks is not asserted; that is
 * left to whoever views it.
 */
namespace Quorvane.Desktop.Tests.Hud;

/// <summary>Writes the pictures by which the HUD and the lessons are judged.</summary>
public sealed class HudPictureTests
{
    [Fact]
    public void FirstLesson()
    {
        using var game = TestGame.At(OnboardingStep.StartMatch);
        var player = new MatchPlayer(game.World);
        // The waits add up, since Save runs the world on from where the last picture left it:
        // these three are taken 3, 6.5 and 10 seconds in.
        Save(game, "lesson1-welcome", after: 3);
        Save(game, "lesson1-controls", after: 3.5);
        Save(game, "lesson1-move", after: 3.5);
        player.PlayUntil(() => MatchPlayer.Hero!.Transform.Position.Z > 9);
        Save(game, "lesson1-circle");
        player.PlayUntil(() => Reached(OnboardingStep.KillFirstMinions));
        Save(game, "lesson1-minions", after: 9);
        player.PlayUntil(() => Reached(OnboardingStep.FightEnemyBot));
        Save(game, "lesson1-fight", after: 1);
        player.PlayUntil(() => game.World.Shows("Special/Highlight"));
        Save(game, "lesson1-special", after: 1);
    }

    [Fact]
    public void DuelLesson()
    {
        using var game = TestGame.At(OnboardingStep.StartSecondMatch, new GameOptions { Language = "pt_BR", TestGroup = "B" });
        // The match is started directly below and not from the lobby, so the profile is marked by
        // hand as having started it.
        ManagerGame.Persistence.MetaOnboarding.StartedSecondMatch = true;
        game.StartLocalMatch(MatchType.Client | MatchType.Tutorial1_1v1);
        var player = new MatchPlayer(game.World);
        Save(game, "lesson2-start", after: 7.5);
        player.PlayUntil(() => Reached(OnboardingStep.DefendTowerFromMinions));
        Save(game, "lesson2-defend", after: 2);
        player.PlayUntil(() => Reached(OnboardingStep.MoveToOpponentSide));
        Save(game, "lesson2-attack", after: 0.6);
    }

    [Fact]
    public void DuoLesson()
    {
        using var game = TestGame.Veteran(new GameOptions { TestGroup = "C" });
        game.StartLocalMatch(HudMatch.Duo | MatchType.Tutorial2_2v2);
        Save(game, "lesson3-teammate", after: 2.5);
    }

    /// <summary>
    /// The player is on Team1, so its loss is the defeat. The rows also differ in language and
    /// match size, which covers both with two runs.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Team2, "victory", "en_US")]
    [InlineData(TeamType.Team1, "defeat", "pt_BR")]
    public void MatchAndEndScreen(TeamType loser, string result, string language)
    {
        using var game = TestGame.Veteran(new GameOptions { Language = language });
        game.StartLocalMatch(loser == TeamType.Team1 ? HudMatch.Duo : HudMatch.Solo);
        // Ticks are compared with seconds times the tick rate, so this waits for just over 62
        // seconds of game time.
        new MatchPlayer(game.World).PlayUntil(() => GameCore.Instance.GameLoop.Tick > 62 * GameConstants.TicksPerSecond);
        HudMatch.Strike(HudMatch.Enemy, HudMatch.Hero);
        HudMatch.Strike(HudMatch.Structures<TowerController>(loser)[0]);
        var wheel = game.World.FindUi("Stickers").Rect.ScreenCenter();
        Pointers.Press(Pointers.Mouse, wheel);
        game.World.Run(0.3);
        // The pointer stays down and off the centre while the picture is taken, so the wheel is
        // seen open with a choice under way.
        Pointers.Move(Pointers.Mouse, wheel + new Vector2(-150, 140));
        Save(game, $"hud-{language[..2]}", after: 0.3);

        // Let go at the centre, where the press began, and not over the choice.
        Pointers.Release(Pointers.Mouse, wheel);
        HudMatch.DestroyStructures(loser, game.World);
        game.World.RunUntil(() => game.World.Shows("EndScreen/Continue"));
        Save(game, $"hud-{result}");
    }

    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void NextPerkCardAfterSeveralPicks(string language)
    {
        using var game = HudMatch.Calm(options: new GameOptions { Language = language });
        var store = HudMatch.Hero.Require<StoreSkillController>();
        for (var pick = 0; pick < 4; pick++)
        {
            // The two seconds after each gain let the pick play out before the next one.
            store.GainLevelsToUpgrade();
            game.World.Run(2);
        }

        // A window as small as it may be made, and a large one.
        Save(game, $"hud-next-perk-{language[..2]}-small", after: 1, height: 625);
        Save(game, $"hud-next-perk-{language[..2]}-large", height: 1600);
    }

    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void BarsAndNamesBesideThePanelsOverTheArena(string language)
    {
        // The wait below expects one skill more than this, 12 in all, as one is earned apart from
        // these level-ups.
        const int EveryLevelUp = 11;
        using var game = HudMatch.Calm(HudMatch.Duo, new GameOptions { Language = language });
        var store = HudMatch.Hero.Require<StoreSkillController>();
        for (var pick = 0; pick < EveryLevelUp; pick++)
        {
            store.GainLevelsToUpgrade();
            game.World.Run(1);
        }

        // Up the lane, until the own towers' bars have come down beside the perk column and the teammate.
        game.World.RunUntil(() => store.SkillsEarnedCount == EveryLevelUp + 1);
        // The key is held for half a second of game time, which sets how far the hero walks and so
        // where the bars stand in both pictures.
        Keyboard.Press(Key.W);
        game.World.Run(0.5);
        Keyboard.Release(Key.W);

        // The smallest window players are given, and a wide one, whose backdrop is left out.
        Save(game, $"hud-beside-panels-{language}-414x810", height: 810);
        Save(game, $"hud-beside-panels-{language}-1280x900", height: 900);
    }

    /// <summary>
    /// True also once the step has been passed, so a wait cannot miss a step that is over before
    /// the next check.
    /// </summary>
    private static bool Reached(OnboardingStep step) => Shell.Onboarding.IsOnboardingStepGreaterThanOrEqualTo(step);

    /// <summary>
    /// The wait comes before the picture, and the short default still lets a few frames run, so
    /// that a change made just before is drawn.
    /// </summary>
    private static void Save(TestGame game, string name, double after = 0.1, int height = Screenshot.DefaultHeight)
    {
        game.World.Run(after);
        Screenshot.Save(name, height);

        // The overhead widgets are cut off whenever their unit leaves the screen.
        Assert.DoesNotContain(TextAudit.Problems(), problem => problem.StartsWith(SceneLoader.NameSceneGameplay, StringComparison.Ordinal));
    }
}
