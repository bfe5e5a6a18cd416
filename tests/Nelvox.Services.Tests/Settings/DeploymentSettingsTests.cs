using Nelvox.Settings;

namespace Nelvox.Tests.Settings;

public sealed class DeploymentSettingsTests
{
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
        Assert.DoesNotContain("hunter2", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void AMissingFileIsNamed() =>
        Assert.Contains("nowhere.json", Assert.Throws<SettingsException>(() => DeploymentSettings.Load("nowhere.json")).Message);

    [Fact]
    public void WrittenSettingsReadBack()
    {
        var written = new DeploymentSettings { Time = new() { Url = "https://time.example/" } }.ToJson();

        Assert.Equal(written, DeploymentSettings.Parse(written).ToJson());
    }
}
