/*
 * Adds side and visibility to the zone's effect. The zone and the local hero may start in either
 * order, so both events lead to UpdateIsSameHolderTeam, which acts only once the model and the
 * hero exist. Every update then turns the totem's visibility status and side into an opacity.
 */
namespace Quorvane.Client.View.Skills;

/// <summary>The view of a healing totem, coloured and hidden as the local hero's side sees it.</summary>
public sealed class HealingTotemRendererController : ZoneRendererController<HealingTotemRenderer>, IGameUpdateObserver
{
    private VisibilityController _visibilityController = null!;
    private GameVisibilityHolder _visibilityHolder = null!;
    private MainPlayerHolder? _playerHolder;
    private bool _isSameHolderTeam;

    protected override GameClientPrefabType ModelType => GameClientPrefabType.AreaTotemHealRenderer;

    public void Setup(GameObjectFactory gameObjectFactory, MainPlayerHolder playerHolder, GameVisibilityHolder visibilityHolder)
    {
        _playerHolder = playerHolder;
        _visibilityHolder = visibilityHolder;
        _visibilityController = Entity.Require<VisibilityController>();
        AwaitZone(gameObjectFactory);
        playerHolder.AddStartHandler(UpdateIsSameHolderTeam);
    }

    public void UpdateLoop()
    {
        // Comes before UpdateEffect because a starting effect plays its particles only if the
        // model's opacity lets it be seen.
        Model?.SetOpacity(ViewRules.OpacityOf(_visibilityHolder.Status(_visibilityController), _isSameHolderTeam), force: false);
        UpdateEffect();
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        // If the hero started first, its handler found no model and returned, so the side is
        // worked out again here.
        UpdateIsSameHolderTeam();
    }

    /// <summary>
    /// The holder is null if Setup was never called.
    /// </summary>
    protected override void OnDestroy() => _playerHolder?.RemoveStartHandler(UpdateIsSameHolderTeam);

    private void UpdateIsSameHolderTeam()
    {
        if (Model is not { } model || _playerHolder is not { IsStarted: true, Behaviour: { } hero })
            return;

        _isSameHolderTeam = hero.TeamType == Zone.EffectOverTimeProperties.PlayerAttackerTeamType;
        model.SetIsEnemy(!_isSameHolderTeam);
    }
}
