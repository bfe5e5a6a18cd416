namespace Quorvane.Engine.Worlds;

/// <summary>The names of the layers, in number order, and which of them collide.</summary>
public sealed class LayerTable : Asset, IValidated
{
    private const int MaxLayers = 32;

    [Authored] private List<string> _names = ["Default"];

    /// <summary>For a layer, the layers it collides with. Each pair needs to be named once.</summary>
    [Authored] private Dictionary<string, List<string>> _collisions = [];

    private readonly int[] _collisionMasks = new int[MaxLayers];

    public void Validate()
    {
        if (_names.Count > MaxLayers)
            throw new InvalidDataException($"there are at most {MaxLayers} layers");

        foreach (var (layer, others) in _collisions)
        {
            foreach (var other in others)
            {
                _collisionMasks[Require(layer)] |= 1 << Require(other);
                _collisionMasks[Require(other)] |= 1 << Require(layer);
            }
        }
    }

    internal int IndexOf(string name) => _names.IndexOf(name);

    internal string NameOf(int layer) => _names.ElementAtOrDefault(layer) ?? "";

    internal int CollisionMask(int layer) => _collisionMasks[layer];

    private int Require(string name) =>
        IndexOf(name) is >= 0 and var index ? index : throw new InvalidDataException($"unknown layer '{name}'");
}
