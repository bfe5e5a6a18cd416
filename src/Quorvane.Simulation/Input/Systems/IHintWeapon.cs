namespace Quorvane.Simulation.Input.Systems;

/// <summary>The view that draws where the local hero is aiming a skill.</summary>
public interface IHintWeapon
{
    void ShowHint(SkillProfile profile, SkillHintProperties properties);

    void HideHint();
}
