/*
 * Converts the stored heroes one by one, keeping their order, and adds the league and the selected
 * hero's key.
 */
namespace Quorvane.Client.Metagame.Transfer;

/// <summary>Carries the stored heroes into their cache.</summary>
public sealed record Proto_DataPlayerCharacters(int League, string SelectedCharId, Proto_DataCharacter[] Characters)
{
    public static Proto_DataPlayerCharacters SerializeFrom(ServerModel_PlayerHeroes heroes) =>
        new(heroes.League, heroes.SelectedHeroKey, [.. heroes.Heroes.Select(Proto_DataCharacter.SerializeFrom)]);
}
