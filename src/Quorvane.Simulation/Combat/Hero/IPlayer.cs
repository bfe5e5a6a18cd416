namespace Quorvane.Simulation.Combat.Hero;

/// <summary>Hears on clients when its hero's profile changes.</summary>
public interface IPlayer
{
    void OnPlayerProfileChanged(PlayerProfile playerProfile);
}
