using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Compact;

namespace Quorvane.Simulation.Util.Logging;

/// <summary>The process's structured log: one JSON object per line on standard output.</summary>
public static class LogUtils
{
    public static ILogger Logger { get; } = new LoggerConfiguration()
        .MinimumLevel.Information()
        .WriteTo.Sink(new StandardOutputSink(new RenderedCompactJsonFormatter()))
        .WriteTo.Sink(new FailureRelay(), LogEventLevel.Error)
        .CreateLogger();

    public static void Log(string data, params object?[] propertyValues) => Logger.Information(data, propertyValues);

    public static void LogWarning(string data, params object?[] propertyValues) => Logger.Warning(data, propertyValues);

    public static void LogError(string data, params object?[] propertyValues) => Logger.Error(data, propertyValues);

    public static void LogAssert(bool condition, string? data = null, params object?[] propertyValues)
    {
        if (!condition)
            LogError(data ?? "Assertion failed.", propertyValues);
    }

    public static void LogException(Exception exception) => Logger.Fatal(exception.ToString());

    /// <summary>Tells those who listen to the engine console of failures, without printing them a second time.</summary>
    private sealed class FailureRelay : ILogEventSink
    {
        public void Emit(LogEvent logEvent) => EngineConsole.Notify(ConsoleLevel.Error, logEvent.RenderMessage());
    }
}
