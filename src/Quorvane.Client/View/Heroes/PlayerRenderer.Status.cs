/*
 * Turns status effects and passives into particles and feedbacks. StartEffect and StopEffect look
 * both up by the kind of effect, and a kind without an entry yields null and is skipped; passives
 * are looked up by name in the same way. The tank's passive is a row of pieces instead, which
 * ShowTankPieces switches together and OnTookDamage takes away one by one.
 */
namespace Quorvane.Client.View.Heroes;

public sealed partial class PlayerRenderer
{
    /// <summary>Each plays for as long as its status lasts.</summary>
    [Authored] private ParticleSystem _oocHealParticleSystem = null!, _poisonParticleSystem = null!, _freezeParticleSystem = null!;

    /// <summary>Played when the hero steals life and when it gains a level.</summary>
    [Authored] private ParticleSystem _lifeStealParticleSystem = null!, _levelUpParticleSystem = null!;

    /// <summary>Plays while the hero's passive is ready.</summary>
    [Authored] private ParticleSystem? _adcPassiveFeedback, _assassinPassiveFeedback;

    /// <summary>Played when the hero is poisoned, slowed or given a perk.</summary>
    [Authored] private FeedbackPlayer? _poisonFeedback, _freezeFeedback, _buySkillFeedback;

    /// <summary>One piece for each hit that the tank's passive still softens.</summary>
    [Authored] private Renderer[] _tankPassiveRenderes = [];

    private readonly List<ParticleSystem> _particleRenderersThatShouldUpdateOpacity = [];

    public void StartEffect(EffectType type)
    {
        ParticlesOf(type)?.Play();
        FeedbackOf(type)?.Play();
        // Healing out of combat means that the fight is over, so the ring loses the attack
        // material that a hit or an attack gave it.
        if (type == EffectType.HealOutOfCombat)
            _rangeRenderer.SetMaterial(_rangeOutOfCombatMaterial);
    }

    public void StopEffect(EffectType type)
    {
        ParticlesOf(type)?.Stop();
        FeedbackOf(type)?.Stop();
    }

    public void ShowLevelUpEffect()
    {
        _levelUpParticleSystem.Play();
        ViewRules.PlaySound(SoundType.GameplayPlayerLevelUp);
    }

    public void ShowPassiveAnim(SpecialProperties properties)
    {
        PassiveParticlesOf(properties)?.Play();
        // A death hides the pieces, and a passive that becomes ready meanwhile must not bring them
        // back; ShowReviveAnim does that.
        if (properties.Name == TankPassiveController.PassiveName && !_isDead)
            ShowTankPieces(true);
    }

    /// <summary>
    /// Leaves the tank's pieces alone, as its name maps to no particles; they go with hits and at
    /// death.
    /// </summary>
    public void StopPassiveAnim(SpecialProperties properties) => PassiveParticlesOf(properties)?.Stop();

    public void OnEarnedSkillsChanged()
    {
        // At zero opacity the feedback would reveal where a hidden hero stands. The sound does not
        // depend on opacity, only on this being the local player.
        if (!ViewRules.IsNothing(Opacity))
            _buySkillFeedback?.Play();
        if (_isLocalPlayer)
            ViewRules.PlaySound(SoundType.GameplayPlayerSelectSkill);
    }

    /// <summary>
    /// Particles and feedbacks are looked up apart because not every kind has both: Slow and Poison
    /// do, while VampireTeeth and HealOutOfCombat have particles only.
    /// </summary>
    private ParticleSystem? ParticlesOf(EffectType type) => type switch
    {
        EffectType.Slow => _freezeParticleSystem,
        EffectType.VampireTeeth => _lifeStealParticleSystem,
        EffectType.Poison => _poisonParticleSystem,
        EffectType.HealOutOfCombat => _oocHealParticleSystem,
        _ => null,
    };

    private FeedbackPlayer? FeedbackOf(EffectType type) => type switch
    {
        EffectType.Slow => _freezeFeedback,
        EffectType.Poison => _poisonFeedback,
        _ => null,
    };

    private ParticleSystem? PassiveParticlesOf(SpecialProperties properties) => properties.Name switch
    {
        AdcPassiveController.PassiveName => _adcPassiveFeedback,
        AssassinPassiveController.PassiveName => _assassinPassiveFeedback,
        _ => null,
    };

    private void CollectFadingEffects()
    {
        // The two passive effects are optional, and OfType drops those that are null. The result
        // is appended, so a second call would list each particle twice.
        ParticleSystem?[] effects =
            [_oocHealParticleSystem, _poisonParticleSystem, _levelUpParticleSystem, _adcPassiveFeedback, _assassinPassiveFeedback];
        _particleRenderersThatShouldUpdateOpacity.AddRange(effects.OfType<ParticleSystem>());
    }

    private void StopStatusEffects()
    {
        // Going through StopEffect also stops the feedbacks of Poison and Slow. The level-up
        // particles belong to no effect type and are stopped by themselves.
        StopEffect(EffectType.HealOutOfCombat);
        StopEffect(EffectType.Poison);
        StopEffect(EffectType.VampireTeeth);
        StopEffect(EffectType.Slow);
        _levelUpParticleSystem.Stop();
    }

    /// <summary>
    /// Sets the whole row whatever its state, so showing it also restores the pieces that hits have
    /// taken away.
    /// </summary>
    private void ShowTankPieces(bool shown)
    {
        foreach (var piece in _tankPassiveRenderes)
            piece.Entity.SetActive(shown);
    }
}
