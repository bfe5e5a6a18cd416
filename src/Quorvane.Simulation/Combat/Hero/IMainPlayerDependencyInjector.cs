namespace Quorvane.Simulation.Combat.Hero;

/// <summary>A component that needs the client's handle on the hero it follows.</summary>
public interface IMainPlayerDependencyInjector
{
    void SetupMainPlayerHolder(MainPlayerHolder mainPlayerHolder);
}
