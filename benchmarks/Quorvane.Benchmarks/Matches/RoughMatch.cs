/*
 * Play sets up a networked match from the seed, lets the first players join and then rolls once
 * per pass for a mishap until the server stops or the time limit is reached. Befall applies the
 * mishap to a random entry of _present, which lists the clients still taking part, and adds it to
 * the caller's tally. All choices made here draw on one random sequence, so adding, removing or
 * reordering a draw changes what a given seed plays.
 */
using Quorvane.Tool.Matches;

namespace Quorvane.Benchmarks.Matches;

/// <summary>A dedicated server's match whose remote players, on a bad link, join, stall and drop as the seed decides.</summary>
/// <param name="tally">Counts what befell them.</param>
internal sealed class RoughMatch(int seed, Dictionary<Mishap, int> tally)
{
    private const int MaxClients = 6;
    private const int LongestSeconds = BotMatch.MaxTicks / GameConstants.TicksPerSecond;
    /// <summary>
    /// Stalls are drawn evenly from zero up to this, so about 29 % (0.4 / 1.4) outlast the silence
    /// limit.
    /// </summary>
    private const double LongestStallSeconds = Network.SilenceLimitSeconds * 1.4;

    /// <summary>Mishaps come thick while the server still admits players, and rarely afterwards.</summary>
    private const int AdmissionSeconds = 22;
    /// <summary>
    /// Over the 22 early passes this makes 3.3 mishaps on average; the late rate makes one in 50
    /// passes.
    /// </summary>
    private const double EarlyMishapsPerSecond = 0.15;
    private const double LateMishapsPerSecond = 0.02;

    private static readonly string[] Heroes = ["adc", "assassin", "tank", "shaman"];

    private readonly Random _random = new(seed);
    private readonly List<(int Player, WorldHandle Client)> _present = [];

    public (bool Finished, int Errors) Play()
    {
        var mode = MatchType.None.GetMatchTypeMode(Pick(BotMatchPlan.Modes));
        // Next excludes its upper bound: the delay is 10 to 149 ms, the jitter 0 to 49 ms and the
        // loss 1 to 14 %.
        var link = new LinkConditions(DelayMs: _random.Next(10, 150), JitterMs: _random.Next(50), LossPercent: _random.Next(1, 15));
        var options = new MatchOptions { Mode = mode, Heroes = [], Link = link, Seed = seed, Prepare = Autopilot.Install };
        using var match = new NetworkedMatch(Hosting.Dedicated, options);
        for (var players = _random.Next(1, Here.Referee.MaxPlayers + 1); players > 0; players--)
            Join(match, match.Clients.Count);

        match.RunUntil(() => Here.Referee.State != MatchState.PreLobby);
        // Counts passes rather than match time, since a stall runs the match further within its
        // pass.
        for (var second = 0; NetworkServer.Active && second < LongestSeconds; second++)
        {
            if (_random.NextDouble() < (second < AdmissionSeconds ? EarlyMishapsPerSecond : LateMishapsPerSecond))
                Befall(match, Pick(Enum.GetValues<Mishap>()));

            match.Run(1);
        }

        // Long enough for every client to notice the end and unload.
        match.Run(LongestStallSeconds);
        // A server still active here ran into the time limit, so the match counts as unfinished.
        return (!NetworkServer.Active, match.Clients.Append(match.Server).Sum(ReportErrors));
    }

    /// <summary>
    /// Prints each distinct error once but counts repeats: one error raised five times gives one
    /// line and adds 5.
    /// </summary>
    private static int ReportErrors(WorldHandle world)
    {
        var errors = world.Get(() => WorldHandle.Resident.TakeErrors().ToList());
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);

        return errors.Count;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void Join(NetworkedMatch match, int player) => _present.Add((player, match.Join(player, Pick(Heroes))));

    private void Befall(NetworkedMatch match, Mishap mishap)
    {
        var needsClient = mishap is Mishap.Join or Mishap.Rejoin;
        // Checked before the tally, so a mishap that can't happen is skipped and not counted.
        if ((needsClient && match.Clients.Count == MaxClients) || (mishap != Mishap.Join && _present.Count == 0))
            return;

        tally[mishap] = tally.GetValueOrDefault(mishap) + 1;
        if (mishap == Mishap.Join)
        {
            Join(match, match.Clients.Count);
            return;
        }

        var (player, client) = Pick(_present);
        if (mishap == Mishap.Stall)
        {
            match.Freeze(client);
            match.Run(_random.NextDouble() * LongestStallSeconds);
            match.Thaw(client);
            return;
        }

        // Removed before it goes, so that no later mishap picks a client that has left.
        _present.Remove((player, client));
        // This client is not thawed again, so the server gets no goodbye and has only the silence
        // to go by.
        if (mishap == Mishap.Drop)
            match.Freeze(client);
        else
            client.Do(Autopilot.Leave);

        // The player keeps its number but gets a new client and a newly picked hero.
        if (mishap == Mishap.Rejoin)
            Join(match, player);
    }
}
