/*
 * Keeps the player's identity, balances and locale, and gives them their starting values in
 * OnDeserializing.
 */
using Nelvox;

namespace Quorvane.Client.Metagame.Documents;

/// <summary>The stored profile.</summary>
public sealed class ServerModel_Player : PersistentData<ServerModel_Player>
{
    private const int StartingGold = 100;
    private const int StartingGems = 10;

    public string Id { get; set; } = "";

    /// <summary>Empty until the player picks one.</summary>
    public string? Name { get; set; }

    public int Gold { get; set; }

    public int Gems { get; set; }

    public string Locale { get; set; } = "";

    public int InteractionId { get; set; }

    /// <summary>
    /// Joins the two with a hyphen: a Locale of "en" and an Id of "US" would give "en-US".
    /// </summary>
    public static string DeviceLocale() => $"{Region.Locale}-{Region.Id}";

    protected override void OnDeserializing()
    {
        // Drawn afresh on each run, unlike the fixed starting balances.
        Id = Guid.NewGuid().ToString();
        Name = "";
        Gold = StartingGold;
        Gems = StartingGems;
        Locale = DeviceLocale();
        InteractionId = 0;
    }
}
