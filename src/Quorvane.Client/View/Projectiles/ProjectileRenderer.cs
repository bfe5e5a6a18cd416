namespace Quorvane.Client.View.Projectiles;

/// <summary>The model of a shot, gliding after its entity.</summary>
public sealed class ProjectileRenderer : BaseRenderer, IGameUpdateObserver
{
    /// <summary>The body of the shot.</summary>
    [Authored] private Renderer _bullet = null!;

    /// <summary>Its glow, trail and sparks, which come and go with the body.</summary>
    [Authored] private Entity? _wake;

    private Transform? _parent;
    private Vector3Interpolator _rendererInterpolator;

    public bool IsHidden => !_bullet.Enabled;

    public void Setup(Vector3 origin, Vector3 direction)
    {
        _parent = Transform.Parent;
        _rendererInterpolator = new Vector3Interpolator(origin, ViewRules.SnapDistance);
        Transform.Position = origin;
        Transform.Rotation = Quaternion.LookRotation(direction);
    }

    public void UpdateLoop()
    {
        if (_parent is null)
            return;

        _rendererInterpolator.UpdateValue(_parent.Position);
        Transform.Position = _rendererInterpolator.CurrentValue;
    }

    public void Hide() => Show(false);

    public void ResetState() => Show(true);

    private void Show(bool shown)
    {
        _bullet.Enabled = shown;
        _wake?.SetActive(shown);
    }
}
