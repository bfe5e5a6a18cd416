namespace Quorvane.Client.View.Heroes;

/// <summary>A hero's component that hears when its skill starts and stops recharging.</summary>
public interface IPlayerSkillCooldown
{
    void StartPlayerSkillCooldown(float seconds) { }

    void EndPlayerSkillCooldown() { }
}
