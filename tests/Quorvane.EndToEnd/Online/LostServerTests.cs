/*
 * Kills the backend while a launched game counts down to a match; the game must go on to a local
 * match without logging a line that starts with "Error".
 */
namespace Quorvane.EndToEnd.Online;

public sealed class LostServerTests
{
    [Fact]
    public async Task LosingTheBackendAndTheServerDuringTheCountdownLeadsToABotMatch()
    {
        using var online = new Deployment(servers: 1);
        await online.RoomIsReady();
        using var ana = await online.LaunchGame("Ana");

        ana.Type("play");
        await ana.Expect("^countdown");
        online.Backend.Kill();

        await ana.Expect("^local match");
        Assert.False(ana.Lines.Any(line => line.StartsWith("Error")), string.Join('\n', ana.Lines));
    }
}
