namespace Quorvane.Engine.Worlds;

/// <summary>A load or unload that finishes on a later frame.</summary>
public sealed class SceneOperation : IOperation
{
    private readonly Action _work;
    private readonly Action? _onDone;

    internal SceneOperation(Action work, Action? onDone)
    {
        _work = work;
        _onDone = onDone;
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    internal int RequestFrame { get; } = Clock.FrameCount;

    internal void Finish()
    {
        try
        {
            _work();
        }
        catch (ContentException exception)
        {
            // That ends the world, and what follows a load expects the scene: it would only add a second, misleading error.
            EngineConsole.Exception(exception);
            IsDone = true;
            return;
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }

        IsDone = true;
        if (_onDone is not null)
            EngineConsole.Guard(_onDone);
    }
}
