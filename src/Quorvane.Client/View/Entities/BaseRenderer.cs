namespace Quorvane.Client.View.Entities;

/// <summary>The root of a model: what is drawn for one entity.</summary>
public abstract class BaseRenderer : GameBehaviour
{
    public const float DefaultTargetRadius = 0.5f;

    /// <summary>The radius of the target marker drawn under it.</summary>
    [Authored] private float _targetRadius = DefaultTargetRadius;

    public float TargetRadius => _targetRadius;
}
