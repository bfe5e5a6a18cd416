/*
 * Adds the hero's special to what PlayerBotController decides: CheckUseSpecial says when it may be
 * used, and UseSpecial aims it at the auto-attack's current target.
 */
namespace Quorvane.Simulation.Bots;

/// <summary>The bot of every ordinary match, whatever its hero.</summary>
public sealed class FoxBotController : PlayerBotController
{
    private AutoAttackController _autoAttackController = null!;
    private GameInventoryController _inventoryController = null!;

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _autoAttackController = Entity.Require<AutoAttackController>();
        _inventoryController = Entity.Require<GameInventoryController>();
    }

    protected override bool CheckUseSpecial() =>
        _autoAttackController.IsAttacking
        && Shell.Onboarding.IsOnboardingStepGreaterThan(OnboardingStep.WinFirstMatch)
        && _inventoryController.CanUseSkill(InventorySlotType.Special);

    protected override void UseSpecial()
    {
        // The target may no longer resolve, and then no input is sent. Height is dropped: an
        // offset of (3, 2, 4) gives the direction (0.6, 0.8).
        if (GameNetworkHelper.GetObjectFromNetIdValue(_autoAttackController.CurrentTargetNetId) is { } target)
            SendInput(new SpecialGameInput((target.Transform.Position - Position).XZ.Normalized, Tick, inputDelay: 0));
    }
}
