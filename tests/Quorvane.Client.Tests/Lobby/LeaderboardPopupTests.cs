/*
 * Opens the leaderboard popup against a scripted board that answers only when told, which lets
 * each test choose when the top list and the player's rank arrive. Frames are run between the
 * steps so that rows exist and are laid out before they are scrolled or read.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class LeaderboardPopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.Veteran();
    private readonly ScriptedLeaderboard _board = ScriptedLeaderboard.Install();

    private static Entity Popup => ReferencesSceneMetagame.LeaderboardPopup!.Entity;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(100, 1, 1, null)]
    [InlineData(100, 1, 0, "PinnedTop")]
    [InlineData(100, 60, 1, "PinnedBottom")]
    [InlineData(100, 150, 1, "PinnedBottom")]
    [InlineData(20, 18, 1, "PinnedBottom")]
    [InlineData(20, 18, 0, null)]
    [InlineData(0, 1, 1, null)]
    [InlineData(0, 101, 1, "PinnedBottom")]
    public void TheOwnRowIsPinnedToTheEdgeBeyondWhichItLies(int members, int rank, float scrollPosition, string? pinned)
    {
        _game.World.TapAndWait("Main/Ranking");
        _board.AnswerTop(members);
        _game.World.Frames(2);
        // 1 is the top of the list and 0 the bottom. Rank 18 of 20 is out of view at 1, so it is
        // pinned below, and in view at 0, so nothing is pinned.
        Popup.GetInChildren<ScrollView>()!.VerticalPosition = scrollPosition;
        _game.World.Frames(2);
        _board.AnswerPlayer(rank);

        // The list pattern picks active rows whose name starts with P, the pinned ones.
        // SingleOrDefault throws if both edges are pinned at once.
        var pinnedRows = Popup.AllInChildren<LeaderboardRowView>().Where(row => row.Entity is { IsActive: true, Name: ['P', ..] });
        Assert.Equal(pinned, pinnedRows.SingleOrDefault()?.Entity.Name);
    }

    /// <summary>
    /// The same name as one accented character and as a letter followed by a combining accent:
    /// equal to a reader, different in code units.
    /// </summary>
    [Theory]
    [InlineData("Jos\u00E9")]
    [InlineData("Jose\u0301")]
    public void TheOwnRowIsMarkedHoweverItsNameWasComposed(string name)
    {
        MainInitializer.CacheCollection.PlayerCache.SetName(name);
        _game.World.TapAndWait("Main/Ranking");
        _board.AnswerTop(100);
        _game.World.Frames(2);
        // Rank 150 lies beyond the 100 rows, so the own row can only be the pinned one.
        _board.AnswerPlayer(150);
        _game.World.Frames(2);

        var own = Popup.AllInChildren<LeaderboardRowView>().Single(row => row.Entity is { IsActive: true, Name: "PinnedBottom" });
        Assert.Equal(Color.Parse("#3FC455"), own.Entity.Get<Image>()!.Color);
    }

    [Fact]
    public void AnswersToAnEarlierOpeningOrAnUnloadedLobbyAreIgnored()
    {
        _game.World.TapAndWait("Main/Ranking");
        _game.World.GoBack();
        _game.World.TapAndWait("Main/Ranking");
        _board.AnswerTop(3);
        // Two openings have asked by now; three items and not six show that one answer alone
        // filled the list.
        Assert.Equal(3, Popup.GetInChildren<ReusableScroll>()!.IndexToItem.Count);

        _game.World.GoBack();
        _game.World.TapAndWait("Main/Ranking");
        // The lobby is unloaded with requests pending. The answers below have no assertion: the
        // test passes if they throw nothing.
        MainInitializer.Restart();
        _game.World.Run(1);
        _board.AnswerTop(3);
        _board.AnswerPlayer(1);
    }
}
