/*
 * Turns a hero's movement, attack, skill and progress events into motions, effects and plate
 * updates on its model. Nothing is queued: an event that arrives while Model is null leaves no
 * trace. Attacks also call Reveal, which aims the opacity at full until UpdateLoop next sets it
 * from the hero's visibility.
 */
namespace Quorvane.Client.View.Heroes;

public sealed partial class PlayerRendererController
    : IMovement, IEffect, IAttacker, IAttackWatcher, ISpecial, IPassiveSkill, IHintWeapon,
        ILevelUp, IStoreSkill, ISticker, IGameInfo, IPlayerSkillCooldown
{
    private const float MillisecondsPerSecond = 1000;

    public void OnStartMoving() => Model?.StartWalk();

    public void OnStopMoving() => Model?.StopWalk();

    public void StartEffect(EffectType type, float durationInSeconds, object[] args) => Model?.StartEffect(type);

    public void StopEffect(EffectType type) => Model?.StopEffect(type);

    public void OnStartAttacking(float duration)
    {
        Reveal();
        Model?.ShowShootAnim(duration);
    }

    public void OnStopAttacking()
    {
        Reveal();
        Model?.StopShootAnim();
    }

    public void OnAutoAttackApplied() => Model?.OnAutoAttackApplied(_characterObject.SoundAttack);

    public void StartSpecial(SpecialProperties properties) => Model?.ShowSpecialAnim(properties, _characterObject.SoundSpecial);

    void ISpecial.StopSpecial(SpecialProperties properties)
    {
        // A special's motion and effects end by themselves.
    }

    public void StartPassive(SpecialProperties properties) => Model?.ShowPassiveAnim(properties);

    public void StopPassive(SpecialProperties properties) => Model?.StopPassiveAnim(properties);

    public void SetPassiveAutoFill(int timeToFillMs, int separators) => Model?.SetPassiveAutoFill(timeToFillMs, separators);

    public void ShowHint(SkillProfile profile, SkillHintProperties properties)
    {
        // A fallen hero shows no new aim. HideHint has no such test, so a hint already drawn can
        // still be taken away after the fall.
        if (!IsFallen)
            Model?.ShowHint(profile, properties);
    }

    public void HideHint() => Model?.HideHint();

    public void OnLevelUp(int level) => Model?.ShowLevelUpEffect();

    public void OnXpChanged()
    {
        if (Model is not { } model)
            return;

        var profile = _playerController.PlayerProfile;
        var thresholds = GameCore.Config.ExperienceData.PlayerXpToLevelUp;
        // The cast keeps the division fractional: 30 XP of 120 fills 0.25 of the bar, where whole
        // numbers would give 0. The index stops at the last threshold, so with five thresholds a
        // level of 7 reads entry 4 instead of running past the end.
        model.SetupXpBar((float)profile.CurrentXp / thresholds[Math.Min(profile.CharacterLevel, thresholds.Count - 1)]);
    }

    public void OnEarnedSkillsChanged() => Model?.OnEarnedSkillsChanged();

    public void OnEarnedSkill(StoreSkillTrait trait) => Model?.OnEarnedSkill(trait);

    /// <summary>
    /// The duration arrives in milliseconds and the model takes seconds, so 2500 becomes 2.5.
    /// </summary>
    public void ShowSticker(string stickerType, short stickerDuration) =>
        Model?.ShowSticker(GameCore.Config.StickersConfig.GetStickerData(stickerType, false), stickerDuration / MillisecondsPerSecond);
}
