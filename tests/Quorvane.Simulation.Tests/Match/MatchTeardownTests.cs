/*
 * Checks that leaving, unloading and rejoining work while a networked match is busy. Each test
 * brings the match to a certain state, unloads one side of it, lets some seconds pass and then
 * looks for leftover NetworkIdentity entities or for a hero that moves again. Queries inside
 * Client.Get see the client's world, those outside it the server's.
 */
namespace Quorvane.Simulation.Tests.Match;

public sealed class MatchTeardownTests
{
    private static readonly MatchOptions Brawl = new() { Mode = MatchType.Duo | MatchType.Arena2, Heroes = ["shaman"], Cheats = true };

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void APlayerCanLeaveInTheThickOfAFight(Hosting hosting)
    {
        using var match = NetworkedMatch.Running(hosting, Brawl);
        // The unload waits until projectiles and experience drops both exist on the client, so it
        // has to clear both kinds.
        match.RunUntil(
            () => match.Client.Get(() => Here.All<ProjectileController>().Count > 0 && Here.All<ExperienceDropController>().Count > 0),
            limitSeconds: 120);

        match.Client.Do(() => Here.Unload!());
        match.Run(6);

        Assert.Equal(0, match.Client.Get(() => World.FindAll<NetworkIdentity>(includeInactive: true).Count));
        Assert.Equal(0, match.Client.Get(() => Here.ConnectionErrors.Count));
    }

    [Fact]
    public void TheServerUnloadsWhileAClientKeepsTalking()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated, Brawl);

        // The debug key that fells one's own side, held down until the server is gone.
        match.RunUntil(() =>
        {
            match.Client.Do(() =>
            {
                // Released first, so that each pass is a new key press and not one long hold.
                Keyboard.Release(Key.L);
                Keyboard.Press(Key.L);
                if (Here.HasHero)
                    Here.Input.MoveInput(new Vector2(1, 0));
            });
            return !NetworkServer.Active;
        });
        match.Run(6);

        Assert.Empty(World.FindAll<NetworkIdentity>(includeInactive: true));
    }

    [Fact]
    public void AReturningPlayerSteersTheHeroAgain()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated, new MatchOptions { Heroes = ["adc", "tank"] });
        match.Client.Do(() => Here.Unload!());
        match.RunUntil(() => Here.HeroOf(0).Get<PlayerBotController>() is not null);

        var client = match.Join(0);
        // Waiting for the bot to go keeps its steps out of the distance measured below.
        match.RunUntil(() => client.Get(() => Here.HasHero) && Here.HeroOf(0).Get<PlayerBotController>() is null);
        match.Run(0.5f);
        var from = Here.HeroOf(0).Transform.Position;
        for (var frame = 0; frame < 30; frame++)
        {
            client.Do(() => Here.Input.MoveInput(new Vector2(0, -1)));
            match.Frames(1);
        }

        client.Do(() => Here.Input.StopMoveInput());
        // Gives the client's copy time to settle on the server's position before the two are
        // compared.
        match.Run(1);

        var to = Here.HeroOf(0).Transform.Position;
        Assert.True(to.Z < from.Z - 1);
        Assert.Equal(to.Z, client.Get(() => Here.Hero.Transform.Position.Z), tolerance: 0.1f);
    }
}
