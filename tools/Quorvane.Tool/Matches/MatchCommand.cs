/*
 * Plays one bot match from a mode and a seed, and prints the outcome as a single JSON object. The
 * arguments are checked in full before the world is built, so a bad one costs no match.
 */
using System.Text.Json;

namespace Quorvane.Tool.Matches;

/// <summary>Plays one match between bots and prints how it went.</summary>
internal sealed class MatchCommand : IToolCommand
{
    public string Name => "match";

    public int Run(Arguments arguments)
    {
        var plan = new BotMatchPlan(arguments.Value("--mode") ?? "solo", arguments.Integer("--seed") ?? 1);
        arguments.RejectRest();
        if (!BotMatchPlan.Modes.Contains(plan.Mode))
            throw new UsageException($"--mode: expected one of {string.Join(", ", BotMatchPlan.Modes)}, not \"{plan.Mode}\".");

        using var world = BotMatch.CreateWorld();
        var match = new BotMatch(world, plan);
        match.PlayOut();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            winner = match.Winner.ToString(),
            ticks = match.Ticks,
            kills = match.Kills,
            errors = match.Errors,
            stateHash = match.StateHash,
        }));
        // Success needs a winner as well as no errors: a match that stops at BotMatch.MaxTicks
        // with both sides standing exits with 1.
        return match.Errors == 0 && match.Winner != TeamType.None ? 0 : 1;
    }
}
