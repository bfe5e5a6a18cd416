namespace Quorvane.Simulation.Combat.Hits;

/// <summary>Plays its squash whenever the entity is hit.</summary>
public sealed class HitObjectsAnimation : ScaleAnimationController, IHit
{
    public void OnReceiveHit(HitData hit)
    {
        Stop();
        Play();
    }
}
