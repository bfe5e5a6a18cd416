namespace Quorvane.Simulation.Bots;

/// <summary>Scratch space that the bots of one match share.</summary>
public sealed class BotCommonData
{
    public int Tick { get; set; }

    public List<Entity> PlayersNotInGuardRangeCache { get; } = [];
}
