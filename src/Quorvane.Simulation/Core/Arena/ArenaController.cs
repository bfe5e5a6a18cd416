namespace Quorvane.Simulation.Core.Arena;

/// <summary>Has the arena laid out for the local hero as soon as there is one.</summary>
public sealed class ArenaController : GameBehaviour, IMainPlayerDependencyInjector
{
    /// <summary>What is laid out.</summary>
    [Authored] private ArenaVisualController _arenaVisual = null!;

    private MainPlayerHolder? _mainPlayerHolder;

    public void SetupMainPlayerHolder(MainPlayerHolder mainPlayerHolder)
    {
        _mainPlayerHolder = mainPlayerHolder;
        mainPlayerHolder.AddStartHandler(OnMainPlayerStarted);
    }

    protected override void OnDestroy() => _mainPlayerHolder?.RemoveStartHandler(OnMainPlayerStarted);

    private void OnMainPlayerStarted() => _arenaVisual.SetupMainPlayerHolder(_mainPlayerHolder!);
}
