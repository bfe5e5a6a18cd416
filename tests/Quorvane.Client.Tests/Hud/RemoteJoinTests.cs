/*
 * Plays a dedicated-server match with this process's own world as the client, and binds the HUD at
 * different moments relative to what the server sends. The constructor prepares the metagame and
 * waits until the client has loaded; each test then alternates actions inside `_match.Server.Do`
 * with runs of match time, and reads the outcome from the client's UI. Where the BindHud call
 * stands in a test is what the test is about: before the hero arrives, after the match has
 * started, or after a tower has fallen.
 */
namespace Quorvane.Client.Tests.Hud;

/// <summary>The HUD of a remote client that is told the score before it knows its team, or that joins a running match.</summary>
public sealed class RemoteJoinTests : IDisposable
{
    private readonly NetworkedMatch _match = new(
        Hosting.Dedicated,
        new MatchOptions { OwnWorldIsClient = true, Presentation = true, Link = new LinkConditions(DelayMs: 60) });

    public RemoteJoinTests()
    {
        var initializer = new Entity("Main").Add<MainInitializer>();
        // The component is switched off and InitMetagame called by hand, so that the prepared
        // profile is in place before the metagame is initialised.
        initializer.Enabled = false;
        PreparedProfile.MakeReadyForOnline();
        initializer.InitMetagame();
        _match.RunUntil(() => Here.IsLoaded);
    }

    private static TestWorld World => WorldHandle.Resident;

    /// <summary>On the server: the player's hero.</summary>
    private static Entity Player => Here.Referee.PlayersPoolManager.GetPlayers()[0];

    public void Dispose() => _match.Dispose();

    [Fact]
    public void AtTheStartKillsHeardBeforeTheTeamLandOnTheRightSideAndTheCountdownIsWhole()
    {
        ReferencesSceneGameplay.BindHud(MatchType.Client, Here.Holders, () => { });

        // The scoreboard that a player who joins a running match is sent first.
        _match.RunUntil(() => _match.Server.Get(() => Here.Referee.PlayersPoolManager.GetPlayers().Count > 0));
        // Both kills are scored before the wait for the client's hero below, so the HUD has to
        // keep a score that it cannot yet assign to a side.
        _match.Server.Do(() =>
        {
            var stats = Player.Require<PlayerStatsController>();
            stats.KillPlayer(Player);
            stats.KillPlayer(Player);
        });
        _match.RunUntil(() => Here.IsRunning && Here.HasHero);
        _match.Run(0.5);

        Assert.Equal(TeamType.Team1, Here.Hero.Require<PlayerController>().TeamType);
        Assert.Equal(("2", "0"), (Text("OwnKills/Count"), Text("EnemyKills/Count")));
        Assert.Equal("Your minions march in 8", Text("Toast/Message"));
    }

    [Fact]
    public void AHudThatMissedTheStartCountsFromItAndTakesTheFirstPerk()
    {
        _match.RunUntil(() => Here.IsRunning && Here.HasHero);
        _match.Run(3);
        ReferencesSceneGameplay.BindHud(MatchType.Client, Here.Holders, () => { });

        // What the server sends a player who rejoins.
        _match.Server.Do(() => Here.Referee.SendInitialData(Player.Require<NetworkIdentity>().ConnectionToClient));
        _match.Run(0.5);
        // The HUD was bound 3 seconds into the match and is read at 3.5. The test above reads 8 at
        // 0.5 seconds, so 5 here shows a countdown measured from the match's start and not from
        // the binding.
        Assert.Equal("Your minions march in 5", Text("Toast/Message"));

        // Six seconds outlast the five left on the countdown. By then the first skill must be
        // earned and already spent, which leaves no level to upgrade.
        _match.Run(6);

        Assert.Equal(1, Here.Holders.MainPlayerHolder.StoreSkillHolder.SkillsEarnedCount);
        Assert.Equal(0, Here.Holders.MainPlayerHolder.StoreSkillHolder.LevelsToUpgrade);
    }

    [Fact]
    public void AHudThatJoinsAfterATowerFellStillFollowsTheOther()
    {
        _match.RunUntil(() => Here.IsRunning && Here.HasHero);
        _match.Server.Do(() =>
        {
            // The list is made before any damage, so that the second index still means the
            // standing tower once the first has fallen.
            var towers = Here.All<TowerController>().Where(tower => tower.TeamId == (byte)TeamType.Team1).ToList();
            Hurt(towers[0].Entity, short.MaxValue);
            Hurt(towers[1].Entity, towers[1].Entity.Require<HealthController>().MaxHealth / 2);
        });
        _match.Run(1);
        // Bound a second after the damage: the bars must take the towers' present health, since
        // the changes themselves came before the HUD.
        ReferencesSceneGameplay.BindHud(MatchType.Client, Here.Holders, () => { });
        _match.Run(2);

        Assert.Equal((0.5f, 0f), (Fill("Own/LeftTowerBar"), Fill("Own/RightTowerBar")));
        Assert.Equal(1, World.FindUi("Own/Tower").Require<Image>().Alpha);
    }

    private static void Hurt(Entity unit, int damage) => unit.Require<HealthController>().TakeDamage(damage, null, ChangeHealthOrigin.Unknown);

    /// <summary>
    /// A bar's fill is its horizontal scale. Halving an odd maximum health in whole numbers lands
    /// slightly off 0.5, hence the rounding to two places.
    /// </summary>
    private static float Fill(string bar) => MathF.Round(World.FindUi(bar + "/Fill").Transform.LocalScale.X, 2);

    private static string Text(string path) => World.FindUi(path).Require<Label>().Text;
}
