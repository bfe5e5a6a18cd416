using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting;

namespace Quorvane.Simulation.Util.Logging;

/// <summary>Prints each event as one line on standard output, the way every other line of the process is printed.</summary>
public sealed class StandardOutputSink(ITextFormatter formatter) : ILogEventSink
{
    public void Emit(LogEvent logEvent)
    {
        using var line = new StringWriter();
        formatter.Format(logEvent, line);
        ConsoleLines.Out(line.ToString().TrimEnd('\n'));
    }
}
