namespace Quorvane.Simulation.Combat.Specials.FireLine;

/// <summary>The view of a fire line.</summary>
public interface IFireLineThrough
{
    void OnDamageApplied();

    void RpcOnPlayerDiedBeforeDamage();
}
