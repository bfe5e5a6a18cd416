namespace Quorvane.Client.Lobby.Rewards;

/// <summary>Lists everything that a chest or a purchase gave.</summary>
public sealed class UIRewardPopup : Popup
{
    private const float ScrollDelay = 0.05f;
    private const float ConfirmHintDelay = 0.3f;
    private const float TabHintDelay = 0.1f;

    /// <summary>The list.</summary>
    [Authored] private ScrollView _rewardsScroll = null!;

    /// <summary>The parent of the rows.</summary>
    [Authored] private Entity _rewardsContainer = null!;

    /// <summary>The rows; the first is authored and further ones are copies of it.</summary>
    [Authored] private List<UIReward> _rewards = [];

    /// <summary>The dialog's own labels.</summary>
    [Authored] private Label _textTitle = null!, _textButtonConfirm = null!;

    /// <summary>The button the confirm text sits on, which is what takes the press.</summary>
    [Authored] private Button _buttonConfirm = null!;

    /// <summary>The frame grows with the rows until the list is this high.</summary>
    [Authored] private float _maxListHeight = 800;

    private Action? _onConfirm;
    private bool _holdsHand;

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    public void Setup(List<RewardFakeProto> rewards, Action? onConfirm)
    {
        _onConfirm = onConfirm;
        while (_rewards.Count < rewards.Count)
            _rewards.Add(_rewards[0].Entity.Clone(_rewardsContainer).Require<UIReward>());

        foreach (var (index, row) in _rewards.Index())
            row.Entity.SetActive(index < rewards.Count);

        foreach (var (row, reward) in _rewards.Zip(rewards))
            row.Setup(reward.Amount, reward.Type, reward.Category, LobbyArt.Get(reward.Type));

        _textTitle.Text = LobbyText.Get("rewards");
        _textButtonConfirm.Text = LobbyText.Get("confirm");
        FitToRows();
        Show();
        Tween.Delay(Entity, ScrollDelay, () => _rewardsScroll.VerticalPosition = 1);
        if (Onboarding.IsOnboardingStep(OnboardingStep.ConfirmReward))
            Tween.Delay(Entity, ConfirmHintDelay, PointAtConfirm);
    }

    public void HandleConfirmPressed()
    {
        LobbySound.Click();
        _onConfirm?.Invoke();
        Onboarding.ConfirmedReward = true;
        if (Onboarding.IsOnboardingStep(OnboardingStep.GoToHeroesTab))
            Tween.Delay(Entity, TabHintDelay, () => LobbyHints.HandAtTab(ScrollRectPaged.PageType.Heroes));

        Hide();
    }

    public override void Hide()
    {
        base.Hide();
        _onConfirm = null;
        if (_holdsHand)
            LobbyHints.HideHand();

        _holdsHand = false;
    }

    /// <summary>Its one button is the way out, and the lobby tour waits for it: Escape presses it.</summary>
    protected override void CloseWithBack() => HandleConfirmPressed();

    protected override void DoHide(Action? onDidHide) => DoHideScaling(onDidHide);

    protected override void DoShow() => DoShowScaling();

    private void FitToRows()
    {
        UiLayout.RebuildNow(_rewardsContainer);
        var height = MathF.Min(_rewardsContainer.Rect.Size.Y, _maxListHeight);
        container.Rect.SizeDelta += new Vector2(0, height - _rewardsScroll.Viewport.Size.Y);
    }

    private void PointAtConfirm()
    {
        _holdsHand = IsVisible() && Onboarding.IsOnboardingStep(OnboardingStep.ConfirmReward);
        if (_holdsHand)
            LobbyHints.HandOn(_buttonConfirm.Entity, 2.5f, 1);
    }
}
