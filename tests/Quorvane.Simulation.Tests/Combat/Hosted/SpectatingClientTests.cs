namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class SpectatingClientTests
{
    [Theory, OnEitherHosting]
    public void OnlyTheSpectatingPlayersClientFollowsTheWatchedHeroAndHastyStepsAreDropped(Hosting hosting)
    {
        using var bout = new Bout(hosting, mode: MatchType.Duo);
        var referee = Here.Referee;
        var connection = bout.Me.Player.ConnectionToClient;
        var spectator = referee.SpawnerServer.SpawnPlayerSpectator(bout.Me.Position).Require<PlayerSpectatorController>();
        ServerSpawnController.SpawnPlayer(spectator.Entity);
        NetworkServer.AddPlayer(connection!, spectator.Entity);
        bout.Match.Run(0.2);

        spectator.SetTarget(bout.Foe.Entity);
        bout.Match.Run(0.2);
        Assert.Equal(bout.Foe.NetId, FollowedBy(bout.Client));

        var candidates = spectator.PossiblePlayersToSpectate;
        var next = new Fighter(candidates[(candidates.IndexOf(bout.Foe.Entity) + 1) % candidates.Count]);
        for (var request = 0; request < 2; request++)
        {
            bout.Client.Do(() => Here.Holders.SpectatorHolder.ChangePlayer(isPrevious: false));
            bout.Match.Run(0.2);
        }

        Assert.Equal(next.NetId, FollowedBy(bout.Client));
        Assert.All(bout.Match.Clients.Skip(1), other => Assert.Equal(bout.Foe.NetId, FollowedBy(other)));
    }

    private static uint FollowedBy(WorldHandle client) => client.Get(() => Here.Holders.MainPlayerHolder.Behaviour!.NetId);
}
