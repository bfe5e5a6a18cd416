namespace Quorvane.Simulation.Combat.Health;

/// <summary>Changes the heals its entity receives.</summary>
public interface IHealAmplifier
{
    int Amplify(int amount, ChangeHealthOrigin origin);
}
