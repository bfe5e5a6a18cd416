/*
 * Carries a player's identity, trophies and match experience as a blob. Only the experience total
 * is sent; the level and the experience within it are worked out from the configured steps on each
 * side, both when a profile is built and when one is decoded. GameCore.Config must therefore be
 * loaded before a profile is created, and both ends need the same steps to show the same level.
 */
namespace Quorvane.Simulation.Net.Profiles;

/// <summary>Who plays a hero, and the experience it has earned in this match.</summary>
public sealed class PlayerProfile : BaseProfile
{
    public PlayerProfile(
        string? name, string? playerId, string? characterKey, int heroLevel, TeamType teamType, int score, int charScore, int characterXp)
    {
        Name = name ?? string.Empty;
        PlayerId = playerId ?? string.Empty;
        CharacterKey = characterKey ?? string.Empty;
        HeroMetaLevel = heroLevel;
        TeamType = teamType;
        // Derived here only; setting TeamType later leaves TeamId as it was.
        TeamId = teamType.ToString();
        Score = score;
        CharScore = charScore;
        SetTotalXp(characterXp);
    }

    public PlayerProfile(ProfileDataStruct data) => SetProfileData(data);

    public string Name { get; set; } = string.Empty;

    public string PlayerId { get; set; } = string.Empty;

    public string CharacterKey { get; set; } = string.Empty;

    /// <summary>The hero's upgrade level outside the match.</summary>
    public int HeroMetaLevel { get; set; }

    public TeamType TeamType { get; set; }

    public string TeamId { get; set; } = string.Empty;

    /// <summary>The player's trophies.</summary>
    public int Score { get; set; }

    /// <summary>The hero's trophies.</summary>
    public int CharScore { get; set; }

    /// <summary>
    /// Setting this directly leaves CurrentXp and CharacterLevel stale until RefreshXpLevel runs;
    /// SetTotalXp does both.
    /// </summary>
    public int TotalXp { get; set; }

    /// <summary>The experience within the current level.</summary>
    public int CurrentXp { get; set; }

    /// <summary>0 for the first level.</summary>
    public int CharacterLevel { get; set; }

    /// <summary>
    /// Goes through the constructor, so TeamId, the level and the current experience are derived
    /// anew, not copied.
    /// </summary>
    public static PlayerProfile Clone(PlayerProfile other) => new(
        other.Name, other.PlayerId, other.CharacterKey, other.HeroMetaLevel, other.TeamType, other.Score, other.CharScore, other.TotalXp);

    public override ProfileType GetProfileType() => ProfileType.PlayerProfile;

    public void SetTotalXp(int xp)
    {
        TotalXp = xp;
        RefreshXpLevel();
    }

    public void RefreshXpLevel()
    {
        var steps = GameCore.Config.ExperienceData.PlayerXpToLevelUp;
        CurrentXp = TotalXp;
        // Each step is the cost of one level, not a running total. With steps 10 and 20, a total
        // of 25 pays 10 and leaves level 1 with 15, while 35 pays both and leaves level 2 with 5.
        // Reaching a step exactly levels up, and past the last step the surplus stays in
        // CurrentXp.
        for (CharacterLevel = 0; CharacterLevel < steps.Count && CurrentXp >= steps[CharacterLevel]; CharacterLevel++)
            CurrentXp -= steps[CharacterLevel];
    }

    public override void Serialize(NetworkWriter writer)
    {
        writer.WriteText(Name);
        writer.WriteText(PlayerId);
        writer.WriteText(CharacterKey);
        writer.WriteInt32(HeroMetaLevel);
        writer.WriteByte((byte)TeamType);
        writer.WriteText(TeamId);
        writer.WriteInt32(Score);
        writer.WriteInt32(CharScore);
        writer.WriteInt32(TotalXp);
    }

    public override void Deserialize(NetworkReader reader)
    {
        Name = reader.ReadText() ?? string.Empty;
        PlayerId = reader.ReadText() ?? string.Empty;
        CharacterKey = reader.ReadText() ?? string.Empty;
        HeroMetaLevel = reader.ReadInt32();
        TeamType = (TeamType)reader.ReadByte();
        TeamId = reader.ReadText() ?? string.Empty;
        Score = reader.ReadInt32();
        CharScore = reader.ReadInt32();
        // Restores the level and current experience too, as neither is in the blob.
        SetTotalXp(reader.ReadInt32());
    }
}
