/*
 * Init copies one mask per layer out of Layers, and the indexer then answers from a single bit;
 * until Init has run, no pair collides.
 */
namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>Which layers collide, as one bit row per layer.</summary>
public sealed class PhysicsLayerCollisionMatrix
{
    public const int MaxNumberOfLayers = 32;

    private readonly int[] _collisionMatrix = new int[MaxNumberOfLayers];

    /// <summary>The highest named layer plus one.</summary>
    public int NumberOfLayers { get; private set; }

    public bool this[int layer1, int layer2] => (_collisionMatrix[layer1] & (1 << layer2)) != 0;

    public void Init()
    {
        NumberOfLayers = MaxNumberOfLayers;
        // Trims from the top only, so unnamed layers below still count.
        while (NumberOfLayers > 0 && string.IsNullOrEmpty(Layers.NameOf(NumberOfLayers - 1)))
            NumberOfLayers--;

        for (var layer = 0; layer < NumberOfLayers; layer++)
            _collisionMatrix[layer] = Layers.CollisionMask(layer);
    }
}
