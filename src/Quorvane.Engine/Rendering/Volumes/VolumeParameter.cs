namespace Quorvane.Engine.Rendering.Volumes;

/// <summary>One setting of a <see cref="VolumeComponent"/>. It counts only once it is overridden.</summary>
public abstract class VolumeParameter
{
    public bool IsOverridden { get; protected set; }

    internal abstract void Reset();

    internal abstract void BlendTowards(VolumeParameter other, float weight);
}
