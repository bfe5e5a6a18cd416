namespace Nelvox.Bridge;

/// <summary>A handle on one platform library. A call that fails is logged and answers the default value.</summary>
public sealed class BridgeClass
{
    internal BridgeClass(string name) => Name = name;

    public string Name { get; }

    public void Call(string method, params object?[] arguments) => PlatformBridge.Call(Name, method, arguments);

    public T? Call<T>(string method, params object?[] arguments) =>
        PlatformBridge.Call(Name, method, arguments) is T result ? result : default;
}
