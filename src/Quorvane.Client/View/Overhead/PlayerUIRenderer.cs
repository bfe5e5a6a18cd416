namespace Quorvane.Client.View.Overhead;

/// <summary>The plate over a hero: name, level, experience, health and the charge of its passive.</summary>
public sealed class PlayerUIRenderer : BaseUIRendererBehaviour
{
    /// <summary>The experience ring around the level.</summary>
    [Authored] private Image _levelRadialProgress = null!;

    /// <summary>The level in this match, the level in the collection, and the player's name.</summary>
    [Authored] private Label _levelLabel = null!, _heroMetaLevelLabel = null!, _playerNameText = null!;

    /// <summary>Holds the label of the level in the collection.</summary>
    [Authored] private Entity _heroMetaLevelParent = null!;

    /// <summary>Shown while this hero is the local hero's target.</summary>
    [Authored] private Image _targetGlow = null!;

    /// <summary>The colours of each side.</summary>
    [Authored] private HealthBarColorPalette _healthPalette = null!;

    /// <summary>Where damage numbers start.</summary>
    [Authored] private Transform _damageIndicatorAnchor = null!;

    /// <summary>A damage number.</summary>
    [Authored] private Template _damageIndicatorPrefab = null!;

    /// <summary>The charge bar.</summary>
    [Authored] private PassiveBarHUD _passiveBarPassive = null!;

    /// <summary>The health bar.</summary>
    [Authored] public HealthBarHUD HealthBar { get; private set; } = null!;

    // A number comes with every hit, so one that has faded out is shown again instead of a new one being made.
    private readonly List<DamageIndicator> _damageNumbers = [];

    public override void SetLocalPlayer(bool isLocalPlayer)
    {
        base.SetLocalPlayer(isLocalPlayer);
        _passiveBarPassive.Entity.SetActive(isLocalPlayer);
    }

    protected override void OnEnable() => PlateStacking.Add(this);

    protected override void OnDisable() => PlateStacking.Remove(this);

    public void SetPlayerName(string playerName) => _playerNameText.Text = playerName;

    /// <summary>Levels count from 0 and are shown from 1.</summary>
    public void SetPlayerLevel(int level) => _levelLabel.Text = StringUtils.IntLookup.Get(level + 1);

    public void SetHeroMetaLevel(int level, bool show)
    {
        _heroMetaLevelParent.SetActive(show);

        // A bot that is handicapped against a new hero has a level below the first.
        _heroMetaLevelLabel.Text = "Lvl " + StringUtils.IntLookup.Get(Math.Max(level, 0) + 1);
    }

    public void SetXpProgress(float fillAmount) => _levelRadialProgress.FillAmount = fillAmount;

    public void SetIsTarget(bool isTarget) => _targetGlow.Entity.SetActive(isTarget);

    public HealthBarColor ChooseColors(bool isHolder, bool sameHolderTeam, bool isHolderNpc)
    {
        if (isHolder || isHolderNpc)
            return _healthPalette.PlayerColor;

        return sameHolderTeam ? _healthPalette.TeamColor : _healthPalette.EnemyColor;
    }

    /// <summary>Guards, bots and other characters without a player look like any hero of their side.</summary>
    public void SetPlayerColors(bool holder, bool sameHolderTeam, bool isHolderNpc, bool isGuard, bool isBot, bool isNpc)
    {
        HealthBar.SetStyle(ChooseColors(holder, sameHolderTeam, isHolderNpc));
        _levelRadialProgress.Enabled = sameHolderTeam;
    }

    public void SetHealth(int health, int maxHealth)
    {
        UpdateHealthSeparators(maxHealth);
        HealthBar.SetFillAmount(health, maxHealth);
    }

    public void UpdateHealthSeparators(int maxHealth) => HealthBar.SetMaxHealth(maxHealth);

    /// <summary>The bar looks the same at every level.</summary>
    public void InitializeHealthBar(float level, int maxHealth, float localPlayerLevel, bool initialize) =>
        UpdateHealthSeparators(maxHealth);

    public void ShowDamageIndicator(int amount, bool damage)
    {
        var number = _damageNumbers.Find(static idle => idle.IsFinished) ?? AddDamageNumber();

        // Drawn over the numbers still showing, as a new one would be.
        number.Entity.SiblingIndex = int.MaxValue;
        number.Transform.Position = _damageIndicatorAnchor.Position;
        number.Play(amount, damage);
    }

    public void SetPassiveAutoFill(int timeToFillMs, int separators)
    {
        _passiveBarPassive.SetSeparators(separators, 1f / separators);
        _passiveBarPassive.SetAutoFill(timeToFillMs);
    }

    public void ForceHidePassiveBar() => _passiveBarPassive.Entity.SetActive(false);

    private DamageIndicator AddDamageNumber()
    {
        var number = _damageIndicatorPrefab.Instantiate(Entity).Require<DamageIndicator>();
        _damageNumbers.Add(number);
        return number;
    }
}
