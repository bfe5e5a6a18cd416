namespace Quorvane.Engine.Rendering.Volumes;

/// <summary>The settings of one effect, as a <see cref="Volume"/> gives them or as all volumes blend them.</summary>
public abstract class VolumeComponent : Asset
{
    internal List<VolumeParameter> Parameters { get; } = [];

    /// <summary>Whether the effect could work on one tile of the picture at a time.</summary>
    public virtual bool IsTileCompatible => false;

    public abstract bool IsActive { get; }

    protected VolumeValue<bool> Flag() => Add(new VolumeValue<bool>(false));

    protected VolumeValue<float> Number(float initial, float min = float.MinValue, float max = float.MaxValue) =>
        Add(new VolumeValue<float>(initial, Scalar.Lerp, value => Math.Clamp(value, min, max)));

    protected VolumeValue<int> Whole(int initial, int min, int max) =>
        Add(new VolumeValue<int>(initial, (from, to, weight) => (int)Scalar.Lerp(from, to, weight), value => Math.Clamp(value, min, max)));

    protected VolumeValue<T> Add<T>(VolumeValue<T> parameter)
    {
        Parameters.Add(parameter);
        return parameter;
    }
}
