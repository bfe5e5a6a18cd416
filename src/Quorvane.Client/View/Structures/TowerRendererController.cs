/*
 * Builds a tower's model when the entity is initialized, fills it with the current health and
 * turns its beam to the nexus of the tower's own team. After that, the overrides only pass side,
 * target and death on to the model.
 */
namespace Quorvane.Client.View.Structures;

/// <summary>The view of a tower.</summary>
public sealed class TowerRendererController : StructureRendererController<TowerRenderer>
{
    protected override TowerController Subject => Entity.Require<TowerController>();

    public override void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon) => Collapse();

    public override void SetHasTarget(Entity? target) => Model?.SetHasTarget(target, IsLocalHero(target));

    /// <summary>
    /// The tower counts as an enemy when its team differs from the local one; the model ignores a
    /// side that it already has.
    /// </summary>
    protected override void ShowSide(TowerRenderer model, TeamType localTeam) => model.SetIsEnemy(localTeam != Subject.TeamType);

    protected override void OnInitialized()
    {
        Renderer = Factory.CreateTowerRenderer<TowerRenderer>() ?? throw new InvalidOperationException("The tower has no model.");
        Renderer.Setup(Health.MaxHealth, Health.CurrentHealth);
        Renderer.SetupBeam(GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.NexusPositionDic[Subject.TeamType]);
        UpdateIsSameHolderTeam();
    }
}
