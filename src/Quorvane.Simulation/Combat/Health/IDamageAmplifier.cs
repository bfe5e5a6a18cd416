namespace Quorvane.Simulation.Combat.Health;

/// <summary>Changes the damage of hits, both those its entity deals and those it receives.</summary>
public interface IDamageAmplifier
{
    int AmplifyDamage(int damage, Entity objectWhoReceivedDamage, HitData hitData);
}
