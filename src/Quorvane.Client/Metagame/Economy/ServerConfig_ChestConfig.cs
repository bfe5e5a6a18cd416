namespace Quorvane.Client.Metagame.Economy;

/// <summary>The chest economy: the types, what they hold and the order in which they are won.</summary>
public sealed partial class ServerConfig_ChestConfig
{
    private static readonly ServerConfig_ChestConfig Instance = new();

    private ServerConfig_ChestConfig()
    {
        Global = new(CreateMatchChests(), new(NumChests: 2, Cooldown: 14400, Type: "chest_0"));
        Types = CreateTypes();
    }

    public ServerConfig_GlobalChestConfig Global { get; }

    public IReadOnlyDictionary<string, ServerConfig_ChestConfigSpec> Types { get; }

    public static ServerConfig_ChestConfig Get() => Instance;

    public ServerConfig_ChestConfigSpec? GetChestSpec(string? chestType) => chestType is null ? null : Types.GetValueOrDefault(chestType);
}
