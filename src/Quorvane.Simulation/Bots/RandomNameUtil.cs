/*
 * Draws random names, heroes and team ids for bots, and holds the fixed name for guards.
 */
namespace Quorvane.Simulation.Bots;

/// <summary>Names for bots and teams.</summary>
public static class RandomNameUtil
{
    private const int TeamIdLength = 4;

    public static string GetRandomName()
    {
        var names = Assets.Load<BotNames>(nameof(BotNames)).Names;
        return names[Chance.Range(0, names.Count)];
    }

    public static string GetGuardName() => "Guard";

    public static CharacterEnum GetRandomCharacter()
    {
        var heroes = Enum.GetValues<CharacterEnum>().Where(character => character != CharacterEnum.None).ToList();
        // The upper bound is exclusive, hence the + 1. The draw relies on the heroes having
        // consecutive values with None outside them.
        return (CharacterEnum)Chance.Range((int)heroes.Min(), (int)heroes.Max() + 1);
    }

    /// <summary>
    /// Four hexadecimal digits allow 65,536 ids, so two teams can draw the same one.
    /// </summary>
    public static string GetRandomTeamId() => Guid.NewGuid().ToString()[..TeamIdLength];
}
