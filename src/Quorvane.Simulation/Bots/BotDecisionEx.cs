/*
 * Separates decisions to attack a hero, tower or nexus from the rest; UseSpecial counts as
 * neither.
 */
namespace Quorvane.Simulation.Bots;

/// <summary>Questions about a <see cref="BotDecision"/>.</summary>
public static class BotDecisionEx
{
    public static bool IsAggro(this BotDecision decision) =>
        decision is BotDecision.TryToKillEnemyPlayer or BotDecision.TryToKillTowers or BotDecision.TryToKillNexus;
}
