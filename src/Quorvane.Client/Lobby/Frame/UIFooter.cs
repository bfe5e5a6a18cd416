/*
 * Runs the tab bar: a tap scrolls the pager, blocked tabs refuse to, and the whole bar can fade in
 * and out. OnCreate collects the buttons and subscribes to the pager's position, which drives the
 * highlight through FollowPager, so the pager must exist by then. A tab's index is at once its
 * place among the container's children, its page number and its place among the icons and labels.
 */
namespace Quorvane.Client.Lobby.Frame;

/// <summary>The lobby's tabs: one button per page of the pager.</summary>
public sealed partial class UIFooter : Component
{
    private const float FadeSeconds = 0.25f;

    private static readonly Color BlockedColor = new(0.24f, 0.24f, 0.24f, 0.5f);
    private static readonly string[] LabelKeys = ["footer_shop", "footer_main", "footer_heroes"];

    /// <summary>Fades the whole footer.</summary>
    [Authored] private CanvasGroup _canvasGroup = null!;

    /// <summary>The parent of the tabs, which stand in the pages' order.</summary>
    [Authored] private Entity _containerButtons = null!;

    /// <summary>One icon per tab.</summary>
    [Authored] private List<Image> _icons = null!;

    /// <summary>One label per tab; at most one shows.</summary>
    [Authored] private List<Label> _labels = null!;

    /// <summary>The look of a blocked tab's icon.</summary>
    [Authored] private ImageMaterial _materialLocked = null!;

    private readonly HashSet<int> _blockeds = [];
    private List<UiRect> _buttons = [];

    public void Setup()
    {
        // Checked only when Setup runs; a shop that is unlocked later needs a call to Unblock.
        if (!MainInitializer.CacheCollection.ShopCache.HasUnlockedShop)
            Block((int)ScrollRectPaged.PageType.Shop);
    }

    public void Block(int index)
    {
        _blockeds.Add(index);
        _icons[index].Color = BlockedColor;
        _icons[index].Material = _materialLocked;
    }

    public void Unblock(int index)
    {
        _blockeds.Remove(index);
        _icons[index].Color = Color.White;
        _icons[index].Material = null;
    }

    public void HandleButtonPressed(UiRect button)
    {
        // Expects one of the container's children; any other rectangle gives -1, which is not a
        // tab.
        var index = _buttons.IndexOf(button);
        // A blocked tab neither scrolls nor counts as a visit, but the sound below still plays.
        if (!_blockeds.Contains(index))
        {
            ReferencesSceneMetagame.ScrollRectPages!.ScrollToPageWithIndex(index);
            RecordVisit((ScrollRectPaged.PageType)index);
        }

        LobbySound.Play(SoundType.UITransition);
    }

    public UiRect GetButton(int index) => _buttons[index];

    public UiRect ButtonAt(int index) => _buttons[index];

    public void Show()
    {
        Entity.SetActive(true);
        FadeTo(1);
    }

    /// <summary>
    /// The entity stays active until the fade has ended, or the footer would vanish at once.
    /// </summary>
    public void Hide() => FadeTo(0).OnComplete(() => Entity.SetActive(false));

    protected override void OnCreate()
    {
        _buttons = [.. _containerButtons.Children.Select(button => button.Rect)];
        foreach (var button in _buttons)
            button.Entity.GetInChildren<Image>()?.Entity.SetActive(false);

        // Pairs by position and stops at the shorter list, so a label beyond the three keys keeps
        // its authored text.
        foreach (var (label, key) in _labels.Zip(LabelKeys))
            label.Text = LobbyText.Get(key);

        ReferencesSceneMetagame.ScrollRectPages!.AddHandler<OnNormalizedPositionChange>(change => FollowPager(change.NormalizedPosition));
    }

    /// <summary>
    /// Sets a flag only while onboarding is waiting for that very tab. It runs on a tab press, so
    /// reaching a page by swiping sets neither flag here.
    /// </summary>
    private static void RecordVisit(ScrollRectPaged.PageType page)
    {
        var onboarding = ManagerGame.Persistence.MetaOnboarding;
        if (page == ScrollRectPaged.PageType.MainLobby && onboarding.IsOnboardingStep(OnboardingStep.GoToMainTab))
        {
            LobbyHints.HideHand();
            onboarding.OpenedMainTab = true;
        }
        else if (page == ScrollRectPaged.PageType.Heroes && onboarding.IsOnboardingStep(OnboardingStep.GoToHeroesTab))
        {
            onboarding.OpenedHeroesTab = true;
        }
    }

    private Tween FadeTo(float alpha)
    {
        // Ends the fade in progress, so that Show and Hide do not pull the alpha in opposite
        // directions.
        Tween.CancelAll(_canvasGroup.Entity);
        return _canvasGroup.TweenAlpha(alpha, FadeSeconds);
    }
}
