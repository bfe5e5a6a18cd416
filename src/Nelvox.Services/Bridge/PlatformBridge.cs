using Nelvox.Bridge.Desktop;

namespace Nelvox.Bridge;

/// <summary>
/// The one way to the platform's libraries: calls go out by class and method name, and text messages come back to a
/// named entity on a later frame. The desktop's libraries answer unless others are installed.
/// </summary>
public static class PlatformBridge
{
    public const string ActivityClass = "android.app.Activity";

    private static Dictionary<string, PlatformLibrary>? _libraries;

    static PlatformBridge() => World.OnReset(() => _libraries = null);

    /// <summary>The running app, which every library is given when it starts.</summary>
    public static BridgeClass CurrentActivity { get; } = Bind(ActivityClass);

    private static Dictionary<string, PlatformLibrary> Libraries =>
        _libraries ??= DesktopLibraries.Create().ToDictionary(library => library.ClassName);

    public static BridgeClass Bind(string className) => new(className);

    /// <summary>Adds a library, or replaces the one of the same class name.</summary>
    public static void Install(PlatformLibrary library) => Libraries[library.ClassName] = library;

    /// <summary>Never delivers within the call: bindings finish their own bookkeeping after calling a library.</summary>
    public static void SendMessage(string entityName, string message, string argument) =>
        MainThread.Post(() => Deliver(entityName, message, argument));

    internal static object? Call(string className, string method, object?[] arguments)
    {
        try
        {
            var library = Libraries.GetValueOrDefault(className) ?? throw new MissingMemberException("no such library");
            return library.Call(method, new BridgeArguments(arguments));
        }
        catch (Exception error)
        {
            EngineConsole.Error($"Bridge call {className}.{method} failed: {error.Message}");
            return null;
        }
    }

    private static void Deliver(string entityName, string message, string argument)
    {
        try
        {
            var receivers = World.FindAll<Component>().Where(component => component.Entity.Name == entityName).OfType<IBridgeReceiver>();
            if (!receivers.Any(receiver => receiver.Receive(message, argument)))
                EngineConsole.Warning($"Bridge message {entityName}.{message} has no receiver");
        }
        catch (Exception error)
        {
            EngineConsole.Error($"Bridge message {entityName}.{message} failed: {error.Message}");
        }
    }
}
