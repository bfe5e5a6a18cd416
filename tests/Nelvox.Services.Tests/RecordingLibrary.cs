/*
 * Stands in for a platform class in tests: it registers one handler per given method name, records
 * the calls in order and gives them all the same Reply.
 */
using Nelvox.Bridge;

namespace Nelvox.Tests;

/// <summary>A platform library that writes down each call as "Method(argument, ...)".</summary>
internal sealed class RecordingLibrary : PlatformLibrary
{
    public RecordingLibrary(string className, params string[] methods)
        : base(className)
    {
        foreach (var method in methods)
        {
            Answer(method, call =>
            {
                // Looks at the first eight arguments and drops nulls, so ("a", null, "b") is
                // recorded as "M(a, b)".
                var arguments = Enumerable.Range(0, 8).Select(call.Optional<object>).Where(value => value is not (null or BridgeClass));
                var shown = arguments.Select(value => value is string[] list ? string.Join('+', list) : value);
                Calls.Add($"{method}({string.Join(", ", shown)})");
                // Read at the time of the call, so a test can change Reply between calls.
                return Reply;
            });
        }
        PlatformBridge.Install(this);
    }

    public List<string> Calls { get; } = [];

    /// <summary>What every method answers.</summary>
    public string? Reply { get; set; }
}
