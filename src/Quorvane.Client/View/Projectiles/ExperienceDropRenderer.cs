/*
 * Moves the orb smoothly after its parent and decides whether it is seen. Setup must follow
 * attachment to the parent, because the parent is looked up only there; without one, UpdateLoop
 * leaves the orb where it is. ResetState readies it for another use.
 */
namespace Quorvane.Client.View.Projectiles;

/// <summary>An orb of experience, drawn only for the side that may collect it.</summary>
public sealed class ExperienceDropRenderer : BaseRenderer, IGameUpdateObserver
{
    /// <summary>All that is seen of it.</summary>
    [Authored] private Entity _rendererParticle = null!;

    private Transform? _parent;
    private bool _isPickup;
    private Vector3Interpolator _rendererInterpolator;

    public bool IsShown => _rendererParticle.IsActive;

    public void Setup()
    {
        _parent = Transform.Parent;
        _rendererInterpolator = new Vector3Interpolator((_parent ?? Transform).Position, ViewRules.SnapDistance);
    }

    public void UpdateLoop()
    {
        if (_parent is null)
            return;

        _rendererInterpolator.UpdateValue(_parent.Position);
        Transform.Position = _rendererInterpolator.CurrentValue;
    }

    /// <summary>
    /// A pickup outlasts later team updates: once picked up, the orb stays hidden until ResetState
    /// clears the mark.
    /// </summary>
    public void SetIsEnemy(bool isEnemy) => _rendererParticle.SetActive(!_isPickup && !isEnemy);

    public void PickUp()
    {
        _isPickup = true;
        _rendererParticle.SetActive(false);
    }

    public void ResetState()
    {
        _isPickup = false;
        _rendererParticle.SetActive(false);
    }

    protected override void AwakeCallback() => ResetState();
}
