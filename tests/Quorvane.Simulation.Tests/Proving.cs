namespace Quorvane.Simulation.Tests;

/// <summary>A running match in which nothing moves or shoots by itself, with the two heroes on open ground in the middle.</summary>
public static class Proving
{
    public static Vector3 Start => new(0, 0, -2);

    public static Vector3 RivalStart => new(0, 0, 2);

    /// <summary>The first player's hero, as the calling world sees it.</summary>
    public static Entity Hero => Here.HeroOf(0);

    /// <summary>The other hero: a second player on a dedicated server, a bot on a host.</summary>
    public static Entity Rival => Here.All<PlayerController>().First(hero => hero.Entity != Hero).Entity;

    public static NetworkedMatch Match(Hosting hosting, string hero = "adc", LinkConditions link = default, bool cheats = false)
    {
        var match = NetworkedMatch.Running(hosting, new MatchOptions { Heroes = [hero, "adc"], Link = link, Cheats = cheats });
        match.Server.Do(() =>
        {
            Here.Calm();
            Here.All<AutoAttackController>().ForEach(attack => attack.ToggleAttack(false));
            Here.All<AutoHealController>().ForEach(heal => heal.Enabled = false);
        });
        match.Run(0.5);
        match.Server.Do(() =>
        {
            Hero.Require<MovementController>().SyncWarp(Start);
            Rival.Require<MovementController>().SyncWarp(RivalStart);
        });
        match.Run(1);
        return match;
    }

    /// <summary>Holds the first player's stick for some frames.</summary>
    public static void Hold(this NetworkedMatch match, Vector2 direction, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            match.Client.Do(() => Here.Input.MoveInput(direction));
            match.Frames(1);
        }
    }

    public static void ReleaseAndSettle(this NetworkedMatch match)
    {
        match.Client.Do(() => Here.Input.StopMoveInput());
        match.Run(1);
    }

    public static Vector3 HeroPosition(this WorldHandle world) => world.Get(() => Hero.Transform.Position);

    /// <summary>Where the server has the hero, having checked that every client shows it there too.</summary>
    public static Vector3 AgreedPosition(this NetworkedMatch match)
    {
        var position = match.Server.HeroPosition();
        Assert.All(match.Clients, client => Assert.InRange(Vector3.Distance(client.HeroPosition(), position), 0, 0.05f));
        return position;
    }
}
