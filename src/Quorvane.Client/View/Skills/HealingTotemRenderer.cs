namespace Quorvane.Client.View.Skills;

/// <summary>The model of a healing totem and its zone, which can hide as a hero does.</summary>
public sealed class HealingTotemRenderer : ZoneRenderer
{
    /// <summary>These follow its opacity; the first also takes the team's material.</summary>
    [Authored] private Renderer[] _renderers = [];

    /// <summary>The look of an enemy's totem and of an ally's.</summary>
    [Authored] private Material _enemyMaterial = null!, _allyMaterial = null!;

    private bool _isEnemy;
    private float _opacity;

    protected override bool IsSeen => !ViewRules.IsNothing(_opacity);

    public void SetOpacity(float opacity, bool force)
    {
        opacity = Scalar.Clamp01(opacity);
        if (!force && ViewRules.IsNothing(opacity - _opacity))
            return;

        var wasSeen = IsSeen;
        _opacity = opacity;
        if (IsRunning && IsSeen && !wasSeen)
            RootParticle.Play();
        else if (IsRunning && !IsSeen && wasSeen)
            RootParticle.Stop();

        foreach (var renderer in _renderers)
            renderer.SetOpacity(opacity);
    }

    public void SetIsEnemy(bool isEnemy)
    {
        if (isEnemy == _isEnemy)
            return;

        _isEnemy = isEnemy;
        if (_renderers is [var first, ..])
            first.Material = isEnemy ? _enemyMaterial : _allyMaterial;
    }

    protected override void AwakeCallback()
    {
        SetOpacity(0, force: true);
        Stop(ParticleStop.StopEmitting);
    }
}
