namespace Quorvane.Client.View.Creatures;

/// <summary>The pooled model of a minion or a monster.</summary>
public abstract class CreatureRenderer : UnitRenderer
{
    private const string AnimatorIsAliveParam = "isAlive";
    private const string AnimatorIsMovingParam = "isMoving";
    private const string AnimatorShootingTriggerParam = "shootingTrigger";

    /// <summary>What every part is drawn with, by side. The template wears the ally's.</summary>
    [Authored] private Material _enemyMaterial = null!, _allyMaterial = null!;

    /// <summary>Moves the parts.</summary>
    [Authored] private Animator _animator = null!;

    /// <summary>Played on death, when the meshes vanish at once, and on spawning.</summary>
    [Authored] private FeedbackPlayer _dieFeedback = null!, _birthFeedback = null!;

    /// <summary>Plays while it is after the local hero.</summary>
    [Authored] private FeedbackPlayer _targetPlayerFeedback = null!;

    // Each part's materials on either side, made with the model: setting a part's first material made a new array at every
    // loan of an enemy and at every return.
    private Material[][] _enemyParts = [], _allyParts = [];
    private bool _isDead;
    private bool _isMoving;
    private bool _isAttacking;

    public bool IsTargetingLocalPlayer { get; private set; }

    protected abstract bool ShowsSeparators { get; }

    public void Setup(int maxHealth, int currentHealth) => SetupHealthBar(maxHealth, currentHealth);

    /// <summary>The bar shows only while the creature is hurt and alive.</summary>
    public override void RefreshHealthBar(int maxHealth, int currentHealth)
    {
        base.RefreshHealthBar(maxHealth, currentHealth);
        HealthBar?.SetVisible(currentHealth > 0 && currentHealth < maxHealth);
    }

    public void SetIsEnemy(bool isEnemy)
    {
        if (isEnemy == IsEnemy)
            return;

        IsEnemy = isEnemy;
        RestyleHealthBar();
        var parts = isEnemy ? _enemyParts : _allyParts;
        for (var i = 0; i < Renderers.Length; i++)
            Renderers[i].SharedMaterials = parts[i];
    }

    public void SetIsTargetingLocalPlayer(bool isTargeting)
    {
        if (isTargeting == IsTargetingLocalPlayer)
            return;

        IsTargetingLocalPlayer = isTargeting;
        if (isTargeting)
            _targetPlayerFeedback.Play();
        else
            _targetPlayerFeedback.Stop();
    }

    public void ShowInitAnim()
    {
        if (GameCore.Instance.MatchType.IsTutorial0_Onboarding())
            _dieFeedback.Play();

        _birthFeedback.Play();
    }

    public void ShowDeathAnim()
    {
        _isDead = true;
        HealthBar?.SetVisible(false);
        _dieFeedback.Play();
        _targetPlayerFeedback.Stop();
        Hide();
    }

    public void ShowShootAnim(float duration)
    {
        _isAttacking = true;
        if (Entity.IsActiveInHierarchy)
            StartRoutine(Shoot(duration));
    }

    public void StopShootAnim() => _isAttacking = false;

    public void ShowMovingAnim() => _isMoving = true;

    public void StopMovingAnim() => _isMoving = false;

    public override void StartHitAnimation(ParticleSystem? particle, HitData hitData)
    {
        DamageFeedback.Play();
        HitEffects.Aim(HitParticlesContainer, hitData.Direction);
        HitEffects.Show(particle, hitData.HitEffectType, HitParticlesContainer, Transform.Position);
    }

    /// <summary>Makes it a fresh ally again, for its next loan.</summary>
    public void ResetState()
    {
        ShowMeshes(true);
        SetIsEnemy(false);
        _isDead = _isMoving = _isAttacking = IsTargetingLocalPlayer = false;
        DamageFeedback.Stop();
        _dieFeedback.Stop();
        _birthFeedback.Stop();
        _targetPlayerFeedback.Stop();
    }

    // A pooled model makes its bar with itself, so that its first loan in a match copies none.
    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _ = MakeHealthBar();
        _enemyParts = Array.ConvertAll(Renderers, renderer => WithFirst(renderer.SharedMaterials, _enemyMaterial));
        _allyParts = Array.ConvertAll(Renderers, renderer => WithFirst(renderer.SharedMaterials, _allyMaterial));
    }

    protected override void StyleHealthBar(HealthBarUIRenderer bar) =>
        bar.SetStyle(IsEnemy, HealthBarBorderType.Default, null, isHealthAnimated: false, isSmall: true, ShowsSeparators);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        _animator.SetBool(AnimatorIsAliveParam, !_isDead);
        _animator.SetBool(AnimatorIsMovingParam, !_isDead && _isMoving);
    }

    private static Material[] WithFirst(Material[] materials, Material first) => [first, .. materials.AsSpan(1)];

    private IEnumerable<Wait> Shoot(float duration)
    {
        while (!_isDead && _isAttacking)
        {
            _animator.SetTrigger(AnimatorShootingTriggerParam);
            yield return Wait.Seconds(duration);
        }
    }
}
