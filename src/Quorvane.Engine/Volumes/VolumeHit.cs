namespace Quorvane.Engine.Volumes;

/// <summary>What a cast met, where on its surface, and how far the cast had travelled.</summary>
public readonly record struct VolumeHit(CollisionVolume Volume, Vector3 Point, float Distance);
