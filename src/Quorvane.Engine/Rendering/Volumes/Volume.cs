namespace Quorvane.Engine.Rendering.Volumes;

/// <summary>Effect settings that hold everywhere while it is enabled.</summary>
public sealed class Volume : Component
{
    private static readonly List<Volume> EnabledVolumes = [];
    private static readonly Dictionary<Type, VolumeComponent> Stack = [];

    static Volume() => World.OnReset(EnabledVolumes.Clear);

    /// <summary>A higher priority is blended over a lower one. It is read when the volume is enabled.</summary>
    [Authored] public int Priority { get; set; }

    /// <summary>How much it counts, 0..1.</summary>
    [Authored] public float Weight { get; set; } = 1;

    /// <summary>The lowest quality preset at which it counts.</summary>
    [Authored] public int MinQuality { get; set; }

    [Authored] public List<VolumeComponent> Effects { get; set; } = [];

    /// <summary>The defaults of an effect with the overrides of all enabled volumes blended in. The object is reused.</summary>
    public static T Blend<T>()
        where T : VolumeComponent, new()
    {
        if (!Stack.TryGetValue(typeof(T), out var blended))
            Stack[typeof(T)] = blended = new T();

        foreach (var parameter in blended.Parameters)
            parameter.Reset();
        foreach (var volume in EnabledVolumes)
        {
            if (volume.Weight > 0 && volume.MinQuality <= QualityPreset.Index)
                volume.BlendInto(blended);
        }

        return (T)blended;
    }

    protected override void OnEnable() => EnabledVolumes.Insert(EnabledVolumes.Count(other => other.Priority <= Priority), this);

    protected override void OnDisable() => EnabledVolumes.Remove(this);

    private void BlendInto(VolumeComponent blended)
    {
        foreach (var effect in Effects)
        {
            for (var i = 0; effect.GetType() == blended.GetType() && i < effect.Parameters.Count; i++)
            {
                if (effect.Parameters[i].IsOverridden)
                    blended.Parameters[i].BlendTowards(effect.Parameters[i], Scalar.Clamp01(Weight));
            }
        }
    }
}
