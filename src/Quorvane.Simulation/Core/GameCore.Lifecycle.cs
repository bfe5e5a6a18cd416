/*
 * Starts and ends a match on the hub. The three set-up methods share InitCommon, which builds the
 * services and switches the hub on, and differ only in whether they keep a client, a server or
 * both; IsClient and IsServer are read from that choice. Clear undoes a set-up and switches the
 * hub off.
 */
namespace Quorvane.Simulation.Core;

public sealed partial class GameCore
{
    public static void ShutDown() => Instance.OrNull()?.Clear();

    public void SetupClient(
        MatchType matchType, GameConfig gameConfig, RulesetData rulesetData, GameObjectFactory gof,
        GameNetworkClient client, MatchRefereeHolder refereeHolder)
    {
        InitCommon(matchType, gameConfig, rulesetData, gof, refereeHolder);
        Client = client;
        Server = null;
    }

    public void SetupServer(
        MatchType matchType, GameConfig gameConfig, RulesetData rulesetData, GameObjectFactory gof,
        GameNetworkServer server, MatchRefereeHolder refereeHolder)
    {
        InitCommon(matchType, gameConfig, rulesetData, gof, refereeHolder);
        Client = null;
        Server = server;
    }

    public void SetupLocal(
        MatchType matchType, GameConfig gameConfig, GameObjectFactory gof, RulesetData rulesetData,
        GameNetworkServer server, GameNetworkClient client, MatchRefereeHolder refereeHolder)
    {
        InitCommon(matchType, gameConfig, rulesetData, gof, refereeHolder);
        Client = client;
        Server = server;
    }

    /// <summary>Tears the match down. Clearing an idle hub is harmless.</summary>
    public void Clear()
    {
        // With the holder gone, Referee yields null and IsMatchRunning false for the rest of the
        // teardown.
        RefereeHolder = null!;
        MatchType = MatchType.None;
        GameConfig = null!;
        GameObjectFactory = null!;
        Client = null;
        Server = null;
        // The null checks let Clear run before any set-up or twice in a row.
        GameLoop?.Clear();
        GameLoop = null!;
        GamePhysics?.Clear();
        GamePhysics = null!;
        NetworkStatusManager = null!;
        SetRunning(false);
        BotCommonData = null!;

        // The hub destroys the ruleset it was given, so pass a copy such as GetRulesetCopy
        // returns, not the shared asset. The reference is not nulled, hence the check for one
        // already destroyed.
        if (CurrentRuleset.IsAlive())
            CurrentRuleset.Destroy();
    }

    protected override void OnCreate() => base.Enabled = false;

    protected override void OnQuit() => SetRunning(false);

    protected override void OnDestroy()
    {
        // Lowers the static flag, which would otherwise outlive this component and let AddObserver
        // reach for a missing hub.
        _enabled = false;
        base.OnDestroy();
    }

    private void InitCommon(
        MatchType matchType, GameConfig gameConfig, RulesetData rulesetData, GameObjectFactory gof, MatchRefereeHolder refereeHolder)
    {
        MatchType = matchType;
        GameConfig = gameConfig;
        CurrentRuleset = rulesetData;
        GameObjectFactory = gof;
        RefereeHolder = refereeHolder;
        NetworkStatusManager = new NetworkStatusManager();
        GamePhysics = new GamePhysics();
        GameInputProcessor = new GameInputProcessor();
        ClientInputProcessor = new GameInputProcessor();
        // Takes the physics and both input processors, so they must be created first.
        GameLoop = new GameLoop(GamePhysics, GameInputProcessor, ClientInputProcessor);
        GameRandom = new Random(rulesetData.UseCustomRandomSeed ? rulesetData.Seed : Chance.NextSeed());
        // Comes after the loop and physics exist, because AddObserver uses both as soon as the
        // flag is up.
        SetRunning(true);
        BotCommonData = new BotCommonData();
    }

    private void SetRunning(bool running)
    {
        // Both switches must move together: the component's own, and the static one that OnFrame
        // and the observer methods test.
        base.Enabled = running;
        _enabled = running;
    }
}
