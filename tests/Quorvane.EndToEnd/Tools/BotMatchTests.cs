/*
 * Plays bot matches by running the tool in a process of its own for each, and reads the one line
 * of JSON that it prints. Matches run side by side, so nothing but the mode and the seed may
 * decide their outcome.
 */
using System.Text.Json.Nodes;

namespace Quorvane.EndToEnd.Tools;

public sealed class BotMatchTests
{
    [Fact]
    public async Task BotsPlayEveryModeAndArenaToAWinner()
    {
        string[] modes = ["solo", "solo-01", "solo-02", "duo", "duo-01", "duo-02"];

        // The index serves as the seed, from 0 for "solo" to 5 for "duo-02", so each mode always
        // replays the same match.
        var summaries = await Task.WhenAll(modes.Select((mode, seed) => Play(mode, seed)));

        Assert.All(summaries, summary => Assert.Matches("^Team[12]$", (string?)summary["winner"]));
        Assert.All(summaries, summary => Assert.Equal(0, (int?)summary["errors"]));
    }

    [Fact]
    public async Task ASeedReplaysItsMatchInAnotherProcessAndAnotherSeedDoesNot()
    {
        var summaries = await Task.WhenAll(Play("duo", 7), Play("duo", 7), Play("duo", 8));

        Assert.Equal(summaries[0].ToJsonString(), summaries[1].ToJsonString());
        Assert.NotEqual((string?)summaries[0]["stateHash"], (string?)summaries[2]["stateHash"]);
    }

    [Fact]
    public async Task NoCommandIsAFailureThatListsTheCommands()
    {
        using var tool = new RunningProgram("Quorvane.Tool", []);

        Assert.Equal(2, await tool.ExitCode());
        Assert.Contains(tool.Lines, line => line.Trim().StartsWith("match", StringComparison.Ordinal));
    }

    private static async Task<JsonNode> Play(string mode, int seed)
    {
        using var tool = new RunningProgram("Quorvane.Tool", ["match", "--mode", mode, "--seed", $"{seed}"]);
        // The tool's output becomes the failure message, as the exit code alone would not tell
        // what went wrong.
        Assert.True(await tool.ExitCode() == 0, string.Join('\n', tool.Lines));
        return JsonNode.Parse(Assert.Single(tool.Lines))!;
    }
}
