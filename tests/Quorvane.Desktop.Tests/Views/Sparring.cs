namespace Quorvane.Desktop.Tests.Views;

/// <summary>A calm, viewed match in which the player's hero stands out of reach of one foe, and nobody shoots until told to.</summary>
public sealed class Sparring : IDisposable
{
    /// <summary>Until then a hero counts as having just attacked, and nothing hides it.</summary>
    private const int FirstTickOfHiding = 61;

    /// <param name="foe">A host's foe is whichever bot it is given.</param>
    public Sparring(Hosting hosting, string hero = "adc", string foe = "adc")
    {
        Match = ViewedMatch.Start(hosting, MatchType.None, hero, foe);
        Match.Server.Do(Here.Calm);
        Me = Here.Hero;
        Foe = Here.All<PlayerController>().Single(other => other.Entity != Me).Entity;
        Match.Server.Do(() => Here.All<AutoAttackController>().ForEach(attack => attack.ToggleAttack(false)));
        Match.Place(Me, 0, -4);
        Match.Place(Foe, 0, 4);
        Match.RunUntil(() => Here.Tick > FirstTickOfHiding);
    }

    public NetworkedMatch Match { get; }

    public Entity Me { get; }

    public Entity Foe { get; }

    public PlayerRenderer MyModel => ViewedMatch.ModelOf<PlayerRenderer>(Me);

    public PlayerRenderer FoeModel => ViewedMatch.ModelOf<PlayerRenderer>(Foe);

    public static TheoryData<Hosting> Hostings => [Hosting.Host, Hosting.Dedicated];

    /// <summary>A component of the node of that name below a model, active or not.</summary>
    public static T Part<T>(Component model, string path)
        where T : class => model.Entity.FindChild(path)!.Require<T>();

    public void Hurt(Entity unit, int damage) =>
        Match.OnServer(unit, entity => entity.Require<HealthController>().TakeDamage(damage, null, ChangeHealthOrigin.Unknown));

    /// <summary>Brings the foe within every hero's reach and lets the player's hero shoot.</summary>
    public void Engage()
    {
        Match.Place(Foe, 1.8f, -1.2f);
        Here.Input.AllowAttacking();
    }

    public void Aim(Vector2 direction)
    {
        Here.Input.AimInput(direction, InventorySlotType.Special, isCancelling: false, canUse: true);
        Match.Frames(1);
    }

    public void Dispose() => Match.Dispose();
}
