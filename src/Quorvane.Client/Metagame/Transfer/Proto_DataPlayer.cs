/*
 * Copies the stored profile by position; Gold and Gems are neighbouring integers, so their order
 * matters.
 */
namespace Quorvane.Client.Metagame.Transfer;

/// <summary>Carries the stored profile into its cache.</summary>
public sealed record Proto_DataPlayer(string Id, string? Name, int Gold, int Gems, string Locale, int InteractionId)
{
    public static Proto_DataPlayer SerializeFrom(ServerModel_Player player) =>
        new(player.Id, player.Name, player.Gold, player.Gems, player.Locale, player.InteractionId);
}
