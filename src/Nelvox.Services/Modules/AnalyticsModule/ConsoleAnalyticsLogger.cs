/*
 * Writes each event to the log as one message with a line for each parameter; null parameters
 * leave that part empty.
 */
namespace Nelvox.Modules.AnalyticsModule;

/// <summary>Writes events to the log.</summary>
public sealed class ConsoleAnalyticsLogger : IAnalyticsLogger
{
    public void LogEvent(string eventId, IReadOnlyDictionary<string, object?>? parameters, bool timed)
    {
        var lines = parameters?.Select(parameter => $"{parameter.Key}: {parameter.Value}\n") ?? [];
        EngineConsole.Info($"Event: {eventId} - Timed: {timed}\nParams: {string.Concat(lines)}");
    }
}
