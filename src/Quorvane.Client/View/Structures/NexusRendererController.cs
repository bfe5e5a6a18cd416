/*
 * Shows a nexus by polling its shield on each update and by reacting to its death, after which the
 * model collapses with a delay.
 */
namespace Quorvane.Client.View.Structures;

/// <summary>The view of a nexus.</summary>
public sealed class NexusRendererController : StructureRendererController<NexusRenderer>
{
    /// <summary>Gives the camera time to arrive.</summary>
    private const float CollapseDelay = 1;

    protected override NexusController Subject => field ??= Entity.Require<NexusController>();

    public override void UpdateLoop()
    {
        // The model's own shield flag serves as the last state shown. ShowDestroyShieldAnim clears
        // it, so the break plays once.
        if (Model is { IsShieldEnabled: true } model && !Subject.IsShieldEnabled)
            model.ShowDestroyShieldAnim();

        base.UpdateLoop();
    }

    public override void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        // Before initialization there is no model to collapse.
        if (Initialized)
            StartRoutine(CollapseLater());
    }

    public override void SetHasTarget(Entity? target) => Model?.SetHasTarget(target);

    protected override void ShowSide(NexusRenderer model, TeamType localTeam) => model.SetIsEnemy(Subject.TeamType, localTeam);

    protected override void OnInitialized()
    {
        Renderer = Factory.CreateNexusRenderer<NexusRenderer>() ?? throw new InvalidOperationException("The nexus has no model.");
        // The shield is set before the side, because a change of side restyles the health bar,
        // whose icon depends on the shield.
        Renderer.Setup(Subject.IsShieldEnabled, Health.MaxHealth, Health.CurrentHealth);
        if (Subject.TeamType == TeamType.Team1)
            Play(SoundType.GameplayTowerSpawn);

        UpdateIsSameHolderTeam();
    }

    private IEnumerable<Wait> CollapseLater()
    {
        yield return Wait.Seconds(CollapseDelay);
        Collapse();
    }
}
