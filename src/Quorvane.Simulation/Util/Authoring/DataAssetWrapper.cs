namespace Quorvane.Simulation.Util.Authoring;

/// <summary>A configuration asset that holds one value.</summary>
public abstract class DataAssetWrapper<T> : Asset
{
    /// <summary>The value.</summary>
    [Authored] public T Data { get; private set; } = default!;

    public static implicit operator T(DataAssetWrapper<T> wrapper) => wrapper.Data;
}
