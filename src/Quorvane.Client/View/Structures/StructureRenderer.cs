namespace Quorvane.Client.View.Structures;

/// <summary>The model of a tower or a nexus, with its range ring and the line to its target.</summary>
public abstract class StructureRenderer : UnitRenderer
{
    /// <summary>Where the target line starts.</summary>
    [Authored] private Transform _transformLineRenderer = null!;

    /// <summary>The materials of each side. The template wears the ally's.</summary>
    [Authored] private Material[] _enemyMaterials = null!, _allyMaterials = null!;

    /// <summary>The destruction of an enemy's structure, and of one's own.</summary>
    [Authored] private ParticleSystem _deathEnemyParticleSystem = null!, _deathMineParticleSystem = null!;

    /// <summary>Where hit particles play.</summary>
    [Authored] private Entity _hitParticlesParent = null!;

    /// <summary>Played on destruction.</summary>
    [Authored] private FeedbackPlayer _destroyed = null!;

    private Entity? _target;
    private bool _isRuined;

    /// <summary>The ring around an enemy's structure; off in the template.</summary>
    [Authored] public RangeRenderer Range { get; private set; } = null!;

    /// <summary>The line to the target; off in the template.</summary>
    [Authored] public LineRenderer LineRenderer { get; private set; } = null!;

    public abstract float AttackRange { get; }

    protected virtual Sprite? BarIcon => null;

    public virtual void OnTookDamage() => DamageFeedback.Play();

    public void SetRangeVisible(bool visible) => Range.SetVisible(visible);

    public void SetHasTarget(Entity? target)
    {
        _target = target;
        LineRenderer.Enabled = target.IsAlive() && !_isRuined;
        LineRenderer.SetPoint(0, _transformLineRenderer.Position);
    }

    public override void StartHitAnimation(ParticleSystem? particle, HitData hitData)
    {
        HitEffects.Aim(HitParticlesContainer, hitData.Direction);
        HitEffects.Show(particle, hitData.HitEffectType, _hitParticlesParent, _hitParticlesParent.Transform.Position);
    }

    public virtual void ShowDestroyAnim()
    {
        _isRuined = true;
        Hide();
        HealthBar?.SetVisible(false);
        Range.SetEnabled(false);
        LineRenderer.Enabled = false;
        _destroyed.Play();
        (IsEnemy ? _deathEnemyParticleSystem : _deathMineParticleSystem).Play();
    }

    protected void ChangeSide(bool isEnemy, ReadOnlySpan<Renderer> teamParts)
    {
        IsEnemy = isEnemy;
        RestyleHealthBar();
        foreach (var part in teamParts)
            part.SharedMaterials = isEnemy ? _enemyMaterials : _allyMaterials;

        Range.SetRange(AttackRange);
        Range.SetEnabled(isEnemy && !_isRuined);
    }

    protected override void StyleHealthBar(HealthBarUIRenderer bar) =>
        bar.SetStyle(IsEnemy, HealthBarBorderType.Golden, BarIcon, isHealthAnimated: true, isSmall: false, showSeparators: true);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_target.IsAlive())
            LineRenderer.SetPoint(1, _target.Transform.Position);
    }
}
