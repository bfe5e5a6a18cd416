/*
 * Checks one order of events on a dedicated server: the HUD is bound and two kills are scored on
 * the server before the client is known to have its hero, and the counters are read once the team
 * is set. The setup stands inside the test because the metagame must be loaded before BindHud is
 * called.
 */
namespace Quorvane.Client.Tests.Hud;

/// <summary>The scoreboard of a remote client that hears the kills before it knows its own team.</summary>
public sealed class RemoteScoreTests : IDisposable
{
    private readonly NetworkedMatch _match = new(
        Hosting.Dedicated,
        new MatchOptions { OwnWorldIsClient = true, Presentation = true, Link = new LinkConditions(DelayMs: 60) });

    private static TestWorld World => WorldHandle.Resident;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void KillsHeardBeforeTheTeamIsKnownLandOnTheRightSide()
    {
        var initializer = new Entity("Main").Add<MainInitializer>();
        initializer.Enabled = false;
        PreparedProfile.MakeReadyForOnline();
        initializer.InitMetagame();
        _match.RunUntil(() => Here.IsLoaded);
        ReferencesSceneGameplay.BindHud(MatchType.Client, Here.Holders, () => { });

        // The scoreboard that a player who joins a running match is sent first.
        _match.RunUntil(() => _match.Server.Get(() => Here.Referee.PlayersPoolManager.GetPlayers().Count > 0));
        // The server's player pool is filled before the client reports a hero, and the kills are
        // scored in that gap.
        _match.Server.Do(() =>
        {
            var hero = Here.Referee.PlayersPoolManager.GetPlayers()[0];
            hero.Require<PlayerStatsController>().KillPlayer(hero);
            hero.Require<PlayerStatsController>().KillPlayer(hero);
        });
        _match.RunUntil(() => Here.IsRunning && Here.HasHero);
        // Half a second leaves room for the link's 60 ms delay before the labels are read.
        _match.Run(0.5);

        Assert.Equal(TeamType.Team1, Here.Hero.Require<PlayerController>().TeamType);
        Assert.Equal(("2", "0"), (Text("OwnKills/Count"), Text("EnemyKills/Count")));
    }

    private static string Text(string path) => World.FindUi(path).Require<Label>().Text;
}
