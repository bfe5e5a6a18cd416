namespace Quorvane.Client.View.Heroes;

/// <summary>The model of a hero, in a match or on the lobby's stage: its motions, opacity, rings, effects and widgets.</summary>
public sealed partial class PlayerRenderer : BaseRenderer, IGameUpdateObserver
{
    private const string AnimatorCelebrationParam = "celebration";
    private const string AnimatorIsAliveParam = "isAlive";
    private const string AnimatorIsMovingParam = "isMoving";
    private const string AnimatorIsActiveSkillParam = "isActiveSkill";
    private const string AnimatorShootingTriggerParam = "shootingTrigger";
    private const float OpacityPerSecond = 10;
    private const float LeastRingOpacity = 0.01f;

    /// <summary>The parts of the body.</summary>
    [Authored] private Renderer[] _renderers = [];

    /// <summary>What fades with the hero beside its body.</summary>
    [Authored] private Renderer[] _renderersThatShouldUpdateOpacity = [];

    /// <summary>Draws the aim of the special.</summary>
    [Authored] private SkillHintRenderer _hintRenderer = null!;

    /// <summary>Outlines the body while it is the local hero's target.</summary>
    [Authored] private OutlineRenderer _outlineRenderer = null!;

    /// <summary>The attack range, drawn for the local hero.</summary>
    [Authored] private RangeRenderer _rangeRenderer = null!;

    /// <summary>The look of the range ring in a fight and out of one.</summary>
    [Authored] private Material _rangeAttackMaterial = null!, _rangeOutOfCombatMaterial = null!;

    /// <summary>Shown under the local hero's allies.</summary>
    [Authored] private Entity _allyCircle = null!;

    /// <summary>Shown under the local hero, to find it in a crowd.</summary>
    [Authored] private Entity _ownCircle = null!;

    /// <summary>Moves the parts of the body.</summary>
    [Authored] private Animator _animator = null!;

    /// <summary>Seconds between two footsteps.</summary>
    [Authored] private float _soundFootstepDelay = 0.35f;

    private SkillHintFactory? _hintFactory;
    private bool _isLocalPlayer;
    private bool _isDead;
    private bool _isMoving;
    private bool _isAttacking;
    private bool _showSpecialAnimation;
    private float _desiredOpacity = 1;
    private float _lastTimeFootstepPlayed;

    public float Opacity { get; private set; } = 1;

    public bool IsCelebrating { get; private set; }

    public void Setup(in HeroPlateStats stats, string characterKey, bool localPlayer)
    {
        _isLocalPlayer = localPlayer;
        RefreshRangeRing();
        _hintFactory = new SkillHintFactory(_hintRenderer);
        SetupPlayerStats(stats);
        SetupWidgets(characterKey);
    }

    public void UpdateLoop()
    {
        UpdateOpacity(force: false);
        if (!_isLocalPlayer || !_isMoving || Clock.UnscaledTime <= _lastTimeFootstepPlayed + _soundFootstepDelay)
            return;

        _lastTimeFootstepPlayed = Clock.UnscaledTime;
        ManagerGame.ManagerSound.PlaySound(SoundType.GameplayFootsteps, SoundChannel.Channel3);
    }

    /// <summary>Fades towards an opacity, or with <paramref name="force"/> takes it at once.</summary>
    public void SetOpacity(float opacity, bool force)
    {
        _desiredOpacity = Scalar.Clamp01(opacity);
        if (!force)
            return;

        Opacity = _desiredOpacity;
        UpdateOpacity(force: true);
    }

    public void ActivateTeamAllyCircleColor(bool activate) => _allyCircle.SetActive(activate);

    public void SetAttackRange(float range) => _rangeRenderer.SetRange(range);

    public void StartWalk() => _isMoving = true;

    public void StopWalk() => _isMoving = false;

    public void ShowGroundAnim() => _isDead = true;

    public void ShowCelebrationAnim(bool show) => IsCelebrating = show;

    public void ShowHint(SkillProfile profile, SkillHintProperties properties) => _hintFactory?.CreateHint(profile, properties)?.ShowHint();

    public void HideHint() => _hintRenderer.HideHint();

    public void ShowRenderer() => Entity.SetActive(true);

    public void HideRenderer()
    {
        Entity.SetActive(false);
        SetPlayerUIVisible(false);
    }

    public void DisableRimColor()
    {
        foreach (var renderer in _renderers)
            renderer.Properties.SetColor(ShaderConstants.RimLightColor, Color.Black);
    }

    public void ResetState()
    {
        SetOpacity(1, force: true);
        Transform.LocalScale = Vector3.One;
        ParkWidgets();
        _isMoving = false;
        SetPlayerUIVisible(false);
    }

    protected override void AwakeCallback()
    {
        CreateWidgets();
        CollectFadingEffects();
        _outlineRenderer.SetRenderers(_renderers);
        _rangeRenderer.SetMaterial(_rangeOutOfCombatMaterial);
        RefreshRangeRing();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The widgets live under the world HUD, where they would stay frozen on the screen.
        ParkWidgets();
    }

    protected override void OnDestroy() => DestroyAllUI();

    protected override void OnLateFrame()
    {
        PlaceWidgets();
        if (Transform.Parent is { } parent)
            Transform.Rotation = parent.Rotation;

        _animator.SetBool(AnimatorCelebrationParam, IsCelebrating);
        _animator.SetBool(AnimatorIsAliveParam, !_isDead);
        _animator.SetBool(AnimatorIsMovingParam, !_isDead && _isMoving);
        _animator.SetBool(AnimatorIsActiveSkillParam, _showSpecialAnimation);
        _showSpecialAnimation = false;
    }

    private void UpdateOpacity(bool force)
    {
        if (!force && ViewRules.IsNothing(Opacity - _desiredOpacity))
            return;

        var step = OpacityPerSecond * Clock.DeltaTime;
        Opacity += Math.Clamp(_desiredOpacity - Opacity, -step, step);
        RefreshRangeRing();
        _playerUI?.SetOpacity(Opacity);
        foreach (var renderer in _renderers)
            renderer.SetOpacity(Opacity);
        foreach (var renderer in _renderersThatShouldUpdateOpacity)
            renderer.SetOpacity(Opacity);
        foreach (var effect in _particleRenderersThatShouldUpdateOpacity)
            effect.Entity.SetActive(!ViewRules.IsNothing(Opacity));
    }

    private void RefreshRangeRing()
    {
        var shown = _isLocalPlayer && _desiredOpacity > LeastRingOpacity;
        _rangeRenderer.SetEnabled(shown);
        _rangeRenderer.SetVisible(shown);
        _ownCircle.SetActive(shown);
    }
}
