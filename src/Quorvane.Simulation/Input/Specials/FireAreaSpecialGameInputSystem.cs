/*
 * Turns a special into a burning area that the server spawns. Damage and durations are fixed in
 * the constructor, while the landing point is worked out only in ExecuteLogic, so the target may
 * have moved or changed in between. The onboarding match replaces the skill's damage with values
 * fitted to the target's health. ExecutePosNotify only presents the special to the views.
 */
namespace Quorvane.Simulation.Input.Specials;

/// <summary>Throws a flask that leaves a burning area, as far as the hero's auto-attack reaches.</summary>
public sealed class FireAreaSpecialGameInputSystem : SpecialGameInputSystem
{
    private const string AreaTag = "DMG_FireArea";
    private const float OnboardingBurnShare = 0.25f;

    private readonly AutoAttackController _autoAttack;
    private readonly AreaEffectOverTimeProperties _properties;

    public FireAreaSpecialGameInputSystem(SpecialGameInput special, SkillProfile skill, Entity entity, uint networkId)
        : base(special, skill, entity, networkId)
    {
        // Must be set before GetDamage runs, which reaches it through CurrentTarget.
        _autoAttack = entity.Require<AutoAttackController>();
        var (impact, burn) = GetDamage();
        _properties = new AreaEffectOverTimeProperties(
            Radius: SkillData.Get<float>(NetworkDataType.Radius),
            ImpactDamage: impact,
            BurnDamage: burn,
            PlayerAttackerId: networkId,
            PlayerAttackerTeamType: Player.PlayerProfile.TeamType,
            AreaDurationTicks: (int)SkillData.GetTicks(NetworkDataType.Duration),
            DamageDurationTicks: (int)SkillData.GetTicks(NetworkDataType.FireDuration),
            DamageDelayTicks: (int)SkillData.GetTicks(NetworkDataType.DelayBetweenCharges),
            EffectType.MolotovFire,
            ChangeHealthOrigin.DamageMolotov,
            EffectTeamType.EnemyOnly);
    }

    /// <summary>The first lesson stops the auto-attack, so a hero that was walking just then would never have a target again.</summary>
    private Entity? CurrentTarget => GameNetworkHelper.GetObjectFromNetIdValue(
        IsOnboarding && _autoAttack.CurrentTargetNetId == 0 ? _autoAttack.LastTargetNetId : _autoAttack.CurrentTargetNetId);

    protected override void ExecuteLogic()
    {
        base.ExecuteLogic();
        // The early return in the base method does not end this one, so the server check is
        // repeated.
        if (!IsServer)
            return;

        var area = GameCore.Instance.GameObjectFactory.Instantiate<AreaEffectOverTimeController>(
            GameNetworkPrefabType.FireAreaController, GetOrigin().ToGround());
        area.Entity.Tag = AreaTag;
        // The area gets its properties and its start tick, which lies InputDelay ticks after the
        // current one, before it is spawned.
        area.Setup(_properties, Tick + GameConstants.InputDelay);
        ServerSpawnController.SpawnObject(area.Entity);
    }

    protected override void ExecutePosNotify() => PresentSpecial(SpecialNames.FireArea);

    private (int Impact, int Burn) GetDamage()
    {
        // Without a target that has health, the lesson also falls back to the skill's own damage.
        if (!IsOnboarding || CurrentTarget?.Get<HealthController>() is not { } target)
            return (ScaledDamage(NetworkDataType.Damage), ScaledDamage(NetworkDataType.FireDamage));

        // The lesson's target always falls on the second burn, whatever its health.
        var burn = (int)(target.CurrentHealth * OnboardingBurnShare);
        // With 1000 health the burn is 250 and the impact 502, leaving 498, then 248, then -2. The
        // target outlives the first burn only if the burn is at least 3, which takes 12 health.
        return (target.CurrentHealth - 2 * burn + 2, burn);
    }

    private Vector2 GetOrigin()
    {
        // In the lesson the target wins even over an aimed stick.
        if ((IsOnboarding || !IsAimed) && CurrentTarget is { } target)
            return target.Transform.Position.XZ;

        var direction = IsAimed ? Direction : _gameObject.Transform.Forward.XZ;
        // An aimed Direction may be shorter than 1 and shortens the throw: half a stick with a
        // range of 8 lands 4 away.
        return _gameObject.Transform.Position.XZ + direction * _autoAttack.Range;
    }
}
