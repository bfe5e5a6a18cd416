/*
 * Drives the lobby with seeded random input and checks after each step that gold and gems are not
 * negative and that no error was recorded. After a round of steps it looks for a play button that
 * can be tapped, so a screen the player cannot leave fails the test. All random choices come from
 * one generator, so adding or reordering a draw changes the rest of the run. A match that the
 * input starts is ended by a relaunch before the next step.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class LobbyMonkeyTests
{
    private const int Rounds = 10;
    private const int StepsPerRound = 150;
    private const int MostTriesToGetOut = 40;

    [Theory]
    [InlineData(OnboardingStep.ShowMainMenu, 10, 1)]
    [InlineData(OnboardingStep.ShowMainMenu2, 10, 2)]
    [InlineData(OnboardingStep.GoToHeroesTab, 300, 3)]
    [InlineData(OnboardingStep.Completed, 5000, 4)]
    public void RandomInputBreaksNothingAndLeavesAWayToPlay(OnboardingStep step, int gems, int seed)
    {
        using var game = TestGame.At(step, new GameOptions { Seed = seed, Prepare = documents => documents.PlayerData.Gems = gems });
        var random = new Random(seed);
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < StepsPerRound; i++)
            {
                Act(game.World, random);
                var player = MainInitializer.CacheCollection.PlayerCache;
                Assert.True(player is { Gold: >= 0, Gems: >= 0 }, $"{player.Gold} gold, {player.Gems} gems");
                Assert.Empty(game.World.Errors);
                // Comes after the asserts, so errors raised on the way into a match are seen
                // before the relaunch.
                QuitAnyMatch(game);
            }

            FindTheWayToPlay(game);
        }
    }

    private static void Act(TestWorld world, Random random)
    {
        // Twelve of the 20 values (60%) tap a widget, because blind taps often hit nothing. Typing
        // and Escape get one value each, and 18 and 19 let time pass.
        switch (random.Next(20))
        {
            case < 12:
                world.TapAt(SomeWidget(random) ?? Anywhere());
                break;
            case < 14:
                world.TapAt(Anywhere());
                break;
            case < 16:
                // The offset from the centre is scaled by 0.8, so a drag covers at most 40% of the
                // screen along either axis.
                world.Drag(Anywhere(), (Anywhere() - Screen.Size / 2) * 0.8f);
                break;
            case 16:
                world.Type(new string(random.GetItems<char>("aZ é:<>{0}", random.Next(1, 8))));
                break;
            case 17:
                world.PressKey(Key.Escape);
                break;
            default:
                world.Run(random.NextDouble() * 2);
                break;
        }

        world.Frames(random.Next(6));

        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    private static Vector2? SomeWidget(Random random)
    {
        // Widgets whose centre is covered, for example by a popup, are left out. With none left
        // the result is null and the caller taps a random point.
        var points = World.FindAll<IClickHandler>().OfType<Component>()
            .Where(widget => HitTest.Reaches(widget.Rect.ScreenCenter(), widget.Entity))
            .Select(widget => widget.Rect.ScreenCenter())
            .ToList();
        return points.Count > 0 ? points[random.Next(points.Count)] : null;
    }

    /// <summary>Time away also lets chests come due.</summary>
    private static void QuitAnyMatch(TestGame game)
    {
        if (!Scenes.IsLoaded(SceneLoader.NameSceneMetagame))
            game.Relaunch(TimeSpan.FromHours(3).TotalSeconds);
    }

    private static void FindTheWayToPlay(TestGame game)
    {
        var world = game.World;
        for (var tries = 0; tries < MostTriesToGetOut; tries++)
        {
            // Time runs first so that a closing popup or a scene change can finish before the
            // button is tested.
            world.Run(1);
            QuitAnyMatch(game);
            if (CanTap("Main/Play"))
                return;

            if (Newcomer.IsCelebrating)
                world.TapAt(Screen.Size / 2);
            else if (Array.Find(["Footer/Tabs/MainTab", "Detail/Back"], CanTap) is { } button)
                world.Tap(button);
            else
                world.PressKey(Key.Escape);
        }

        Assert.Fail($"No way to the play button from {HitTest.At(Screen.Size / 2)?.Name} at {Newcomer.Step}.");

        bool CanTap(string path) =>
            world.Shows(path) && world.FindUi(path) is var button && HitTest.Reaches(button.Rect.ScreenCenter(), button);
    }
}
