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

    private Action? _onConfirm;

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
    }

    protected override void DoHide(Action? onDidHide) => DoHideScaling(onDidHide);

    protected override void DoShow() => DoShowScaling();

    private void PointAtConfirm()
    {
        if (IsVisible() && Onboarding.IsOnboardingStep(OnboardingStep.ConfirmReward))
            LobbyHints.HandAt(_textButtonConfirm.Transform.Position, 2.5f, 1);
    }
}
