namespace Quorvane.Client.Lobby.Rewards;

/// <summary>One reward: its picture, its amount and, for tokens, the hero's name.</summary>
public sealed class UIReward : Component
{
    private const float PopSeconds = 0.25f;

    /// <summary>What grows when the reward is celebrated.</summary>
    [Authored] private Transform _container = null!;

    /// <summary>The plates behind the picture and behind the name.</summary>
    [Authored] private Entity _background = null!, _bgTitle = null!;

    /// <summary>The picture.</summary>
    [Authored] private Image _icon = null!;

    /// <summary>The amount, and the hero's name.</summary>
    [Authored] private Label _textAmount = null!, _textTitle = null!;

    public static float GetIconScale(RewardCategoryFakeProto category) => category switch
    {
        RewardCategoryFakeProto.Chest => 0.65f,
        RewardCategoryFakeProto.Currency => 0.8f,
        _ => 1,
    };

    public void Setup(int amount, string type, RewardCategoryFakeProto category, Sprite? icon)
    {
        _textAmount.Text = $"+{amount}";
        _icon.SetPicture(icon);
        _icon.Transform.LocalScale = Vector3.One * GetIconScale(category);

        var isHero = category == RewardCategoryFakeProto.Character;
        _textTitle.Entity.SetActive(isHero);
        _bgTitle.SetActive(isHero);
        if (isHero)
            _textTitle.Text = MainInitializer.GameConfig.CharactersConfig.GetCharacter(type)?.ShownName() ?? "";
    }

    public void SetupCellebration(int amount, string type, RewardCategoryFakeProto category, Sprite? icon)
    {
        Setup(amount, type, category, icon);
        _background.SetActive(category != RewardCategoryFakeProto.Currency);
    }

    public void PlayCellebrationAnim(float scale)
    {
        Tween.CancelAll(_container.Entity);
        _container.LocalScale = new Vector3(0, 0, 1);
        _container.TweenScale(new Vector3(scale, scale, 1), PopSeconds).WithEase(Ease.OutBack).Unscaled();
    }
}
