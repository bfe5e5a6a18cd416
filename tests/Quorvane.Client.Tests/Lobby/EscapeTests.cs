/*
 * Runs one Escape check over a table of screens. Each entry holds an action that brings a fresh
 * game to its screen, a path that must show afterwards and a path that must have gone; the theory
 * passes only the entry's name and looks up the rest. The private helpers at the end are those
 * actions, built on the launch and tap methods of the base class.
 */
namespace Quorvane.Client.Tests.Lobby;

/// <summary>Escape goes back one way on every screen: it closes the dialog on top, or presses the screen's own Back, close or Leave.</summary>
public sealed class EscapeTests : CollectionTest
{
    /// <summary>
    /// Used as Gone where Escape has nothing to close; the test then skips both checks on it.
    /// </summary>
    private const string Nothing = "";
    /// <summary>
    /// The longest wait for a screen to change, shared by the step after Escape and the wait for a
    /// match's result.
    /// </summary>
    private const double LeavingSeconds = 10;

    /// <summary>How each screen is reached, what must show after one Escape, and what must be gone by then.</summary>
    private static readonly Dictionary<string, (Action<EscapeTests> Open, string Shown, string Gone)> Screens = new()
    {
        ["main page"] = (test => test.Lobby(), "Main/Play", Nothing),
        ["shop tab"] = (test => test.Lobby("ShopTab"), "Chest1", Nothing),
        ["heroes tab"] = (test => test.Lobby("HeroesTab"), "Roster/Count", Nothing),
        ["an owned hero"] = (test => test.Lobby("HeroesTab", "Hero1"), "Roster/Count", "Detail/Back"),
        ["a locked hero"] = (test => test.Lobby("HeroesTab", "Hero2"), "Roster/Count", "Detail/Back"),
        ["a hero just levelled up"] = (test => test.LevelUp(), "Roster/Count", "Detail/Back"),
        ["settings"] = (test => test.Lobby("Main/Options"), "Main/Play", "Settings/Panel"),
        ["leaderboard"] = (test => test.Lobby("Main/Ranking"), "Main/Play", "Leaderboard/Panel"),
        ["a chest"] = (test => test.Lobby("Slot0"), "Main/Play", "ChestPopup/Panel"),
        ["a dialog over the shop"] = (test => test.Lobby("ShopTab", "Chest1", "Running/OpenNow"), "Chest1", "MessageDialog/Panel"),
        ["a match against bots"] = (test => test.Match(), "Main/Play", "Leave"),
        ["a lesson, which shows no Leave"] = (test => test.Launch(step: OnboardingStep.StartMatch), "Special", Nothing),
        ["a match's result, which only a tap ends"] = (test => test.Result(), "EndScreen", Nothing),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there becomes a test case without further
    /// change.
    /// </summary>
    public static TheoryData<string> Names => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EscapeTakesOneStepBackWhereTheScreenShowsAWayBack(string screen)
    {
        var (open, shown, gone) = Screens[screen];
        open(this);
        // Without this check a screen that never opened would pass the last assertion, since what
        // it should close would be absent from the beginning.
        if (gone.Length > 0)
            Assert.True(Game.Shows(gone), $"{gone} is not shown on {screen}.");

        Game.GoBack();
        Game.RunUntil(() => Game.Shows(shown), limitSeconds: LeavingSeconds);

        Assert.True(gone.Length == 0 || !Game.Shows(gone), $"{gone} is still shown after Escape on {screen}.");
    }

    private void Lobby(params string[] paths)
    {
        Launch();
        Tap(paths);
    }

    private void LevelUp()
    {
        Launch();
        Give(RewardFakeProto.Tokens("adc", 6));
        Tap("HeroesTab", "Hero1", "Upgrade");
        Game.Run(3);
        // Proves that the upgrade went through within the three seconds, so Escape is tried on the
        // page after the level-up and not during it.
        Assert.Equal(1, Heroes.GetSelectedHero().Level);
    }

    private void Match()
    {
        Launch();
        Session.StartLocalMatch(HudMatch.Solo);
        Game.RunUntil(() => GameCore.IsMatchRunning && TestGame.IsInMatch);
        Game.Run(1);
    }

    private void Result()
    {
        Match();
        // Destroying the other team's structures ends the match. The wait for Continue makes sure
        // that the result screen is complete before Escape is pressed.
        HudMatch.DestroyStructures(TeamType.Team2, Game);
        Game.RunUntil(() => Game.Shows("EndScreen/Continue"), limitSeconds: LeavingSeconds);
    }
}
