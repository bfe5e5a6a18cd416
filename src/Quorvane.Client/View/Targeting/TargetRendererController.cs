/*
 * Follows one target at a time. Track swaps the target, UpdateRenderer shows or hides the mark to
 * match, and UpdateLoop moves and turns the mark until the target dies or is on the ground. A
 * target may be tracked before the model exists: UpdateRenderer then returns early, and
 * OnInitialized calls it again once the model is made.
 */
namespace Quorvane.Client.View.Targeting;

/// <summary>Keeps the marker under the local hero's target, and that target's outline on.</summary>
public sealed class TargetRendererController : BaseRendererController<TargetRenderer>, IGameUpdateObserver, ITargetMarker
{
    private GameObjectFactory _gameObjectFactory = null!;
    private HealthController? _target;
    private Transform? _targetTransform;

    public void Setup(GameObjectFactory gameObjectFactory)
    {
        _gameObjectFactory = gameObjectFactory;
        AddStartHandler(InitializeOnStart);
    }

    public void Track(HealthController? target)
    {
        if (target == _target)
            return;

        _target.OrNull()?.Entity.Get<ITargetableRenderer>()?.SetIsTarget(false);
        _target = target;
        // The mark follows a renderer among the target's children, or the target's own transform
        // where there is none.
        _targetTransform = target.OrNull()?.Entity.GetInChildren<BaseRenderer>()?.Transform ?? target?.Transform;
        UpdateRenderer();
    }

    public void UpdateLoop()
    {
        if (Model is not { } model || _target is null || _targetTransform is null)
            return;

        if (!_target.IsAlive() || _target.IsDead() || _target.IsOnGround)
        {
            // Goes through Track so that the outline is switched off and the mark hidden as well;
            // with the fields cleared, later updates stop at the first check.
            Track(null);
            return;
        }

        model.SetPosition(_targetTransform.Position);
        model.ApplyRotation(Clock.DeltaTime);
    }

    public override void DestroyRenderer()
    {
        _target = null;
        _targetTransform = null;
        Model?.Entity.Destroy();
        ForgetRenderer();
    }

    protected override void OnInitialized()
    {
        Renderer = _gameObjectFactory.Instantiate<TargetRenderer>(GameClientPrefabType.TargetRenderer);
        UpdateRenderer();
    }

    private void UpdateRenderer()
    {
        if (Model is not { } model)
            return;

        if (!_target.IsAlive())
        {
            model.Hide();
            return;
        }

        // The size is set before the mark is shown, so that it does not appear in the size of the
        // previous target.
        model.SetTargetRadius(_target.Entity.GetInChildren<BaseRenderer>()?.TargetRadius ?? BaseRenderer.DefaultTargetRadius);
        model.Show();
        _target.Entity.Get<ITargetableRenderer>()?.SetIsTarget(true);
    }
}
