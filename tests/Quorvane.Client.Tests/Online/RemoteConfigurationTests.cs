/*
 * Runs a game against a TestBackend and checks how remote configuration, with the A/B test inside
 * it, is downloaded, kept and refused. The constructor writes the served document before a game
 * starts. Results are read from two records: the backend's log shows which requests arrived, and
 * the journalled events show how the downloads ended. Those events pile up over relaunches, so
 * AwaitDownloads is given the whole history at every step.
 */
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Nelvox.Modules.ABTestModule;
using Nelvox.Modules.RemoteConfigModule;
using Quorvane.ClientKit.Online;

namespace Quorvane.Client.Tests.Online;

public sealed class RemoteConfigurationTests : IDisposable
{
    private const string Document = """
        { "NelvoxABTests": { "tests": [{ "name": "welcome", "group": "b", "version": 3, "state": "running" }] } }
        """;

    private readonly TestBackend _backend = new();

    public RemoteConfigurationTests() => File.WriteAllText(_backend.Host.ConfigurationFile, Document);

    private List<string> Requests => [.. _backend.Log.Where(line => line.StartsWith("Configuration asked for"))];

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void AServedTestIsAttributedOnceNamedInTheNextRequestAndKeptForAnOfflineLaunch()
    {
        using var game = TestGame.Veteran(new GameOptions { Settings = _backend.Settings() });
        AwaitDownloads(game, "True");

        game.Relaunch();
        AwaitDownloads(game, "True", "True");
        RemoteConfig.ForceUpdate();
        AwaitDownloads(game, "True", "True", "True");
        // With the backend stopped the fourth download fails, so the test found below can only
        // come from what an earlier launch kept.
        _backend.Stop();
        game.Relaunch();
        AwaitDownloads(game, "True", "True", "True", "False");

        // Four downloads leave three log lines, as the stopped backend logged nothing. The first
        // request goes out before a test is known; the next two carry abt[welcome]=3,
        // percent-encoded, where 3 is the served version.
        Assert.Equal([false, true, true], Requests.Select(request => request.Contains("abt%5Bwelcome%5D=3")));
        Assert.Equal("welcome:3=b", Assert.Single(ABTest.GetTests()).ToString());
        Assert.Single(Journals.Events("analytics", "ABTestAttribution"));
    }

    [Fact]
    public void AServerWithAnotherKeyIsRefusedEvenThoughItsAuthorityIsTrusted()
    {
        using var authority = X509CertificateLoader.LoadCertificateFromFile(_backend.Host.AuthorityFile);
        // Pinning the authority's own certificate keeps the entry well formed, yet it no longer
        // matches what the server presents.
        var otherKey = Convert.ToBase64String(authority.RawData);
        var settings = _backend.Settings(json => json["remoteConfig"]!["pinnedCertificates"]![0] = otherKey);
        using var game = TestGame.Veteran(new GameOptions { Settings = settings });

        AwaitDownloads(game, "False");

        Assert.Contains("SecureNetworking: Unknown certificate. Rejecting connection", game.World.Warnings);
        Assert.Empty(Requests);
        Assert.Empty(ABTest.GetTests());
    }

    /// <summary>Waits until the downloads of every launch so far have ended, and checks which succeeded.</summary>
    private static void AwaitDownloads(TestGame game, params string[] successes)
    {
        // Waiting for at least the expected count and then comparing the full list makes a surplus
        // download fail as well.
        game.World.AwaitBackground(() => Ended().Count >= successes.Length);
        Assert.Equal(successes, Ended().Select(download => (string?)download!["success"]));

        static List<JsonNode?> Ended() => Journals.Events("monitoring", "RemoteConfig.download");
    }
}
