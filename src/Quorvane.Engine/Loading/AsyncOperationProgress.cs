/*
 * Reports a scene operation's progress under one fixed name, reading it live from whichever
 * operation was handed over last.
 */
namespace Quorvane.Engine.Loading;

/// <summary>The progress of a scene operation.</summary>
public sealed class AsyncOperationProgress(string asyncTaskName, SceneOperation op) : ILoadProgress
{
    private SceneOperation _op = op;

    public string LoadName => asyncTaskName;

    public float LoadProgress => _op.Progress;

    public void UpdateOperation(SceneOperation op) => _op = op;
}
