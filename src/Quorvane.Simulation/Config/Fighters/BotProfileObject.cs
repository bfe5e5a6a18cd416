namespace Quorvane.Simulation.Config.Fighters;

/// <summary>How bots of one strength play, hero by hero.</summary>
public sealed class BotProfileObject : Asset
{
    /// <summary>For heroes without an entry.</summary>
    [Authored] public BotProfileConfig DefaultConfig { get; init; } = new();

    /// <summary>For heroes that play differently.</summary>
    [Authored] public List<BotProfileStruct> ConfigByCharacter { get; init; } = [];

    public BotProfileConfig GetBotProfile(string charId) =>
        ConfigByCharacter.Find(entry => entry.CharacterId == charId)?.Config ?? DefaultConfig;
}
