/*
 * Shows damage, healing, falling, death and revival on the hero's model. Numbers that pop up use
 * the amount in the event, while ShowHealth fills the bar from the health controller's current
 * values. Death sets _forceVisibleOnDeath, which TargetOpacity reads to keep the body in sight for
 * a while.
 */
namespace Quorvane.Client.View.Heroes;

public sealed partial class PlayerRendererController : IHealth, IOnMaxHealthChanged, IHit, IPlayerGameResult
{
    public void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj)
    {
        Reveal();
        ShowHealth();
        Model?.ShowDamageIndicator(damage, damage: true);
        Model?.OnTookDamage(origin);
    }

    public void OnAddedShield() => ShowHealth();

    // A host hears this twice for one heal, so the number comes from the health's own event.
    public void OnHealed(int amount, ChangeHealthOrigin origin) => ShowHealth();

    public void OnRevive()
    {
        if (Model is not { } model)
            return;

        // The body moves to the team's base first, then PlaceModel restarts the interpolation
        // there. Without that restart the model would be interpolated from the place where the
        // hero fell.
        var home = GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.BasePositionDic[_playerProfile.TeamType];
        _rigidbody.SetPosition(home);
        PlaceModel(home);
        Reveal();
        model.ShowReviveAnim();
        ShowPlate();
        RefreshAllyCircle();
    }

    /// <summary>
    /// Also called with null by OnInitialized and OnChangeVisibility to catch up with a fall that
    /// already happened, so it has to bear being repeated.
    /// </summary>
    public void OnGround(Entity? attackerObject)
    {
        Reveal();
        Model?.ShowGroundAnim();
        Model?.SetPlayerUIVisible(false);
        Model?.ActivateTeamAllyCircleColor(false);
    }

    public void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        if (Model is not { } model)
            return;

        Reveal();
        model.ShowDeathAnim(_characterObject.SoundDeath);
        // A fallen hero's target opacity is 0, so this flag holds it at 1 until the delay clears
        // it and the body fades out.
        _forceVisibleOnDeath = true;
        Tween.Delay(Entity, GameConstants.WaitForRendererOnDeathInSec, DisableForceVisibleOnDeath);
    }

    /// <summary>
    /// Takes the new maximum from the event and does not ask the health controller for it.
    /// </summary>
    public void OnMaxHealthChanged(int oldMaxHealth, int newMaxHealth, HealthData currentHealth) =>
        RefreshPlayerUIBar(currentHealth.Health, newMaxHealth);

    public void OnReceiveHit(HitData hit) =>
        Model?.StartHitAnimation(_gameObjectFactory.GetHitEffectFromType<ParticleSystem>(hit.HitEffectType), hit);

    public void OnPlayerWin() => Model?.SetPlayerUIVisible(false);

    void IPlayerGameResult.OnPlayerLost()
    {
        // The loser keeps its plate.
    }

    private void DisableForceVisibleOnDeath() => _forceVisibleOnDeath = false;

    private void Reveal() => Model?.SetOpacity(1, force: false);

    private void ShowHealNumber(int amount) => Model?.ShowDamageIndicator(amount, damage: false);

    private void ShowHealth() => Model?.SetupHealthBar(_healthController.CurrentHealth, _healthController.MaxHealth);

    private void ShowPlate()
    {
        Model?.SetPlayerUIVisible(true);
        ShowHealth();
    }

    private void RefreshPlayerUIBar() => RefreshPlayerUIBar(_healthController.CurrentHealth, _healthController.MaxHealth);

    private void RefreshPlayerUIBar(int health, int maxHealth)
    {
        // Before the local hero has started the bar is left alone; the start handler added in
        // Setup fills it then.
        if (LocalHero is not null)
            Model?.SetupHealthBar(health, maxHealth);
    }
}
