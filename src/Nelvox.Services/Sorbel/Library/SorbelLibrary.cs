using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;

namespace Nelvox.Sorbel.Library;

/// <summary>What all connections of the framework's library share: the log, the client's identity and the trusted servers.</summary>
public static class SorbelLibrary
{
    private static Action<SorbelLogLevel, string>? _log;

    static SorbelLibrary() => World.OnReset(() => (Trust, LogLevel) = (ServerTrust.System, SorbelLogLevel.Disable));

    public static SorbelLogLevel LogLevel { get; set; } = SorbelLogLevel.Disable;

    /// <summary>Read when a connection is begun.</summary>
    public static ServerTrust Trust { get; set; } = ServerTrust.System;

    internal static JsonObject Identity { get; private set; } = [];

    public static void Initialize(Action<SorbelLogLevel, string> log, string platform, string buildNumber, string appVersion)
    {
        _log = log;
        Identity = new JsonObject { ["platform"] = platform, ["buildNumber"] = buildNumber, ["appVersion"] = appVersion };
    }

    /// <summary>Null for what the library does not offer: it is never polled and never reconnects by itself.</summary>
    public static SorbelConnection? CreateClient(bool enableTls, bool enablePolling, bool enableReconnect, int connectionTimeout) =>
        enablePolling || enableReconnect || connectionTimeout <= 0
            ? null
            : new SorbelConnection(enableTls, TimeSpan.FromSeconds(connectionTimeout));

    public static ReturnCode PinKeyOf(Func<string> readCertificate)
    {
        try
        {
            using var certificate = X509Certificate2.CreateFromPem(readCertificate());
            Trust = Trust with { PinnedKeys = [.. Trust.PinnedKeys, ServerTrust.KeyOf(certificate)] };
            return ReturnCode.Ok;
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            return ReturnCode.InvalidArgument;
        }
    }

    internal static void Log(SorbelLogLevel level, string text)
    {
        if (level >= LogLevel)
            _log?.Invoke(level, text);
    }
}
