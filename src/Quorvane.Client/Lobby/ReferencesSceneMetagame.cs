namespace Quorvane.Client.Lobby;

/// <summary>Gives the rest of the client the lobby's views. An accessor that may be null is so while the lobby is not loaded.</summary>
public sealed partial class ReferencesSceneMetagame : Nelvox.Singleton<ReferencesSceneMetagame>, ILobbyScene
{
    /// <summary>Runs the scene's start sequence.</summary>
    [Authored] private ManagerSceneMenu _managerSceneMenu = null!;

    /// <summary>Draws the pages, the header and the footer.</summary>
    [Authored] private Canvas _canvas = null!;

    /// <summary>The ranks that heroes reach with their trophies.</summary>
    [Authored] private DataRank _dataRank = null!;

    /// <summary>The art of currencies, chests and heroes.</summary>
    [Authored] private UIObjectDataObject _uiObjectData = null!;

    /// <summary>The pager.</summary>
    [Authored] private ScrollRectPaged _scrollRectPages = null!;

    /// <summary>The bar above the pages.</summary>
    [Authored] private UIHeader _uiHeader = null!;

    /// <summary>The tabs below them.</summary>
    [Authored] private UIFooter _uiFooter = null!;

    /// <summary>The onboarding overlay.</summary>
    [Authored] private UITutorialHandler _uiTutorialHandler = null!;

    /// <summary>The scene's one message dialog.</summary>
    [Authored] private PopupGenericMessage _popupGenericMessage = null!;

    /// <summary>The settings dialog.</summary>
    [Authored] private SettingsPopup _settingsPopup = null!;

    /// <summary>The name dialog.</summary>
    [Authored] private ChooseNamePopupView _chooseNamePopupView = null!;

    /// <summary>The leaderboard dialog.</summary>
    [Authored] private LeaderboardPopup _leaderboardPopup = null!;

    /// <summary>The skill road dialog.</summary>
    [Authored] private SkillUnlockPopup _skillUnlockPopup = null!;

    /// <summary>The middle page.</summary>
    [Authored] private UIPageMainLobby _uiPageMainLobby = null!;

    /// <summary>The way into a match.</summary>
    [Authored] private MatchmakingView _matchmakingView = null!;

    /// <summary>What toasts are made from.</summary>
    [Authored] private Template _toastMessage = null!;

    public static ManagerSceneMenu? ManagerSceneMenu => Instance?._managerSceneMenu;

    public static Canvas? Canvas => Instance?._canvas;

    public static DataRank DataRank => Loaded._dataRank;

    public static UIObjectDataObject UIObjectData => Loaded._uiObjectData;

    public static ScrollRectPaged? ScrollRectPages => Instance?._scrollRectPages;

    public static UIHeader? UIHeader => Instance?._uiHeader;

    public static UIFooter? UIFooter => Instance?._uiFooter;

    public static UITutorialHandler? UiTutorialHandler => Instance?._uiTutorialHandler;

    public static PopupGenericMessage? PopupGenericMessage => Instance?._popupGenericMessage;

    public static SettingsPopup? SettingsPopup => Instance?._settingsPopup;

    public static LeaderboardPopup? LeaderboardPopup => Instance?._leaderboardPopup;

    public static SkillUnlockPopup? SkillUnlockPopup => Instance?._skillUnlockPopup;

    public static UIPageMainLobby? UIPageMainLobby => Instance?._uiPageMainLobby;

    public static MatchmakingView MatchmakingView => Loaded._matchmakingView;

    public static ChooseNamePopupView? ChooseNamePopupView => Instance?._chooseNamePopupView;

    private static ReferencesSceneMetagame Loaded => Instance ?? throw new InvalidOperationException("The lobby is not loaded.");

    /// <summary>Slides to the shop and down to its last shelf.</summary>
    public static void OpenShop()
    {
        Loaded._scrollRectPages.ScrollToPageWithIndex(ScrollRectPaged.PageType.Shop);
        Loaded._uiPageShop.SetScrollNormalizedPosition(0, UIPageShop.QuickScrollSeconds);
    }

    public static void ShowSettingsPopup()
    {
        Loaded._settingsPopup.Setup();
        Loaded._settingsPopup.Show();
    }

    public static void HideMetagame(Action? onUnload)
    {
        Loaded._uiHeroTextureController.Hide();
        Loaded._canvas.Enabled = false;
        SceneLoader.UnloadMetagame(onUnload);
    }

    public void SetUpPages()
    {
        _uiPageMainLobby.Setup();
        _uiPageHeroes.Setup();
        _uiPageShop.Setup();
        _uiFooter.Setup();
        _uiHeader.Setup();
    }

    public void ScrollToCurrentPage() => _scrollRectPages.ScrollToCurrentPage();

    public Sprite? GetArt(string key) => _uiObjectData.Data.GetValueOrDefault(key)?.Sprite;
}
