namespace Quorvane.Client.View.Structures;

/// <summary>The model of a tower, whose beam feeds the shield of its nexus.</summary>
public sealed class TowerRenderer : StructureRenderer
{
    /// <summary>Is turned towards the nexus.</summary>
    [Authored] private Transform _transformBeam = null!;

    /// <summary>The beam, and the line that it runs along.</summary>
    [Authored] private ParticleSystem _beamParticleSystem = null!, _shieldLineParticleSystem = null!;

    /// <summary>The ring while the tower aims at the local hero, and otherwise.</summary>
    [Authored] private Material _rangeAttackMainPlayerMaterial = null!, _rangeRegularMaterial = null!;

    /// <summary>Played at set-up.</summary>
    [Authored] private FeedbackPlayer _spawnFeedback = null!;

    public bool IsTargetMainPlayer { get; private set; }

    public override float AttackRange => GameCore.Config.TargetingData.TowerRange;

    public void Setup(int maxHealth, int currentHealth)
    {
        SetupHealthBar(maxHealth, currentHealth);
        _beamParticleSystem.Play();
        _spawnFeedback.Play();
    }

    public void SetupBeam(Vector3 nexusPosition) => _transformBeam.Rotation = Quaternion.LookRotation(nexusPosition - Transform.Position);

    public void SetIsEnemy(bool isEnemy)
    {
        if (isEnemy != IsEnemy)
            ChangeSide(isEnemy, Renderers);
    }

    public void SetHasTarget(Entity? target, bool isMainPlayer)
    {
        SetHasTarget(target);
        if (isMainPlayer == IsTargetMainPlayer)
            return;

        IsTargetMainPlayer = isMainPlayer;
        Range.SetMaterial(isMainPlayer ? _rangeAttackMainPlayerMaterial : _rangeRegularMaterial);
    }

    public override void ShowDestroyAnim()
    {
        _beamParticleSystem.Stop();
        _shieldLineParticleSystem.Stop();
        base.ShowDestroyAnim();
    }
}
