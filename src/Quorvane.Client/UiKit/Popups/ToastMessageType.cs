namespace Quorvane.Client.UiKit.Popups;

/// <summary>What a toast is about, which decides its icon and colour.</summary>
public enum ToastMessageType
{
    Error = 0,
    Confirmation = 1,
    Warning = 3,
    ForbiddenAction = 4,
    TrophiesMilestone = 5,
    MissionProgress = 6,
    ClanPurchaseClaimed = 7,
    LiveEventProgress = 8,
    Info = 9,
}
