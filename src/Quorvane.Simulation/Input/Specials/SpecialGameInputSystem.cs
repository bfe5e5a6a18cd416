namespace Quorvane.Simulation.Input.Specials;

/// <summary>Base of the four specials: spends the charge when queued and refuses a dead hero.</summary>
public abstract class SpecialGameInputSystem : GameInputSystem
{
    private const float MillisecondsPerSecond = 1000f;

    private readonly SkillProfile _skill;

    protected SpecialGameInputSystem(SpecialGameInput special, SkillProfile skill, Entity entity, uint networkId)
        : base(entity, networkId)
    {
        _skill = skill;
        Special = special;
        Health = entity.Require<HealthController>();
        Inventory = entity.Require<GameInventoryController>();
        Player = entity.Require<PlayerController>();
        ExecutionTick = special.InputTick + special.InputDelay;

        // The wire can carry lengths far above a full stick, and the length scales a throw or a jump.
        var direction = special.Direction;
        Direction = direction.LengthSquared > 1f ? direction.Normalized : direction;
    }

    protected static bool IsOnboarding => GameCore.Instance.MatchType.IsTutorial0_Onboarding();

    protected HealthController Health { get; }

    protected GameInventoryController Inventory { get; }

    protected SpecialGameInput Special { get; }

    protected PlayerController Player { get; }

    protected NetworkData SkillData => _skill.SkillData;

    /// <summary>The stick's deflection, at most 1 long; zero when the special was not aimed.</summary>
    protected Vector2 Direction { get; }

    protected bool IsAimed => Direction != Vector2.Zero;

    public override bool PreValidate(out NetworkErrorType error)
    {
        error = NetworkErrorType.None;
        return !Health.IsDead() && Inventory.CanUseSkill(InventorySlotType.Special);
    }

    public override void PreExecute() => Inventory.UseSkillInSlot(InventorySlotType.Special, Special.InputTick, removeAfterUse: false);

    public override bool Validate(out NetworkErrorType error) => base.Validate(out error) && !Health.IsDead();

    protected override void ExecuteLogic()
    {
        if (!IsServer || !_gameObject.IsAlive())
            return;

        foreach (var listener in _gameObject.All<ISpecialServer>())
            listener.OnSpecialUsed(_skill.SubCategory, Special);
    }

    /// <summary>A damage value of the skill, scaled by the hero's power and level.</summary>
    protected short ScaledDamage(NetworkDataType key) =>
        (short)GameplayUtils.CalcHeroSpecialAttribute(Player.Power * SkillData.Get<short>(key), Player.PlayerProfile.CharacterLevel);

    protected void PresentSpecial(string name)
    {
        var properties = new SpecialProperties(name, SkillData.Get<short>(NetworkDataType.Duration) / MillisecondsPerSecond);
        foreach (var view in _gameObject.All<ISpecial>())
            view.StartSpecial(properties);
    }
}
