namespace Quorvane.Client.Metagame.Badges;

/// <summary>What a notification badge counts.</summary>
public enum BadgeType
{
    None = 0,
    CharUpgrade = 1,
    PlayerNameChange = 2,
    ShowRanking = 3,
    NewSkill = 4,
    FreeChest = 5,
}
