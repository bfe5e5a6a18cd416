namespace Quorvane.Client.View.Hints;

/// <summary>Sizes its entity as an aimed area and glides it to where it is pointed.</summary>
public sealed class CircularAreaHintRenderer : GameBehaviour, IGameUpdateObserver
{
    private Vector3Interpolator _interpolator = new(Vector3.Zero, float.PositiveInfinity);
    private Vector3 _place;

    public void SetRadius(float radius) => Transform.LocalScale = Vector3.One * radius;

    public void Aim(Vector2 direction, float distance) => _place = direction.Normalized.ToGround() * distance;

    public void UpdateLoop()
    {
        _interpolator.UpdateValue(_place);
        Transform.LocalPosition = _interpolator.CurrentValue;
    }
}
