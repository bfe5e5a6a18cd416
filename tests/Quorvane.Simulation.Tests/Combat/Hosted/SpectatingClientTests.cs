/*
 * Replaces the player's dead-or-alive hero by a spectator and checks whose hero each client then
 * follows. The server sets the watched target directly, or the client asks for the next one
 * through its spectator panel; FollowedBy reads the outcome in any client's world. Short runs in
 * between carry each change across.
 */
namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class SpectatingClientTests
{
    [Theory, OnEitherHosting]
    public void OnlyTheSpectatingPlayersClientFollowsTheWatchedHeroAndHastyStepsAreDropped(Hosting hosting)
    {
        using var bout = new Bout(hosting, mode: MatchType.Duo);
        var referee = Here.Referee;
        var spectator = referee.ReplaceBySpectator(bout.Me.Player, killer: null)!;
        // A player who is already spectating is not replaced again, and the second call returns
        // null.
        Assert.Null(referee.ReplaceBySpectator(bout.Me.Player, killer: null));
        bout.Match.Run(0.2);

        spectator.SetTarget(bout.Foe.Entity);
        bout.Match.Run(0.2);
        Assert.Equal(bout.Foe.NetId, FollowedBy(bout.Client));

        var candidates = spectator.PossiblePlayersToSpectate;
        Assert.All(candidates, hero => Assert.Equal(bout.Me.Player.TeamType, PlayersCollection.TeamOf(hero)));
        var next = new Fighter(candidates[1]);
        spectator.SetTarget(candidates[0]);
        // Two requests 0.2 seconds apart must move on by one hero, from the first candidate to the
        // second, because the hasty one is dropped.
        for (var request = 0; request < 2; request++)
        {
            bout.Client.Do(() => Here.Holders.SpectatorHolder.ChangePlayer(isPrevious: false));
            bout.Match.Run(0.2);
        }

        Assert.Equal(next.NetId, FollowedBy(bout.Client));
        // The clients after the first go on following the foe's hero, untouched by the spectator's
        // changes.
        Assert.All(bout.Match.Clients.Skip(1), other => Assert.Equal(bout.Foe.NetId, FollowedBy(other)));
    }

    private static uint FollowedBy(WorldHandle client) => client.Get(() => Here.Holders.MainPlayerHolder.Behaviour!.NetId);
}
