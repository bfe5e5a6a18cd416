namespace Nelvox.Settings;

/// <summary>The checks that sections share. An empty address is always allowed: it switches the service off.</summary>
public static class SettingsChecks
{
    public static void Require(bool condition, string setting, string expectation)
    {
        if (!condition)
            throw new SettingsException($"\"{setting}\" must be {expectation}");
    }

    public static void Port(int port, string setting) => Require(port is > 0 and <= ushort.MaxValue, setting, "from 1 to 65535");

    public static void Host(string host, string setting) =>
        Require(host.Length == 0 || Uri.CheckHostName(host) != UriHostNameType.Unknown, setting, "a host name or an IP address");

    /// <summary>HTTPS, or plain HTTP that stays on this machine.</summary>
    public static void Url(string url, string setting)
    {
        var isSafe = Uri.TryCreate(url, UriKind.Absolute, out var address)
            && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
        Require(url.Length == 0 || isSafe, setting, "an https:// address (http:// only on loopback)");
    }
}
