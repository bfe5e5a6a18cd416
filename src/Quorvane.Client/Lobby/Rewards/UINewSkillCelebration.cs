/*
 * Fills in the picture, name and description of a claimed perk, then relies on the inherited
 * Present and Grow for the screen, the tap lock and the pop-in. When the config has no data for
 * the perk, Show returns before anything is presented, so onHide is not kept or called.
 */
namespace Quorvane.Client.Lobby.Rewards;

/// <summary>Presents a perk that the player has just claimed.</summary>
public sealed class UINewSkillCelebration : UnlockCelebration
{
    private const float GraphicDelay = 0.2f;
    private const float NameDelay = 0.7f;
    private const float DescriptionDelay = 0.8f;

    /// <summary>The perk's picture.</summary>
    [Authored] private SkillGraphic _skillGraphic = null!;

    /// <summary>The labels about the perk.</summary>
    [Authored] private Label _labelSkillName = null!, _labelSkillDescription = null!;

    public void Show(StoreSkillTrait skillTrait, Action? onHide)
    {
        if (MainInitializer.GameConfig.GetSkillData(skillTrait) is not { } skill)
            return;

        _skillGraphic.ShowGlow(true);
        _skillGraphic.ShowOutline(false);
        _skillGraphic.SetTint(false);
        _skillGraphic.SetSkillSprite(skill.Image);
        _labelSkillName.Text = LobbyText.Get(skill.NameKey);
        _labelSkillDescription.Text = LobbyText.Get(skill.Description);

        Present(SoundType.UIUnlockSkill, onHide);
        // Each part takes 0.35 seconds to grow, so the description is complete at 1.15 seconds,
        // ahead of the default two-second tap lock.
        Grow(_skillGraphic.Transform, GraphicDelay);
        Grow(_labelSkillName.Transform, NameDelay);
        Grow(_labelSkillDescription.Transform, DescriptionDelay);
    }
}
