namespace Quorvane.Client.Lobby;

public sealed partial class ReferencesSceneMetagame
{
    /// <summary>The left page.</summary>
    [Authored] private UIPageShop _uiPageShop = null!;

    /// <summary>The right page.</summary>
    [Authored] private UIPageHeroes _uiPageHeroes = null!;

    /// <summary>The stage on which heroes are shown.</summary>
    [Authored] private UIHeroTextureController _uiHeroTextureController = null!;

    /// <summary>Shown while a store purchase is under way.</summary>
    [Authored] private PopupTransaction _popupTransaction = null!;

    /// <summary>Describes a chest and offers to unlock or buy it.</summary>
    [Authored] private ChestPopupViewController _chestPopupViewController = null!;

    /// <summary>Opens a chest, prize by prize.</summary>
    [Authored] private UICellebration _uiCellebration = null!;

    /// <summary>Presents a new hero.</summary>
    [Authored] private UINewHeroCelebration _uiNewHeroCelebration = null!;

    /// <summary>Presents a new perk.</summary>
    [Authored] private UINewSkillCelebration _uiNewSkillCelebration = null!;

    /// <summary>Lists what a chest gave.</summary>
    [Authored] private UIRewardPopup _uiRewardPopup = null!;

    public static UIPageShop? UIPageShop => Instance?._uiPageShop;

    public static UIPageHeroes? UIPageHeroes => Instance?._uiPageHeroes;

    public static UIHeroTextureController? UIHeroTextureController => Instance?._uiHeroTextureController;

    public static PopupTransaction? PopupTransaction => Instance?._popupTransaction;

    public static ChestPopupViewController? ChestPopupViewController => Instance?._chestPopupViewController;

    public static UICellebration? UICellebration => Instance?._uiCellebration;

    public static UINewHeroCelebration? UINewHeroCelebration => Instance?._uiNewHeroCelebration;

    public static UINewSkillCelebration? UINewSkillCelebration => Instance?._uiNewSkillCelebration;

    public static UIRewardPopup? UIRewardPopup => Instance?._uiRewardPopup;

    /// <summary>Celebrates an opened chest, then its first new hero, and then lists the rewards.</summary>
    public static void ShowChestContent(MetagameChestContent content)
    {
        var scene = Loaded;
        scene._uiCellebration.Setup(content.ChestType, content.OriginalRewards, AfterCelebration);

        void AfterCelebration()
        {
            if (content.NewHeroKeys is [var newHeroKey, ..])
                scene._uiNewHeroCelebration.Show(MainInitializer.CacheCollection.HeroCache.SelectedHeroKey, newHeroKey, ListRewards);
            else
                ListRewards();
        }

        void ListRewards() => scene._uiRewardPopup.Setup(content.OriginalRewards, null);
    }
}
