namespace Nelvox.Bridge;

/// <summary>The far end of the bridge for one class name. A library lists its methods in its constructor.</summary>
public abstract class PlatformLibrary(string className)
{
    private readonly Dictionary<string, Func<BridgeArguments, object?>> _methods = [];

    public string ClassName { get; } = className;

    internal object? Call(string method, BridgeArguments arguments) =>
        _methods.TryGetValue(method, out var handler) ? handler(arguments) : throw new MissingMethodException("no such method");

    /// <summary>Declares a method with a result.</summary>
    protected void Answer(string method, Func<BridgeArguments, object?> handler) => _methods[method] = handler;

    /// <summary>Declares a method without a result.</summary>
    protected void Handle(string method, Action<BridgeArguments> handler) => Answer(method, arguments =>
    {
        handler(arguments);
        return null;
    });
}
