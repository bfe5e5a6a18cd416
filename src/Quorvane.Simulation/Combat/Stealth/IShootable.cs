namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>Hears when its hero fires an aimed skill shot.</summary>
public interface IShootable
{
    void OnPlayerShot(SkillCategory category, short damage, int projectileId);
}
