namespace Quorvane.Client.Metagame.Persistence;

/// <summary>The device's A/B group, drawn once and kept in the preferences.</summary>
public sealed class TestGroupData
{
    private const string GroupKey = "ABGroup";
    private static readonly string[] Groups = ["A", "B", "C"];

    private string? _abGroup;

    public string ABGroup
    {
        get
        {
            _abGroup ??= PlayerPreferences.GetString(GroupKey, "");
            if (_abGroup.Length == 0)
                SetABGroup(Groups[Chance.Range(0, Groups.Length)]);

            return _abGroup;
        }
        set => SetABGroup(value);
    }

    public bool ABGroup_AutoSelectSkill => true;

    public bool ABGroup_AllSkillsUnlocked => true;

    public bool ABGroup_StarterHero => true;

    /// <summary>The group whose tuning a match uses, whatever the device's own.</summary>
    public static string GetGroupFromMatchType(MatchType matchType) => TestGroups.GetGroupFromMatchType(matchType);

    public void SetABGroup(string abGroup)
    {
        _abGroup = abGroup;
        PlayerPreferences.SetString(GroupKey, abGroup);
    }
}
