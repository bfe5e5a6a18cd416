namespace Quorvane.Engine.Worlds;

/// <summary>A set of layers, one bit each. Authored as a list of layer names.</summary>
public readonly record struct LayerMask(int Value) : IAuthoredValue<LayerMask>
{
    public static LayerMask All => new(-1);

    public static LayerMask Read(ContentNode node) => node.OneOrMany.Aggregate(0, (bits, name) => bits | 1 << Layers.Read(name));

    public bool Contains(int layer) => (Value & 1 << layer) != 0;

    public static implicit operator int(LayerMask mask) => mask.Value;
    public static implicit operator LayerMask(int bits) => new(bits);
}
