/*
 * Loads the pinned certificates on first use and keeps them until the world resets.
 * SecureNetworking checks that the list is not empty before a request and builds its certificate
 * check from it.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Nelvox.Settings;

namespace Nelvox.Modules.SecureNetworkingModule;

/// <summary>The certificates whose keys identify our servers: the deployment's, or else the two shipped with the build.</summary>
internal static class PinnedCertificates
{
    private static readonly string[] CertificatesPaths = ["Certificates/nelvox.cer", "Certificates/nelvox_test_ca.cer"];
    /// <summary>
    /// A failed load is kept as an empty array, so it is not tried again before a reset.
    /// </summary>
    private static X509Certificate2[]? _certificates;

    static PinnedCertificates() => World.OnReset(() => _certificates = null);

    /// <summary>Empty when any of them is missing or unreadable.</summary>
    public static IReadOnlyList<X509Certificate2> All => _certificates ??= Load();

    private static X509Certificate2[] Load()
    {
        var deployed = DeploymentSettings.Current.RemoteConfig.PinnedCertificates;
        // Select is lazy: decoding and file reading happen while the array is built inside the
        // try, so their errors are caught there. One bad entry empties the whole list.
        var files = deployed.Length > 0
            ? deployed.Select(Convert.FromBase64String)
            : CertificatesPaths.Select(path => File.ReadAllBytes(Path.Combine(Assets.Directory, path)));
        try
        {
            return [.. files.Select(file => X509CertificateLoader.LoadCertificate(file))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException or FormatException)
        {
            EngineConsole.Warning($"SecureNetworking: \"remoteConfig.pinnedCertificates\" gives no certificate: {error.Message}");
            return [];
        }
    }
}
