namespace Quorvane.Client.View.Structures;

/// <summary>The model of a nexus and its shield. Only the first of its renderers takes the team's materials.</summary>
public sealed class NexusRenderer : StructureRenderer
{
    private static readonly Quaternion HalfTurn = Quaternion.Euler(0, 180, 0);

    /// <summary>Shown on the bar while the shield holds.</summary>
    [Authored] private Sprite _hpBarIconShield = null!;

    /// <summary>The building and the shield, which are turned to face the local hero's side.</summary>
    [Authored] private Transform _visualTransform = null!, _transformShield = null!;

    /// <summary>The shield.</summary>
    [Authored] private Renderer _rendererShield = null!;

    /// <summary>The shield breaking.</summary>
    [Authored] private ParticleSystem _shieldDeathParticleSystem = null!;

    /// <summary>Played for damage while the shield holds.</summary>
    [Authored] private FeedbackPlayer _damageShieldFeedback = null!;

    public bool IsShieldEnabled => _rendererShield.Enabled;

    public override float AttackRange => GameCore.Config.TargetingData.NexusRange(GameCore.Instance.MatchType);

    protected override Sprite? BarIcon => IsShieldEnabled ? _hpBarIconShield : null;

    public void Setup(bool isShieldEnabled, int maxHealth, int currentHealth)
    {
        _rendererShield.Enabled = isShieldEnabled;
        SetupHealthBar(maxHealth, currentHealth);
    }

    public void SetIsEnemy(TeamType teamType, TeamType holderTeamType)
    {
        _visualTransform.Rotation = holderTeamType == TeamType.Team2 ? HalfTurn : Quaternion.Identity;
        var isEnemy = teamType != holderTeamType;
        if (isEnemy == IsEnemy)
            return;

        _transformShield.LocalRotation = isEnemy ? HalfTurn : Quaternion.Identity;
        ChangeSide(isEnemy, Renderers.AsSpan(0, 1));
    }

    public override void OnTookDamage() => (IsShieldEnabled ? _damageShieldFeedback : DamageFeedback).Play();

    public void ShowDestroyShieldAnim()
    {
        _rendererShield.Enabled = false;
        _shieldDeathParticleSystem.Play();
        RestyleHealthBar();
    }
}
