namespace Quorvane.Client.View.Creatures;

/// <summary>The model of a jungle monster.</summary>
public sealed class JungleMinionRenderer : CreatureRenderer
{
    /// <summary>Shown as it recovers out of combat; it runs out by itself.</summary>
    [Authored] private ParticleSystem? _healParticleSystem;

    protected override bool ShowsSeparators => true;

    public void StartEffect(EffectType type)
    {
        if (type == EffectType.HealOutOfCombat)
            _healParticleSystem?.Play();
    }
}
