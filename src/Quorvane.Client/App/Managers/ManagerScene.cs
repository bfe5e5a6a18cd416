namespace Quorvane.Client.App.Managers;

/// <summary>Sets a scene up once the managers have started.</summary>
public abstract class ManagerScene : ListenerGeneric
{
    /// <summary>Entities that are authored active but begin hidden.</summary>
    [Authored] private List<Entity?> _gameObjectsToAwakeDisabled = [];

    private bool _didStart;

    /// <summary>Whether the scene's start sequence has finished.</summary>
    public bool DidStart() => _didStart;

    protected override void OnCreate()
    {
        ManagerGame.Initialize();
        foreach (var entity in _gameObjectsToAwakeDisabled)
            entity.OrNull()?.SetActive(false);

        CustomAwake();
    }

    protected override void OnStart() => StartRoutine(StartSequence());

    protected virtual void CustomAwake()
    {
    }

    protected abstract IEnumerable<Wait> CustomStart();

    private IEnumerable<Wait> StartSequence()
    {
        while (!ManagerGame.DidStart())
            yield return Wait.NextFrame;

        yield return Wait.For(CustomStart());

        Publish(new OnAfterCustomStart());
        _didStart = true;
    }

    /// <summary>Published when the scene has been set up.</summary>
    public sealed class OnAfterCustomStart;
}
