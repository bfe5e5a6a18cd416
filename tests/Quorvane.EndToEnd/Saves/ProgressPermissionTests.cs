using System.Runtime.Versioning;

namespace Quorvane.EndToEnd.Saves;

[SupportedOSPlatform("linux")]
public sealed class ProgressPermissionTests
{
    private const UnixFileMode Nothing = 0;
    private const UnixFileMode ReadOnly = (UnixFileMode)0b101_101_101;

    [OrdinaryUserFact]
    public async Task ADocumentTheUserCannotReadStopsTheGameNamingItAndIsLeftAsItWas()
    {
        using var user = new OrdinaryUser();
        await user.MakeProfile();
        var heroes = Path.Combine(user.Profile, "ServerModel_PlayerHeroes.bin");
        File.SetUnixFileMode(heroes, Nothing);
        var before = user.Listing();

        using var game = user.StartGame();

        await game.Expect($"^Error: Cannot read {heroes}");
        Assert.Equal(1, await game.ExitCode());
        Assert.Equal(before, user.Listing());
    }

    [OrdinaryUserFact]
    public async Task AFolderTheUserCannotWriteToKeepsTheLastSaveWholeAndIsLoggedOncePerCause()
    {
        using var user = new OrdinaryUser();
        await user.MakeProfile();
        File.SetUnixFileMode(user.Profile, ReadOnly);
        var before = user.Listing();

        using var game = user.StartGame();
        await game.Expect("^Info: The connector cannot be reached");
        game.CloseInput();

        Assert.Equal(0, await game.ExitCode());
        Assert.Equal(before, user.Listing());
        Assert.Single(game.Lines, line => line.StartsWith("Error: Cannot save the progress", StringComparison.Ordinal));
    }
}
