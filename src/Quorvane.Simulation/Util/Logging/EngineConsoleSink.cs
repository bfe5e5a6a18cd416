/*
 * Renders each event to plain text and picks the console method by level: Error and Fatal go to
 * Error, Warning to Warning, and all lower levels to Info.
 */
using Serilog.Core;
using Serilog.Events;

namespace Quorvane.Simulation.Util.Logging;

/// <summary>Writes structured log events to the engine console.</summary>
public sealed class EngineConsoleSink : ILogEventSink
{
    public void Emit(LogEvent logEvent)
    {
        var message = logEvent.RenderMessage();
        if (logEvent.Level >= LogEventLevel.Error)
            EngineConsole.Error(message);
        else if (logEvent.Level == LogEventLevel.Warning)
            EngineConsole.Warning(message);
        else
            EngineConsole.Info(message);
    }
}
