namespace Quorvane.Simulation.Bots;

/// <summary>What a bot has made up its mind to do.</summary>
public enum BotDecision
{
    StayStill,
    GoNearMinions,
    GoNearTowers,
    GoAwayFromAttacker,
    TryToKillEnemyPlayer,
    TryToKillTowers,
    TryToKillNexus,
    UseSpecial,
    AvoidShootFromEnemyPlayer,
}
