namespace Quorvane.Client.Hud;

/// <summary>The in-match HUD: it turns the player's gestures into inputs and shows the course of the match.</summary>
public sealed partial class GameplayView : Component, IMatchRefereeObserver, IStoreSkill
{
    private static readonly string[] DefaultStickers = ["default_type0", "default_type1", "default_type2"];

    /// <summary>The movement stick.</summary>
    [Authored] private JoystickControllerComponent _joystick = null!;

    /// <summary>The special's aiming stick, a child of the special button.</summary>
    [Authored] private JoystickControllerComponent _joystickSpecial = null!;

    /// <summary>The movement stick's background in a lesson.</summary>
    [Authored] private Sprite _joystickBgOnboarding = null!;

    /// <summary>The top bar, which also owns the toast.</summary>
    [Authored] private GameplayTopBarView _gameplayTopBarView = null!;

    /// <summary>Leaves a plain local match.</summary>
    [Authored] private Button _buttonClose = null!;

    /// <summary>The round-trip readout.</summary>
    [Authored] private PingIndicatorView _pingIndicator = null!;

    /// <summary>The frame-rate readout.</summary>
    [Authored] private FPSIndicatorView _fpsIndicator = null!;

    /// <summary>The end screen.</summary>
    [Authored] private FinishGameView _finishGameView = null!;

    /// <summary>Flashes over the whole screen when the hero is hurt.</summary>
    [Authored] private Image _damageOverlay = null!;

    /// <summary>The sticker wheel.</summary>
    [Authored] private EmojiJoystick _emojiJoystick = null!;

    /// <summary>Has the specials' icons.</summary>
    [Authored] private SkillsConfigObject _skillsConfig = null!;

    private MatchType _matchType;
    private GameInputHolder _inputHolder = null!;
    private GameInventoryHolder _inventoryHolder = null!;
    private GameMovementHolder _movementHolder = null!;
    private MatchRefereeHolder _matchRefereeHolder = null!;
    private MainPlayerHolder _mainPlayerHolder = null!;
    private SpectatorHolder _spectatorHolder = null!;
    private TeamInputHolder _teamInputHolder = null!;
    private StoreSkillHolder _storeSkillHolder = null!;

    /// <summary>True from <c>Setup</c> to <see cref="Cleanup"/>.</summary>
    private bool _isBound;
    private bool _isStarted;

    /// <summary>The special's button.</summary>
    [Authored] public SpecialButtonView SpecialButtonView { get; private set; } = null!;

    /// <summary>The lessons' overlay.</summary>
    [Authored] public UITutorialHandler UITutorialHandler { get; private set; } = null!;

    /// <summary>A panel to instantiate while debugging; the HUD itself creates none.</summary>
    [Authored] public Template DebugGameplayViewPrefab { get; private set; } = null!;

    /// <summary>Unloads the match; <see cref="Cleanup"/> runs it once.</summary>
    public UnloadMatchCallback? DestroyGameObjectsCallback { get; set; }

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    private static MatchType CoreMatchType => GameCore.Instance.MatchType;

    /// <summary>Null until the local hero has started.</summary>
    private PlayerController? Hero => _mainPlayerHolder.IsStarted ? _mainPlayerHolder.Behaviour.OrNull() : null;

    public void Setup(MatchType matchType, HolderCollection holders)
    {
        var (referee, player, spectator) = holders;
        Setup(
            matchType, player.InputHolder, player.InventoryHolder, player.MovementHolder, referee, player, spectator,
            player.TeamInputHolder, player.StoreSkillHolder);
    }

    public void Setup(
        MatchType matchType,
        GameInputHolder inputHolder,
        GameInventoryHolder inventoryHolder,
        GameMovementHolder movementHolder,
        MatchRefereeHolder matchRefereeHolder,
        MainPlayerHolder mainPlayerHolder,
        SpectatorHolder spectatorHolder,
        TeamInputHolder teamInputHolder,
        StoreSkillHolder storeSkillHolder)
    {
        _matchType = matchType;
        _inputHolder = inputHolder;
        _inventoryHolder = inventoryHolder;
        _movementHolder = movementHolder;
        _matchRefereeHolder = matchRefereeHolder;
        _mainPlayerHolder = mainPlayerHolder;
        _spectatorHolder = spectatorHolder;
        _teamInputHolder = teamInputHolder;
        _storeSkillHolder = storeSkillHolder;
        _isBound = true;

        storeSkillHolder.AddObserver(this);
        matchRefereeHolder.AddObserver(this);
        _onboardingData = GameCore.Config.OnboardingData(matchType);
        _buttonClose.Entity.SetActive(matchType.IsCloseableMatch() && Onboarding.Onboarded2v2);
        _selectSkillEvery3View.SetVisible(false);
        SetupCountdowns();
        if (matchType.IsTutorialMatch())
            _joystick.SetImageBackground(_joystickBgOnboarding);
        if (matchType.IsTutorial1_1v1())
            _skillStoreContainer.SetActive(false);
        if (_isStarted)
            Begin();
    }

    /// <summary>Lets go of the match and unloads it.</summary>
    public void Cleanup()
    {
        if (!_isBound)
            return;

        _isBound = false;
        _matchRefereeHolder.RemoveObserver(this);
        _storeSkillHolder.RemoveObserver(this);
        StopWatchingConnection();

        var unload = DestroyGameObjectsCallback;
        DestroyGameObjectsCallback = null;
        unload?.Invoke();
    }

    protected override void OnCreate()
    {
        var showsExtras = HasReached(OnboardingStep.Completed) && !PlayerPreferencesVolatile.IsSecondTutorialMatch;
        _gameplayTopBarView.Entity.SetActive(HasReached(OnboardingStep.WinFirstMatch));
        _buttonClose.Entity.SetActive(showsExtras);
        _pingIndicator.Entity.SetActive(showsExtras);
        _fpsIndicator.Entity.SetActive(showsExtras);
        _skillStoreContainer.SetActive(HasReached(OnboardingStep.SpawnEnemyBot));
        _emojiJoystick.Entity.SetActive(false);
        HideTeammatePanel();
        _finishGameView.OnTapToContinue = ExitGameplay;
        _damageOverlay.Enabled = false;
        _skipOnboardingLogic = HasReached(OnboardingStep.Completed);
    }

    protected override void OnStart()
    {
        _isStarted = true;
        if (_isBound)
            Begin();
    }

    protected override void OnFixedStep()
    {
        if (!_isBound || !GameCore.Enabled)
            return;

        if (Hero is { } hero)
        {
            SendMovement();
            SendAim();
            ContinuePicking();
            if (!_skipOnboardingLogic)
                StepTutorial(hero);
        }

        RefreshSpecialButton();
        RefreshCountdowns();
        RefreshClockAndPing();
    }

    protected override void OnFrame()
    {
        if (GameCore.Enabled)
            MeasureFrameRate();
    }

    // The unload would start the client anew.
    protected override void OnQuit() => DestroyGameObjectsCallback = null;

    protected override void OnDestroy() => Cleanup();

    private static bool HasReached(OnboardingStep step) => Onboarding.IsOnboardingStepGreaterThanOrEqualTo(step);

    private static string Localize(string key) => ManagerGame.Localization.GetLocalizedString(key);

    /// <summary>Runs once the HUD has both started and been given its match.</summary>
    private void Begin()
    {
        WireControls();
        _mainPlayerHolder.AddStartHandler(OnLocalHeroStarted);
        _storeSkillHolder.AddStartHandler(OnStoreStarted);
        WatchConnection();
        _emojiJoystick.Entity.SetActive(HasReached(OnboardingStep.WinFirstMatch));
        BeginLesson();
    }

    private void OnLocalHeroStarted()
    {
        if (_matchRefereeHolder.IsStarted && Hero is { } hero)
        {
            _gameplayTopBarView.SetHolderTeamId(hero.PlayerProfile.PlayerId, hero.PlayerProfile.TeamId);
            _gameplayTopBarView.OnTeammateAdd = AddTeammate;
            _gameplayTopBarView.OnTeammateSkillAcquired = OnTeammateSkillAcquired;
            hero.Entity.Require<HealthController>().OnTookDamage += FlashDamage;
        }

        _emojiJoystick.Setup(DefaultStickers, _matchType);
    }

    /// <summary>Runs an action later, unless the match has been left by then.</summary>
    private void After(float seconds, Action action) => Tween.Delay(Entity, seconds, () =>
    {
        if (_isBound)
            action();
    });
}
