/*
 * Starts a leap by adding a JumpAttackController to the hero and handing it properties fixed in
 * the constructor. Either ExecuteLogic or ExecutePosNotify can start it, and the latter also
 * presents the special to the views.
 */
namespace Quorvane.Simulation.Input.Specials;

/// <summary>Makes the hero leap along the stick and strike where it lands.</summary>
public sealed class JumpSpecialGameInputSystem : SpecialGameInputSystem
{
    // In the first lesson the jump cannot miss and fells whatever it hits.
    private const float OnboardingRadius = 100f;
    private const short OnboardingDamage = short.MaxValue;

    private readonly JumpAttackProperties _properties;

    public JumpSpecialGameInputSystem(SpecialGameInput special, SkillProfile skill, Entity entity, uint networkId)
        : base(special, skill, entity, networkId) =>
        _properties = new JumpAttackProperties(
            PlayerNetId: networkId,
            TicksDuration: (short)SkillData.GetTicks(NetworkDataType.Duration),
            Radius: IsOnboarding ? OnboardingRadius : SkillData.Get<float>(NetworkDataType.Radius),
            Range: SkillData.Get<float>(NetworkDataType.Range),
            Direction: Direction,
            Damage: IsOnboarding ? OnboardingDamage : ScaledDamage(NetworkDataType.Damage),
            Knockback: SkillData.Get<byte>(NetworkDataType.Knockback));

    protected override void ExecuteLogic()
    {
        base.ExecuteLogic();
        // There is no server check, so the jump starts wherever this logic runs.
        StartJump();
    }

    protected override void ExecutePosNotify()
    {
        // Starts the jump only if the hero has no controller yet, so that a jump begun by
        // ExecuteLogic is not added twice.
        if (_gameObject.Get<JumpAttackController>() == null)
            StartJump();

        PresentSpecial(SpecialNames.JumpAttack);
    }

    /// <summary>
    /// The jump is timed from the input's tick, not the current one, so both callers give it the
    /// same start.
    /// </summary>
    private void StartJump() => _gameObject.Add<JumpAttackController>().Setup(_properties, Special.InputTick);
}
