/*
 * Chooses the hub setup from two flags, starts its loop and returns it for the test to drive. Both
 * flags give a local host, the server flag alone a server, and everything else a client, even when
 * both are false.
 */
namespace Quorvane.Simulation.Tests.Core;

/// <summary>Sets the hub up with its loop and physics but no arena, referee or connection.</summary>
internal static class BareHub
{
    public static GameLoop Start(bool server = true, bool client = false)
    {
        var hub = GameCore.Instance;
        // A fixed seed keeps random draws the same from run to run.
        var rules = new RulesetData { UseCustomRandomSeed = true, Seed = 1 };
        var referee = new MatchRefereeHolder(MatchType.None);
        if (server && client)
            hub.SetupLocal(MatchType.Local, null!, null!, rules, new GameNetworkServer(), new GameNetworkClientLocal(), referee);
        else if (server)
            hub.SetupServer(MatchType.Server, null!, rules, null!, new GameNetworkServer(), referee);
        else
            hub.SetupClient(MatchType.Client, null!, rules, null!, new GameNetworkClientLocal(), referee);

        hub.GameLoop.StartLoop();
        return hub.GameLoop;
    }
}
