/*
 * Shows a hero's hits, attacks, specials, death and return to life through particles, feedbacks,
 * sounds and the material of the range ring. ShowShootAnim starts the RepeatShots routine, which
 * ends by itself once StopShootAnim or ShowDeathAnim has changed the flag that it watches.
 * ShowDeathAnim also stops the running effects and hides the plate and the sticker; ShowReviveAnim
 * clears the death flag and restores the tank pieces, but leaves the widgets as they are.
 */
namespace Quorvane.Client.View.Heroes;

public sealed partial class PlayerRenderer
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>Played at a death.</summary>
    [Authored] private ParticleSystem _deathParticleSystem = null!;

    /// <summary>Plays while the hero attacks.</summary>
    [Authored] private ParticleSystem? _currentMuzzleParticle;

    /// <summary>Plays while the hero is stunned.</summary>
    [Authored] private ParticleSystem? _stunParticleSystem;

    /// <summary>Played at each hit and at each return to life.</summary>
    [Authored] private FeedbackPlayer _damageFeedback = null!, _respawnFeedback = null!;

    /// <summary>Played at a death and with the specials that they are named for.</summary>
    [Authored] private FeedbackPlayer? _deathFeedback, _jumpAttackFeedback, _invisibilityFeedback;

    /// <summary>Holds the effects of incoming hits, turned the way the last one came.</summary>
    [Authored] private Entity _hitParticlesContainer = null!;

    private Action? _stopStun;

    public void OnTookDamage(ChangeHealthOrigin origin)
    {
        if (origin != ChangeHealthOrigin.DamagePoison)
            ViewRules.PlaySound(SoundType.GameplayPlayerHit);

        // Takes away the last piece still shown: with three active, the third goes first, then the
        // second, then the first. With none left, nothing happens.
        Array.FindLast(_tankPassiveRenderes, static piece => piece.Entity.IsActive)?.Entity.SetActive(false);
    }

    public void StartHitAnimation(ParticleSystem? hitEffect, HitData hit)
    {
        _damageFeedback.Play();
        // Being hit counts as combat for the ring, even if the hero does not attack.
        // StopShootAnim, a death or the out-of-combat heal sets the other material again.
        _rangeRenderer.SetMaterial(_rangeAttackMaterial);
        HitEffects.Aim(_hitParticlesContainer, hit.Direction);
        HitEffects.Show(hitEffect, hit.HitEffectType, _hitParticlesContainer, Transform.Position);

        if (hit.StunDurationMs < 1 || _stunParticleSystem is null)
            return;

        // A field, not a closure over the particles: the closure would be made at every hit, stunning or not.
        _stunParticleSystem.Play();
        _stopStun ??= () => _stunParticleSystem.Stop();
        // The divisor is a float, so fractions survive: a stun of 1500 ms stops the particles
        // after 1.5 seconds.
        Tween.Delay(Entity, hit.StunDurationMs / MillisecondsPerSecond, _stopStun);
    }

    public void ShowDeathAnim(SoundType sound)
    {
        // Ends RepeatShots at its next check and keeps ShowPassiveAnim from showing the tank
        // pieces on a dead hero.
        _isDead = true;
        _stickerUI?.SetVisible(false);
        _playerUI?.SetVisible(false);
        ViewRules.PlaySound(sound);
        // The routine is started only on an active hero, so one that dies while switched off gets
        // the sound but no death effects.
        if (Entity.IsActiveInHierarchy)
            StartRoutine(PlayDeathEffects());

        _rangeRenderer.SetMaterial(_rangeOutOfCombatMaterial);
        StopStatusEffects();
        _currentMuzzleParticle?.Stop();
        _damageFeedback.Stop();
        _respawnFeedback.Stop();
        _jumpAttackFeedback?.Stop();
        _invisibilityFeedback?.Stop();
        ShowTankPieces(false);
        HideHint();
    }

    public void ShowReviveAnim()
    {
        _isDead = false;
        _respawnFeedback.Play();
        if (_isLocalPlayer)
            ViewRules.PlaySound(SoundType.GameplayPlayerRespawn);

        ShowTankPieces(true);
    }

    public void OnAutoAttackApplied(SoundType sound) => ViewRules.PlaySound(sound);

    public void ShowShootAnim(float duration)
    {
        // Has to precede the routine, which tests the flag before its first shot.
        _isAttacking = true;
        _currentMuzzleParticle?.Play();
        if (Entity.IsActiveInHierarchy)
            StartRoutine(RepeatShots(duration));

        _rangeRenderer.SetMaterial(_rangeAttackMaterial);
    }

    public void StopShootAnim()
    {
        _isAttacking = false;
        _currentMuzzleParticle?.Stop();
        _rangeRenderer.SetMaterial(_rangeOutOfCombatMaterial);
    }

    public void ShowSpecialAnim(SpecialProperties properties, SoundType sound)
    {
        _showSpecialAnimation = true;
        ViewRules.PlaySound(sound);
        if (properties.Name == SpecialNames.JumpAttack)
            _jumpAttackFeedback?.Play();
        else if (properties.Name == SpecialNames.Invisibility)
            _invisibilityFeedback?.Play();
    }

    /// <summary>
    /// Waits for the end of the frame, by when ShowDeathAnim has finished stopping the other
    /// effects.
    /// </summary>
    private IEnumerable<Wait> PlayDeathEffects()
    {
        yield return Wait.EndOfFrame;
        _deathFeedback?.Play();
        _deathParticleSystem.Play();
    }

    /// <summary>
    /// Triggers a shot at once and then after each wait: an interval of 0.5 gives shots at about 0,
    /// 0.5 and 1 second. The flags are read only between waits, so a stop is noticed when the
    /// current wait ends.
    /// </summary>
    private IEnumerable<Wait> RepeatShots(float interval)
    {
        while (!_isDead && _isAttacking)
        {
            _animator.SetTrigger(AnimatorShootingTriggerParam);
            yield return TimeUtils.GetOrCacheWaitForSeconds(interval);
        }
    }
}
