/*
 * Copies a stored hero field by field into an immutable record. The arguments go by position and
 * most are integers, so the compiler won't notice two of them swapped.
 */
namespace Quorvane.Client.Metagame.Transfer;

/// <summary>Carries one stored hero.</summary>
public sealed record Proto_DataCharacter(
    string Id,
    int Level = 0,
    int Trophies = 0,
    int Amount = 0,
    bool IsNew = false,
    int TrophyRoadScore = 0,
    int MaxTrophies = 0,
    int SeasonMaxTrophies = 0,
    int SeasonPreviousTrophies = 0)
{
    public static Proto_DataCharacter SerializeFrom(ServerModel_Hero hero) => new(
        hero.Key,
        hero.Level,
        hero.Trophies,
        hero.Amount,
        hero.IsNew,
        hero.TrophyRoadScore,
        hero.MaxTrophies,
        hero.SeasonMaxTrophies,
        hero.SeasonPreviousTrophies);
}
