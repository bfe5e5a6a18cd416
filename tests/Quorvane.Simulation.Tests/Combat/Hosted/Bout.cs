namespace Quorvane.Simulation.Tests.Combat.Hosted;

/// <summary>
/// A calm match on either hosting, with the player's hero facing a foe that has no passive. The server is the test's own world;
/// the player's client is reached through <see cref="Client"/>.
/// </summary>
public sealed class Bout : IDisposable
{
    /// <summary>Until then a hero counts as having just attacked, and bushes do not hide it.</summary>
    private const int FirstTickOfHiding = 61;

    public Bout(Hosting hosting, string heroKey = "assassin", MatchType mode = MatchType.None)
    {
        Match = NetworkedMatch.Running(hosting, new MatchOptions { Heroes = [heroKey, "adc"], Mode = mode, HostListens = true });
        Here.Calm();
        Skirmish.HoldFire();

        Me = new Fighter(Here.HeroOf(0));

        // A player where there is one, else the bot that a late joiner does not replace.
        var foes = Here.All<PlayerController>().FindAll(hero => hero.TeamType != Me.Player.TeamType);
        Foe = new Fighter((foes.Find(hero => !hero.IsBot) ?? foes[^1]).Entity);
        Foe.Entity.Require<BasePassiveController>().Enabled = false;
        Foe.Entity.Get<Shield>()?.DamageMultiplier = 1f;

        Me.MoveTo(0f, -1.5f);
        Foe.MoveTo(0f, 1.5f);
        Client.Do(() => Here.All<PlayerController>().ForEach(hero => _ = new Fighter(hero.Entity)));
        Match.Run(1);
        Match.RunUntil(() => Here.Tick > FirstTickOfHiding);
    }

    public NetworkedMatch Match { get; }

    public WorldHandle Client => Match.Client;

    public Fighter Me { get; }

    public Fighter Foe { get; }

    /// <summary>Asks about a hero as the player's client knows it.</summary>
    public T OnClient<T>(Fighter hero, Func<Fighter, T> query)
    {
        var netId = hero.NetId;
        return Client.Get(() => query(Fighter.Of(netId)));
    }

    /// <summary>How one hero looks to another on the server, having checked that every client agrees.</summary>
    public string Look(Fighter hero, Fighter viewer)
    {
        var (heroId, viewerId) = (hero.NetId, viewer.NetId);
        var status = hero.AsSeenBy(viewer).ToString();
        foreach (var client in Match.Clients)
            Assert.Equal(status, client.Get(() => Fighter.Of(heroId).AsSeenBy(Fighter.Of(viewerId)).ToString()));

        return status;
    }

    /// <summary>Spends a pick through the player's input, granting one first if none is left.</summary>
    public void Pick(StoreSkillTrait trait)
    {
        var perks = Me.Entity.Require<StoreSkillController>();
        var taken = perks.SkillsEarnedCount;
        if (perks.LevelsToUpgrade == 0)
            perks.GainLevelsToUpgrade();

        Client.Do(() => Here.Input.StoreSkillInput(trait));
        Match.RunUntil(() => perks.SkillsEarnedCount > taken);
    }

    /// <summary>Lets the player's hero attack a number of times and waits for the shots to land.</summary>
    public void Shoot(int attacks = 1)
    {
        var until = Me.Log.AttackTicks.Count + attacks;
        Client.Do(() => Here.Input.AllowAttacking());
        Match.RunUntil(() => Me.Log.AttackTicks.Count >= until);
        Me.Attack.ToggleAttack(false);
        Match.Run(0.5);
    }

    /// <summary>Holds the movement stick for a while, as the HUD does.</summary>
    public void Walk(Vector2 direction, double seconds)
    {
        for (var frame = 0; frame < seconds / TestWorld.FrameSeconds; frame++)
        {
            Client.Do(() => Here.Input.MoveInput(direction));
            Match.Frames(1);
        }

        Client.Do(() => Here.Input.StopMoveInput());
    }

    /// <summary>Paces to and fro without a pause, ending about where it began.</summary>
    public void Pace(int laps)
    {
        for (var leg = 0; leg < laps * 2; leg++)
            Walk(new Vector2(leg % 2 == 0 ? 1f : -1f, 0f), 0.25);
    }

    public void Dispose() => Match.Dispose();
}
