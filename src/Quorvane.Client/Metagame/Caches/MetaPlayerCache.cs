using System.IO.Hashing;
using System.Text;

namespace Quorvane.Client.Metagame.Caches;

/// <summary>The player's profile and currencies. Spending never refuses: callers check the balance first.</summary>
public sealed partial class MetaPlayerCache : MetaCache<MetaPlayerCache>
{
    private const string ClaimedIndexKey = "PlayerSkillUnlockClaimedIndex";

    private string? _name;

    public string ID { get; set; } = "";

    public string Locale { get; private set; } = ServerModel_Player.DeviceLocale();

    public int Gems { get; private set; }

    public int Gold { get; private set; }

    public int InteractionId { get; set; }

    /// <summary>The name to show: "You" during the lessons, then the chosen name or one made from the id.</summary>
    public string Name
    {
        get
        {
            if (!ManagerGame.Persistence.MetaOnboarding.IsOnboardingStepGreaterThan(OnboardingStep.ShowMainMenu2))
                return ManagerGame.Localization.GetLocalizedString("you");

            return PublicName;
        }
    }

    /// <summary>The name that others know the player by, the lessons' "You" never: the leaderboard keeps one row per player.</summary>
    public string PublicName => string.IsNullOrWhiteSpace(_name) ? MetagameUtil.RandomName(StableIdHash) : _name;

    public bool IsInternalNameEmpty => string.IsNullOrWhiteSpace(_name);

    /// <summary>The last claimed step of the perk unlock road, -1 for none.</summary>
    public int PlayerSkillUnlockClaimedIndex
    {
        get => PlayerPreferences.GetInt(ClaimedIndexKey, -1);
        set => PlayerPreferences.SetInt(ClaimedIndexKey, value);
    }

    // The same in every process, and never the seed that asks for a different name each time.
    private int StableIdHash => (int)(Crc32.HashToUInt32(Encoding.UTF8.GetBytes(ID)) & int.MaxValue);

    public void Load(Proto_DataPlayer data) => (ID, _name, Gold, Gems, Locale, InteractionId) = data;

    public void SetLocale(string locale) => Locale = locale;

    public void SetName(string? name)
    {
        _name = name;
        NotifyObservers();
    }

    public void SpendGems(int value) => EarnGems(-value);

    public void SpendGold(int value) => EarnGold(-value);

    public void EarnGems(int value)
    {
        Gems += value;
        if (value != 0)
            NotifyObservers();
    }

    public void EarnGold(int value)
    {
        Gold += value;
        if (value != 0)
            NotifyObservers();
    }
}
