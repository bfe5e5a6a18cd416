/*
 * Ties each SorbelConnection to a listener. CreateClient subscribes to the connection's events and
 * records the listener; events and request answers then go through Deliver, which queues them on
 * MainQueueDispatcher and looks the listener up when they run. The table holds listeners weakly,
 * so callers must keep theirs alive. MainQueueDispatcher.Create must have run as well, or the
 * callbacks are dropped. Dispose stops delivery by removing the entry.
 */
using Nelvox.Sorbel.Library;

namespace Nelvox.Sorbel;

/// <summary>Starts the library and turns its callbacks, from any thread, into calls on each connection's listener.</summary>
public static partial class SorbelBinding
{
    private static readonly Lock TableLock = new();

    // Weak, so that a client which nobody holds any more is finalised and its connection closed.
    private static readonly Dictionary<SorbelConnection, WeakReference<ISorbelListener>> Listeners = [];

    private static bool _isLibraryInitialized;

    private static string Platform =>
        OperatingSystem.IsAndroid() ? "android"
        : OperatingSystem.IsIOS() ? "ios"
        : OperatingSystem.IsMacOS() ? "mac"
        : OperatingSystem.IsWindows() ? "windows" : "linux";

    public static SorbelConnection CreateClient(
        bool enableTls, bool enablePolling, bool enableReconnect, int connTimeout, ISorbelListener listener)
    {
        // Has to precede the first Connect, whose handshake sends the identity set here.
        if (!_isLibraryInitialized)
            SorbelLibrary.Initialize(Log, Platform, BuildInfo.BuildNumber, BuildInfo.AppVersion);

        _isLibraryInitialized = true;
        // Null when polling or reconnecting is asked for, or when the timeout is not above 0
        // seconds.
        var client = SorbelLibrary.CreateClient(enableTls, enablePolling, enableReconnect, connTimeout)
            ?? throw new InvalidOperationException("Fail to create a client");
        // These handlers capture the client but not the listener; capturing it would keep it alive
        // through the table's key and defeat the weak reference.
        client.Changed += (cause, name, description) => Deliver(client, target => Translate(target, cause, new(name, description)));
        client.Pushed += (route, body) => Deliver(client, target => target.OnUserDefinedPush(route, body));
        lock (TableLock)
            Listeners[client] = new WeakReference<ISorbelListener>(listener);

        return client;
    }

    public static void Connect(SorbelConnection? client, string host, int port, string? handshakeOpts)
    {
        // Empty text is not valid JSON, so it is passed on as no options.
        var result = Checked(client).Connect(host, port, string.IsNullOrEmpty(handshakeOpts) ? null : handshakeOpts);
        // Options that make the handshake longer than SorbelFrame.MaxLength end here too.
        if (result == ReturnCode.InvalidJson)
            throw new InvalidOperationException("Cannot connect: invalid handshake options json data");

        // The connection starts only from Inited, so a second call while it is connecting or
        // connected throws.
        if (result != ReturnCode.Ok)
            throw new InvalidOperationException("Error when Connect was called");
    }

    public static void Request(SorbelConnection? client, string route, byte[] msg, uint reqtId, int timeout)
    {
        var connection = Checked(client);
        // These callbacks run under the connection's lock, so they only queue. Describe sits
        // inside the queued action and therefore decodes on the main thread.
        var result = connection.Request(
            route,
            msg,
            reqtId,
            timeout,
            body => Deliver(connection, listener => listener.OnRequestResponse(reqtId, body)),
            error => Deliver(connection, listener => listener.OnRequestError(reqtId, Describe(connection, error))));
        if (result == ReturnCode.Ok)
            return;

        Trace($"request - failed to perform request {RcToStr((int)result)}");
        // Nothing was sent, because the id is still pending, the frame is too large or the link is
        // not connected, and neither callback will come. The listener is told at once, before this
        // method returns, so the caller must have stored its callbacks beforehand.
        ListenerOf(connection)?.OnRequestError(reqtId, new SorbelError(SorbelError.InternalCode, "Failed to send request"));
    }

    /// <summary>Sends a message that gets no answer.</summary>
    public static void Notify(SorbelConnection? client, string route, byte[] msg) =>
        Trace($"notify - {Checked(client).Notify(route, msg)}");

    /// <summary>
    /// Null is accepted here, unlike in the calls that go through Checked.
    /// </summary>
    public static void Disconnect(SorbelConnection? client) => client?.Disconnect();

    /// <summary>Safe on any thread; no callback arrives afterwards.</summary>
    public static void Dispose(SorbelConnection? client)
    {
        if (client is null)
            return;

        // Removed before the client closes: closing resets the waiting requests, and their queued
        // errors then find no listener.
        lock (TableLock)
            Listeners.Remove(client);

        client.Dispose();
    }

    public static SorbelClientState State(SorbelConnection? client) => Checked(client).State;

    /// <summary>
    /// Stays 0 until the first heartbeat echo.
    /// </summary>
    public static int Quality(SorbelConnection? client) => Checked(client).Quality;

    /// <summary>
    /// Any name other than "json" counts as Protobuf. Until the server's handshake answer arrives,
    /// the name is "json".
    /// </summary>
    public static SorbelSerializer ClientSerializer(SorbelConnection? client) =>
        Checked(client).Serializer == SorbelConnection.JsonSerializer ? SorbelSerializer.Json : SorbelSerializer.Protobuf;

    public static void SetLogLevel(SorbelLogLevel level) => SorbelLibrary.LogLevel = level;

    /// <summary>
    /// A code without a name comes back as its number: -2 gives "Timeout", -1 gives "-1".
    /// </summary>
    public static string RcToStr(int code) => ((ReturnCode)code).ToString();

    public static string EvToStr(int code) => ((LibraryEvent)code).ToString();

    private static SorbelConnection Checked(SorbelConnection? client) => client ?? throw new NullReferenceException("invalid client");

    /// <summary>
    /// Null when the client was disposed of or its listener has been collected.
    /// </summary>
    private static ISorbelListener? ListenerOf(SorbelConnection client)
    {
        lock (TableLock)
            return Listeners.TryGetValue(client, out var reference) && reference.TryGetTarget(out var listener) ? listener : null;
    }

    // The listener is looked up on the main thread, where it may have been disposed of in the meantime.
    private static void Deliver(SorbelConnection client, Action<ISorbelListener> call) => MainQueueDispatcher.Dispatch(() =>
    {
        if (ListenerOf(client) is { } listener)
            call(listener);
        else
            Trace("dropped a callback that has no listener");
    });

    /// <summary>
    /// Only a server error brings a record to decode, in the serializer the server chose. Other
    /// codes arise in the client and become the error's code by name, such as "Timeout" or "Reset".
    /// </summary>
    private static SorbelError Describe(SorbelConnection client, SorbelBindingError error) => error.Code == ReturnCode.ServerError
        ? SorbelError.Decode(error.Buffer, ClientSerializer(client))
        : new SorbelError(RcToStr((int)error.Code), "Internal Sorbel error");

    private static void Translate(ISorbelListener listener, LibraryEvent cause, NetworkError error)
    {
        switch (cause)
        {
            case LibraryEvent.Connected:
                listener.OnNetworkEvent(SorbelNetWorkState.Connected, null);
                break;
            case LibraryEvent.ConnectError or LibraryEvent.ConnectFailed:
                listener.OnNetworkEvent(SorbelNetWorkState.FailToConnect, error);
                break;
            case LibraryEvent.Disconnected:
                listener.OnNetworkEvent(SorbelNetWorkState.Disconnected, null);
                break;
            // Two events, so that a listener which handles only Disconnected also notices a kick.
            case LibraryEvent.KickedByServer:
                listener.OnNetworkEvent(SorbelNetWorkState.Kicked, null);
                listener.OnNetworkEvent(SorbelNetWorkState.Disconnected, null);
                break;
            // The error marks a lost connection; one closed by Disconnect or by a kick passes
            // null.
            case LibraryEvent.UnexpectedDisconnect:
                listener.OnNetworkEvent(SorbelNetWorkState.Disconnected, error);
                break;
            // Not the last event: ConnectFailed or UnexpectedDisconnect follows from the same
            // failure.
            case LibraryEvent.ProtocolError:
                listener.OnNetworkEvent(SorbelNetWorkState.Error, error);
                break;
        }
    }

    private static void Log(SorbelLogLevel level, string text) => EngineConsole.Info($"[{level.ToString().ToUpperInvariant()}] {text}");

    /// <summary>
    /// Writes at every level except Disable, without ranking the line.
    /// </summary>
    internal static void Trace(string text)
    {
        if (SorbelLibrary.LogLevel != SorbelLogLevel.Disable)
            EngineConsole.Info(text);
    }
}
