/*
 * Checks what the program learns about its surroundings: locale from environment variables, build
 * information from text, and whether the build number has changed since the last run.
 */
using Nelvox.Bridge;
using Nelvox.Bridge.Desktop;

namespace Nelvox.Tests.Device;

public sealed class DeviceTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A filled LC_ALL wins over LANG, and what follows '.' or '@' is dropped, so de_DE@euro gives
    /// de-DE. C.UTF-8 names no region and ends as en-US.
    /// </summary>
    [Theory]
    [InlineData(null, "pt_BR.UTF-8", "pt-BR")]
    [InlineData("de_DE@euro", "pt_BR.UTF-8", "de-DE")]
    [InlineData("", "C.UTF-8", "en-US")]
    public void TheLocaleComesFromTheEnvironment(string? all, string lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LANG"] = lang };
        PlatformBridge.Install(new DeviceLibrary(variables.GetValueOrDefault, DeviceLibrary.SystemBootTime));

        Assert.Equal(expected, $"{Region.Locale}-{Region.Id}");
    }

    [Fact]
    public void BuildInformationIsTrimmedAndItsKeysAreExact()
    {
        var data = new BuildInfoData("[BuildInfo]\nAppVersion: 1.2  \nBuildNumber:34\nCompanyName : X\nnoise\nIsRetail: true");

        // The space before the colon makes "CompanyName " another key, so CompanyName stays empty.
        // The line without a colon is passed over.
        Assert.Equal(("1.2", "34", "", true), (data.AppVersion, data.BuildNumber, data.CompanyName, data.IsRetail));
        // Without the [BuildInfo] heading the text is refused.
        Assert.Throws<FormatException>(() => new BuildInfoData("AppVersion: 1"));
    }

    [Fact]
    public void ABuildIsNewForItsFirstRunOnly()
    {
        Assert.True(BuildInfo.HasBuildNumberChanged);
        Assert.Equal("com.nelvox.quorvane", BuildInfo.Data!.iPhoneBundleIdentifier);

        _world.Relaunch();

        Assert.False(BuildInfo.HasBuildNumberChanged);
    }
}
