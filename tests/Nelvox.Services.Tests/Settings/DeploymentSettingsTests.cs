/*
 * Checks that deployment settings which cannot work are refused on loading, with a
 * SettingsException that an operator can act on. The tests feed Parse a JSON text or Load a path,
 * then look at the message: it must name the setting or file and the reason. Certificates are made
 * on the spot, with dates relative to now, so the tests do not age.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Nelvox.Settings;

namespace Nelvox.Tests.Settings;

public sealed class DeploymentSettingsTests
{
    /// <summary>
    /// The rows cover an unknown name, wrong types, values out of range, an http address, a server
    /// list of the wrong length, broken JSON and JSON that is no object. Broken JSON has no setting
    /// to name, so the line number is expected instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "tme": {} }""", "\"tme\"")]
    [InlineData("""{ "time": { "port": "hunter2" } }""", "\"time.port\"")]
    [InlineData("""{ "time": { "port": 0 } }""", "\"time.port\"")]
    [InlineData("""{ "time": { "url": null } }""", "\"time.url\"")]
    [InlineData("""{ "time": { "url": "http://time.example/" } }""", "\"time.url\"")]
    [InlineData("""{ "time": { "servers": ["one.example"] } }""", "\"time.servers\"")]
    [InlineData("""{ "analytics": { "key": hunter2 } }""", "line 1")]
    [InlineData("null", "JSON object")]
    public void ABadSettingIsNamedInOneLineWithoutItsValue(string json, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => DeploymentSettings.Parse(json)).Message;

        Assert.Contains(expected, message);
        // A setting may hold a secret and the message may end up in a log, so the value must not
        // be repeated, even where it is what broke the JSON.
        Assert.DoesNotContain("hunter2", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void AMissingFileIsNamed() =>
        Assert.Contains("nowhere.json", Assert.Throws<SettingsException>(() => DeploymentSettings.Load("nowhere.json")).Message);

    [Theory]
    [InlineData("large", "larger than")]
    [InlineData("pipe", "not a regular file")]
    public void AFileThatCannotBeSettingsIsRefusedByNameWithoutBeingRead(string kind, string expected)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "settings.json");
        if (kind == "pipe")
        {
            // Opened for reading, it would wait for a writer for ever.
            NamedPipe.Make(path);
        }
        else
        {
            // Sparse: it takes no room on the disk, but reading it would take gigabytes of memory.
            using var file = File.Create(path);
            // 3 GiB; the L is needed because 3 << 30 overflows an int.
            file.SetLength(3L << 30);
        }

        var message = Assert.Throws<SettingsException>(() => DeploymentSettings.Load(path)).Message;

        Assert.Contains(path, message);
        Assert.Contains(expected, message);
    }

    /// <summary>
    /// Days count from now. Each row breaks one condition and keeps the others: ended ten days ago,
    /// starts in ten days, not marked as an authority, or given twice.
    /// </summary>
    [Theory]
    [InlineData(-20, -10, true, 1, "expired on")]
    [InlineData(10, 20, true, 1, "is not valid before")]
    [InlineData(-1, 1, false, 1, "is not a certificate authority")]
    [InlineData(-1, 1, true, 2, "holds 2 certificates")]
    public void AnAuthorityThatCannotVouchNowIsRefusedWithTheReason(int fromDays, int untilDays, bool isAuthority, int count, string expected)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=authority", key, HashAlgorithmName.SHA256);
        // This extension is what marks a certificate as an authority or not.
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(isAuthority, false, 0, critical: true));
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(fromDays), DateTimeOffset.UtcNow.AddDays(untilDays));
        // Joining count copies of the PEM text gives a bundle; ToJsonString escapes its line
        // breaks.
        var json = new JsonObject { ["trust"] = new JsonObject { ["authority"] = string.Join('\n', Enumerable.Repeat(certificate.ExportCertificatePem(), count)) } };

        var message = Assert.Throws<SettingsException>(() => DeploymentSettings.Parse(json.ToJsonString())).Message;

        Assert.Contains("\"trust.authority\"", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void WrittenSettingsReadBack()
    {
        // The address is set so that the text holds a value which Parse has to carry over; if it
        // were lost, the second text would differ.
        var written = new DeploymentSettings { Time = new() { Url = "https://time.example/" } }.ToJson();

        Assert.Equal(written, DeploymentSettings.Parse(written).ToJson());
    }
}
