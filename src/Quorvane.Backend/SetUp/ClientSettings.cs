/*
 * Composes the JSON text of the players' settings from the options, the secrets and the
 * certificate now in use. The leaderboard, the remote configuration and the clock share one web
 * address, and the first two share one password.
 */
using System.Security.Cryptography.X509Certificates;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Backend.SetUp;

/// <summary>The one file that a player needs. It holds no key and not the scheduler's secret.</summary>
internal static class ClientSettings
{
    /// <summary>
    /// The default encoder would write each plus sign in the PEM text as an escape sequence.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Property names are written exactly as spelled here, so renaming one changes the file's
    /// format. RawData is the public certificate alone, written as Base64.
    /// </summary>
    public static string Compose(BackendOptions options, BackendSecrets secrets, X509Certificate2 serverCertificate)
    {
        var url = $"https://{options.Host}:{options.WebPort}";
        var settings = new
        {
            trust = new { authority = secrets.AuthorityCertificate },
            connector = new { host = options.Host, port = options.ConnectorPort },
            leaderboard = new { url, user = BackendSecrets.PlayerUser, password = secrets.PlayerPassword },
            remoteConfig = new
            {
                url,
                userName = BackendSecrets.PlayerUser,
                password = secrets.PlayerPassword,
                pinnedCertificates = new[] { serverCertificate.RawData },
            },
            time = new { url = url + "/" },
        };
        return JsonSerializer.Serialize(settings, Format);
    }
}
