/*
 * Chooses the connector's host, port and certificate name for an address type. The three methods
 * must agree on each type: a remote one takes its host and port from the settings, while None and
 * LocalServer fall through to localhost, the local port and an empty certificate name.
 */
using Nelvox.Settings;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>The connector's endpoints. The remote ones come from the deployment settings.</summary>
public static class Addresses
{
    private const int LocalPort = 3051;

    public enum AddressType : byte
    {
        None = 0,
        LocalServer = 1,
        RemoteServerStag = 2,
        RemoteServerProd = 3,
    }

    private static ConnectorSettings Settings => DeploymentSettings.Current.Connector;

    public static string MetagameUrl(AddressType type) => type switch
    {
        AddressType.RemoteServerStag => Settings.StagingHost,
        AddressType.RemoteServerProd => Settings.Host,
        _ => "localhost",
    };

    /// <summary>
    /// Staging and production share one port and differ in host and certificate.
    /// </summary>
    public static int MetagamePort(AddressType type) =>
        type is AddressType.RemoteServerStag or AddressType.RemoteServerProd ? Settings.Port : LocalPort;

    public static string MetagameCertificate(AddressType type) => type switch
    {
        AddressType.RemoteServerStag => "connector-stag.crt",
        AddressType.RemoteServerProd => "connector.crt",
        _ => "",
    };
}
