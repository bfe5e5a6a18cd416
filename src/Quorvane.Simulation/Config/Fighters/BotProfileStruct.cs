namespace Quorvane.Simulation.Config.Fighters;

/// <summary>The tuning of bots that play one hero.</summary>
public sealed class BotProfileStruct
{
    /// <summary>The hero's key.</summary>
    [Authored] public string CharacterId { get; init; } = null!;

    /// <summary>The tuning.</summary>
    [Authored] public BotProfileConfig Config { get; init; } = new();
}
