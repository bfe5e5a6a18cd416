/*
 * Holds an entity's rest state and poses the entity relative to it. The constructor captures the
 * rest. UpdateAction then drives an action by its own clock, while UpdateActionClip sets the
 * normalised time from a timeline; both end in ApplyChannels, which runs the channels the effect
 * has switched on. One instance can serve several actions, which then share the same rest.
 */
namespace Quorvane.Client.UiKit.Tweening;

/// <summary>Applies actions to one entity, relative to the rest state captured from it.</summary>
public sealed partial class UITween_ActionExecution
{
    private Image? _image;
    private RawImage? _rawImage;
    private Label? _text;
    private UiRect? _rect;
    private CanvasGroup? _canvasGroup;
    private Color _color;
    private float _canvasAlpha;
    /// <summary>
    /// Belongs to the execution and not to an action: the first action with NewRestOnFirstPlay uses
    /// it up for the others that share this instance.
    /// </summary>
    private bool _restOnFirstPlay;

    public UITween_ActionExecution(Entity target)
    {
        TargetObject = target;
        NewRestTransform(target);
    }

    public Entity TargetObject { get; }

    public Vector3 Position { get; private set; }

    public Vector3 LocalPosition { get; private set; }

    public Vector3 Rotation { get; private set; }

    public Vector3 Scale { get; private set; }

    private Transform Transform => TargetObject.Transform;

    /// <summary>
    /// Takes the entity as it stands now, so a call in the middle of an animation makes that
    /// half-way pose the new rest.
    /// </summary>
    public void NewRestTransform(Entity target)
    {
        var transform = target.Transform;
        Position = transform.Position;
        LocalPosition = transform.LocalPosition;
        Rotation = transform.EulerAngles;
        Scale = transform.LocalScale;
        _image = target.Get<Image>();
        _rawImage = target.Get<RawImage>();
        _text = target.Get<Label>();
        _rect = transform as UiRect;
        _canvasGroup = target.Get<CanvasGroup>();
        // One rest colour serves all three graphics; the label's wins over the raw image's, and
        // that over the image's. With none present the earlier colour stays.
        _color = _text?.Color ?? _rawImage?.Color ?? _image?.Color ?? _color;
        _canvasAlpha = _canvasGroup?.Alpha ?? _canvasAlpha;
    }

    public void ResetToRest()
    {
        Transform.Position = Position;
        // Written after the world position, so the local one decides if the parent has moved since
        // the capture.
        Transform.LocalPosition = LocalPosition;
        Transform.EulerAngles = Rotation;
        Transform.LocalScale = Scale;
        _image?.Color = _color;
        _rawImage?.Color = _color;
        _text?.Color = _color;
        _canvasGroup?.Alpha = _canvasAlpha;
    }

    public void UpdateAction(UITween_Action action)
    {
        if (!action.isPlaying || !Prepare(action))
            return;

        action.Update();
        // Also runs in the frame where Update ends the action, so the closing pose is drawn, or
        // the first pose if Reset has put the time back to 0.
        ApplyChannels(action);
    }

    public void SetFirstFrame(UITween_Action action)
    {
        if (Prepare(action))
            ApplyChannels(action);
    }

    /// <summary>Poses the entity by a timeline's clock instead of the action's own.</summary>
    public void UpdateActionClip(UITween_Action action, float time, float duration, float repeat)
    {
        // Here repeat counts repetitions per clip: 3 seconds into a 6 second loop with repeat 3
        // gives 1.5, wrapped to 0.5. Without Loop it is ignored, and 3 / 6 gives 0.5.
        action.actionTime = action.Loop ? Scalar.Repeat(time * repeat / duration, 1) : time / duration;
        ApplyChannels(action);
    }

    private bool Prepare(UITween_Action action)
    {
        if (action.NewRestOnFirstPlay && !_restOnFirstPlay)
        {
            NewRestTransform(TargetObject);
            _restOnFirstPlay = true;
        }

        // The clock divides by Duration, so an action without a positive one is neither advanced
        // nor posed.
        return action is { Effect: not null, Duration: > 0 };
    }

    private void ApplyChannels(UITween_Action action)
    {
        if (action.Effect is not { } effect)
            return;

        var (t, r) = (action.GetActionTime(), action.getNormalizedRandom());
        // The order matters where channels write the same property: Move, MoveTowards and Swipe
        // each set the position, and the last one enabled wins.
        if (effect.Scale)
            ActionScale(effect, t, r);
        if (effect.Move)
            ActionMove(effect, t, r);
        if (effect.MoveTowards && action.targetTransform != null)
            ActionMoveTowards(effect, t, r, action.targetTransform.Position);
        if (effect.Rotate)
            ActionRotation(effect, t, r);
        if (effect.Swipe)
            ActionSwipe(effect, t, r);
        if (effect.Recolor)
            ActionRecolor(effect, t, r);
        if (effect.CanvasAlpha)
            ActionCanvasAlpha(effect, t, r);
    }
}
