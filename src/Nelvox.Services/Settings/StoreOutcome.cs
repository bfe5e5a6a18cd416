namespace Nelvox.Settings;

/// <summary>How the desktop's test store answers a purchase.</summary>
public enum StoreOutcome
{
    Fail,
    Succeed,
    Silent,
}
