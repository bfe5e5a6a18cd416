namespace Quorvane.Client.Hud.Markers;

/// <summary>A circle on the ground to walk to. It does not fade, but comes and goes at the end of a fade.</summary>
public sealed class GameplaySpecialSpawnTargetPosition : GameplaySpecialSpawn
{
    /// <summary>The ripples of the circle.</summary>
    [Authored] private ParticleSystem circleParticle = null!;

    protected override void OnFaded(float alpha)
    {
        base.OnFaded(alpha);
        if (alpha >= 1)
            Entity.SetActive(true);
    }

    protected override void OnEnable()
    {
        circleParticle.Play();
        Fade(0, 1);
    }

    protected override void OnDisable() => Tween.CancelAll(Entity);
}
