using Serilog;
using Serilog.Configuration;

namespace Quorvane.Simulation.Util.Logging;

/// <summary>Adds the engine console to a logger's sinks.</summary>
public static class EngineConsoleSinkExtensions
{
    public static LoggerConfiguration EngineConsoleSink(this LoggerSinkConfiguration sinks) => sinks.Sink(new EngineConsoleSink());
}
