/*
 * Records an effect's values from its template's prototype, so that a used copy can be put back as
 * it was. Of reads them once for each pool, and Restore writes back those that the borrower's
 * flags name. MaxChildrenDuration is not restored; it serves handles in working out how long to
 * wait.
 */
namespace Quorvane.Client.View.PooledParticles;

/// <summary>An effect as its template has it.</summary>
public readonly record struct ParticleSystemState(
    float ParentStartLifetimeMultiplier,
    ParticleSystemDuration ParentDuration,
    ParticleSystemDuration MaxChildrenDuration,
    Vector3 LocalPosition,
    Vector3 LocalScale,
    Vector3 LocalEulerAngles,
    float EmissionRate)
{
    public static ParticleSystemState Of(ParticleSystem root) => new(
        root.StartLifetimeMultiplier,
        ParticleSystemDuration.Of(root),
        LongestFrom(root.Entity),
        root.Transform.LocalPosition,
        root.Transform.LocalScale,
        root.Transform.LocalEulerAngles,
        root.Rate);

    public void Restore(ParticleSystem root, ParticleSystemChanges changes)
    {
        if (changes.HasFlag(ParticleSystemChanges.Duration))
            root.Duration = ParentDuration.EmissionDuration;
        if (changes.HasFlag(ParticleSystemChanges.LocalPosition))
            root.Transform.LocalPosition = LocalPosition;
        if (changes.HasFlag(ParticleSystemChanges.Rotation))
            root.Transform.LocalEulerAngles = LocalEulerAngles;
        if (changes.HasFlag(ParticleSystemChanges.Scale))
            root.Transform.LocalScale = LocalScale;
        if (changes.HasFlag(ParticleSystemChanges.EmissionRate))
            root.Rate = EmissionRate;
        if (changes.HasFlag(ParticleSystemChanges.StartLifetimeMultiplier))
            root.StartLifetimeMultiplier = ParentStartLifetimeMultiplier;
    }

    /// <summary>
    /// Walks the whole tree, the starting node included; a node without a particle system counts as
    /// zero. The two maxima are taken apart, so (2, 0.5) and (1, 3) give (2, 3), a total of 5 s,
    /// though neither lasts more than 4 s.
    /// </summary>
    private static ParticleSystemDuration LongestFrom(Entity node) => node.Children
        .Select(LongestFrom)
        .Aggregate(node.Get<ParticleSystem>() is { } system ? ParticleSystemDuration.Of(system) : default, ParticleSystemDuration.Longest);
}
