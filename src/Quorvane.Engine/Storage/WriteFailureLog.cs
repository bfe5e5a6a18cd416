namespace Quorvane.Engine.Storage;

/// <summary>
/// Logs why a file cannot be written once, not at every attempt: a full disk or a read-only folder would otherwise fill the
/// log with the same line, hiding any other fault. A new cause is logged again.
/// </summary>
public sealed class WriteFailureLog
{
    private string? _cause;

    public bool IsFailing => _cause is not null;

    /// <returns>Whether the cause is new, and so was logged.</returns>
    public bool Failed(Exception error, string line)
    {
        var isNew = error.Message != _cause;
        if (isNew)
            EngineConsole.Error(line);

        _cause = error.Message;
        return isNew;
    }

    /// <returns>Whether writing had been failing until now.</returns>
    public bool Succeeded()
    {
        var wasFailing = IsFailing;
        _cause = null;
        return wasFailing;
    }
}
