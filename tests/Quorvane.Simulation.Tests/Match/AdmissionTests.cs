/*
 * Checks who gets into a match and who is turned away, from the lobby to a player's return in the
 * middle of play. Tests connect bare clients or ask for a match, let ticks or seconds pass, and
 * then read the referee, the roster and the clients' WasRefused and WasDropped flags. A refused
 * request and a dropped connection are separate outcomes, and the waiting limits come from
 * WaitingConnections.
 */
namespace Quorvane.Simulation.Tests.Match;

public sealed class AdmissionTests
{
    [Fact]
    public void PlayersAlternateTeamsAndAFullRoomStartsAtOnce()
    {
        using var match = TestMatch.Dedicated(MatchType.Duo);
        foreach (var id in new[] { "a", "b", "c" })
            match.Join(id);

        Assert.Equal(MatchState.Lobby, match.Referee.State);
        match.Join("d");
        match.Ticks(2);

        Assert.Equal(MatchState.Running, match.Referee.State);
        Assert.Equal(
            [TeamType.Team1, TeamType.Team2, TeamType.Team1, TeamType.Team2],
            match.Referee.InGamePlayers.Select(PlayersCollection.TeamOf));
        Assert.Empty(match.Roster.BotsInGame);
    }

    [Fact]
    public void BotsFillTheLobbyOpponentsFirst()
    {
        using var match = TestMatch.Dedicated(MatchType.Duo);
        match.Join("a");
        match.RunUntilPlay();

        Assert.Equal(200, match.Referee.StartTick);
        // Player a holds a Team1 place, so the three bots go to the two empty opposing places
        // first and to its own side last.
        Assert.Equal([TeamType.Team2, TeamType.Team2, TeamType.Team1], match.Roster.BotsInGame.Select(PlayersCollection.TeamOf));
    }

    /// <summary>
    /// Ticks left count down from 200, so the rows follow time passing: with four slots the target
    /// is 0 at 102 left, 2 at half time and 4 at 32.
    /// </summary>
    [Theory]
    [InlineData(4, 102, 0)]
    [InlineData(4, 101, 1)]
    [InlineData(4, 100, 2)]
    [InlineData(4, 70, 3)]
    [InlineData(4, 33, 3)]
    [InlineData(4, 32, 4)]
    [InlineData(6, 84, 4)]
    public void TheLobbyFillsAlongItsCurve(int slots, int ticksLeft, int expected) =>
        Assert.Equal(expected, MatchMaker.TargetCount(ticksLeft, 200, slots));

    /// <summary>
    /// Levels 0 to 15 are accepted, so -1 and 16 lie just outside.
    /// </summary>
    [Theory]
    [InlineData(null, "adc", 0)]
    [InlineData("", "adc", 0)]
    [InlineData("p", null, 0)]
    [InlineData("p", "dragon", 0)]
    [InlineData("p", "adc", -1)]
    [InlineData("p", "adc", 16)]
    public void ABadRequestIsRefusedAndChangesNothing(string? playerId, string? heroKey, int heroLevel)
    {
        using var match = TestMatch.Dedicated();

        Assert.True(match.Join(playerId, heroKey, heroLevel).WasRefused);
        Assert.Equal(MatchState.PreLobby, match.Referee.State);
        // A later good request still gets the first Team1 place, which shows that the refused one
        // took none.
        Assert.False(match.Join("good", "tank", 15).WasRefused);
        Assert.Equal(TeamType.Team1, PlayersCollection.TeamOf(Assert.Single(match.Referee.InGamePlayers)));
    }

    [Fact]
    public void AConnectionThatIsRefusedMuteOrSlowToAskIsClosed()
    {
        using var match = TestMatch.Dedicated();
        var player = match.Join("a");
        var refused = match.Join("b", "dragon");
        var mute = match.Connect();
        mute.IsMute = true;
        var slow = match.Connect();
        // The checks fall just short of or just past the limits: at SilenceSeconds - 1,
        // SilenceSeconds + 1 and AdmissionSeconds + 1. The slow client outlives the first limit
        // and is closed by the second because it never asks for a match.
        match.World.Run(WaitingConnections.SilenceSeconds - 1);

        Assert.Equal((false, true, false), (player.WasDropped, refused.WasDropped, mute.WasDropped));
        match.World.Run(2);
        Assert.Equal((true, false), (mute.WasDropped, slow.WasDropped));
        match.World.Run(WaitingConnections.AdmissionSeconds - WaitingConnections.SilenceSeconds);
        Assert.Equal((false, true), (player.WasDropped, slow.WasDropped));
    }

    [Fact]
    public void WhenTooManyWaitTheOldestAreClosedAndAPlayerStillGetsIn()
    {
        using var match = TestMatch.Dedicated();
        var crowd = Enumerable.Range(0, WaitingConnections.MaxWaiting + 3).Select(_ => match.Connect()).ToList();
        match.World.Frames(3);

        // Three clients over the limit cost the three oldest their places, and the fourth stays.
        Assert.Equal([true, true, true, false], crowd.Take(4).Select(client => client.WasDropped));
        Assert.False(match.Join("a").WasRefused);
        Assert.Single(match.Referee.InGamePlayers);
    }

    [Fact]
    public void WhenTooManyWaitTheBusiestAddressesGiveWayToThoseThatHoldFewer()
    {
        const int addresses = 10;
        const int perAddress = 8;
        using var match = TestMatch.Dedicated();
        // Connected first, so closing by age alone would take it before the crowd.
        var lone = match.Connect(from: "lone");
        var crowd = Enumerable.Range(0, addresses * perAddress).Select(Crowd).ToList();
        match.World.Frames(3);

        // Then a player from an address of its own, and the crowd reconnecting as fast as it is dropped.
        var player = match.Connect(from: "player");
        // Enough newcomers to push out everyone who waits, the player included, if age alone
        // decided.
        crowd.AddRange(Enumerable.Range(0, WaitingConnections.MaxWaiting + addresses).Select(Crowd));
        match.World.Frames(3);

        Assert.Equal((false, false), (lone.WasDropped, player.WasDropped));
        var held = crowd.Where(peer => !peer.Client.WasDropped).CountBy(peer => peer.From).Select(count => count.Value).ToList();
        // The two places not held by the crowd belong to lone and player.
        Assert.Equal(WaitingConnections.MaxWaiting - 2, held.Sum());
        // The ten addresses share the rest as evenly as whole numbers allow.
        Assert.InRange(held.Max() - held.Min(), 0, 1);
        player.RequestMatch("a");
        match.World.Frames(3);
        Assert.False(player.WasRefused);
        Assert.Single(match.Referee.InGamePlayers);

        (string From, BareClient Client) Crowd(int peer) => ($"crowd-{peer % addresses}", match.Connect(from: $"crowd-{peer % addresses}"));
    }

    [Fact]
    public void AConnectionGetsOnlyOneHero()
    {
        using var match = TestMatch.Dedicated();
        var client = match.Join("a");
        client.RequestMatch("b");
        match.Ticks(2);

        Assert.Single(match.Referee.InGamePlayers);
        // The second request is ignored, not answered with a refusal.
        Assert.False(client.WasRefused);
    }

    [Fact]
    public void OnlyItsOwnTicketReturnsAPlayerToItsHeroOnceItIsGone()
    {
        using var match = TestMatch.Dedicated();
        var owner = match.Join("a");
        var identity = match.Hero.Require<NetworkIdentity>();
        var connection = identity.ConnectionToClient;

        // The same call succeeds below once the owner is gone; here it must fail and leave the
        // connection alone.
        Assert.True(match.Join("a").WasRefused);
        Assert.Same(connection, identity.ConnectionToClient);

        owner.Disconnect();
        Assert.True(match.Join("a", ticket: "guessed").WasRefused);
        Assert.True(match.Join("a", ticket: "").WasRefused);
        Assert.False(match.Join("a").WasRefused);
        Assert.True(identity.ConnectionToClient is { IsReady: true });
        Assert.NotSame(connection, identity.ConnectionToClient);
        Assert.Single(match.Referee.InGamePlayers);
    }

    [Fact]
    public void ASurplusPlayerIsRefused()
    {
        using var match = TestMatch.Duel("adc", "tank");

        Assert.True(match.Join("third").WasRefused);
        Assert.Equal(2, match.Roster.TotalPlayersInGame);
    }

    [Fact]
    public void ALateJoinerTakesABotsPlaceEvenWhileItIsDown()
    {
        using var match = TestMatch.Duel("adc");
        var bot = match.HeroOf(TeamType.Team2);
        TestMatch.Kill(bot);

        Assert.False(match.Join("late").WasRefused);
        // By the end of this run the dead bot's entity is gone, not revived, and the late player's
        // hero stands in its team.
        match.World.Run(12);

        Assert.False(bot.IsAlive());
        Assert.Empty(match.Roster.BotsInGame);
        Assert.Contains(match.HeroOf(TeamType.Team2), match.Referee.TeamManager.GetTeamObjects((byte)TeamType.Team2, true));
    }

    [Fact]
    public void TenSecondsIntoPlayNobodyGetsIn()
    {
        using var match = TestMatch.Duel("adc");
        // One tick beyond 200, when the bot's place can no longer be taken.
        match.Ticks(201);

        Assert.True(match.Join("late").WasRefused);
        Assert.Single(match.Roster.BotsInGame);
    }

    [Fact]
    public void AHeroChangesHandsAsOftenAsItsPlayerLeaves()
    {
        using var match = TestMatch.Dedicated();
        var client = match.Join("a");
        match.Join("b");
        match.RunUntilPlay();

        client.Disconnect();
        // The bot takes over after more than 95 and at most 125 ticks, so a short absence changes
        // nothing.
        match.Ticks(95);
        Assert.Null(match.Hero.Get<PlayerBotController>());
        match.Ticks(30);
        Assert.NotNull(match.Hero.Get<PlayerBotController>());

        client = match.Join("a");
        match.Ticks(21);
        Assert.Null(match.Hero.Get<PlayerBotController>());

        client.Disconnect();
        // Movement, not just the controller's presence, shows that a bot steers after the second
        // departure too.
        var leftAt = match.Hero.Transform.Position;
        match.Ticks(200);
        Assert.True(Vector3.Distance(leftAt, match.Hero.Transform.Position) > 1);
    }
}
