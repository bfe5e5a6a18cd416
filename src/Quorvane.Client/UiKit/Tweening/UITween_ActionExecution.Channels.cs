/*
 * Turns an effect's curves into a pose, one method per channel. The transform and colour channels
 * calculate from the captured rest values and not from the current pose, so offsets do not pile up
 * from frame to frame. The swipe channel also needs a start point, which it works out on first use
 * and keeps in _swipeStart for later calls.
 */
namespace Quorvane.Client.UiKit.Tweening;

// Every channel takes the action's normalised time t and its random factor r.
public sealed partial class UITween_ActionExecution
{
    private Vector3 _auxPosition;
    private Vector3 _auxLocalPosition;
    private Vector3 _swipeStart;
    private bool _gotSwipeInfo;

    public void ActionScale(UITween_Effect effect, float t, float r)
    {
        // A factor on the rest scale: rest 2, curve 0.5 and multiplier 3 give 3. With XYScale the
        // z scale is set to 1, whatever the rest scale was.
        var x = effect.ScaleCurve_X.Evaluate(t, r) * effect.ScaleMultiplier;
        Transform.LocalScale = effect.XYScale
            ? new Vector3(Scale.X * x, Scale.Y * effect.ScaleCurve_Y.Evaluate(t, r) * effect.ScaleMultiplier, 1)
            : Scale * x;
    }

    public void ActionMove(UITween_Effect effect, float t, float r)
    {
        // The curve gives the share of the offset added to the rest: x 10 with offset 100 and
        // curve 0.25 gives 35.
        var moved = LocalPosition + effect.OffSetPosition * effect.MoveCurve_X.Evaluate(t, r);
        Transform.LocalPosition = _auxLocalPosition = effect.XYMove
            ? new Vector3(moved.X, LocalPosition.Y + effect.OffSetPosition.Y * effect.MoveCurve_Y.Evaluate(t, r), _auxLocalPosition.Z)
            : moved;
    }

    public void ActionMoveTowards(UITween_Effect effect, float t, float r, Vector3 target)
    {
        var moved = Position + (target - Position) * effect.MoveTowardsCurve_X.Evaluate(t, r);
        if (effect.XYMoveTowards)
            moved = new Vector3(moved.X, float.Lerp(Position.Y, target.Y, effect.MoveTowardsCurve_Y.Evaluate(t, r)), _auxPosition.Z);

        // Without XYMoveTowards the factor is 1, so an offset curve with a lower bound yields its
        // upper bound and does not vary by chance.
        var pick = effect.XYMoveTowards ? r : 1;
        var offset = new Vector3(effect.OffsetMoveTowardsCurve_X.Evaluate(t, pick), effect.OffsetMoveTowardsCurve_Y.Evaluate(t, pick), 0);
        Transform.Position = _auxPosition = moved + offset;
    }

    public void ActionRotation(UITween_Effect effect, float t, float r)
    {
        // The turn still to make from rest, so curve value 0 keeps the rest angles and 1 reaches
        // EulerAngles: rest 30, goal 90 and curve 0.5 give 60.
        var turn = effect.EulerAngles - Rotation;
        var x = effect.RotationCurve_X.Evaluate(t, r);

        // The Y and Z curves are crossed on purpose: effects are authored that way.
        Transform.LocalEulerAngles = Rotation + (effect.XYZRotation
            ? new Vector3(turn.X * x, turn.Y * effect.RotationCurve_Z.Evaluate(t, r), turn.Z * effect.RotationCurve_Y.Evaluate(t, r))
            : turn * x);
    }

    public void ActionSwipe(UITween_Effect effect, float t, float r)
    {
        if (_rect == null)
            return;
        if (!_gotSwipeInfo)
            FindSwipeStart(_rect, effect.swipeFrom);

        Transform.Position = _swipeStart + (Position - _swipeStart) * effect.SwipeCurve.Evaluate(t, r);
    }

    public void ActionRecolor(UITween_Effect effect, float t, float r)
    {
        var color = effect.RecolorGradient.Evaluate(t, r);
        // Mix uses t itself as its weight, so the gradient's colour has fully replaced the rest
        // colour at t = 1. AlphaOnly keeps the rest hue and takes just the gradient's alpha.
        var blended = effect.RecolorBlend switch
        {
            UITween_Effect.BlendMode.Mix => Color.LerpUnclamped(_color, color, t),
            UITween_Effect.BlendMode.Add => _color + color,
            UITween_Effect.BlendMode.Multiply => _color * color,
            UITween_Effect.BlendMode.AlphaOnly => _color.SetAlpha(color.A),
            _ => color,
        };
        RecolorImage(blended);
        RecolorRawImage(blended);
        RecolorText(blended);
    }

    public void RecolorImage(Color color) => _image?.Color = color;

    public void RecolorRawImage(Color color) => _rawImage?.Color = color;

    public void RecolorText(Color color) => _text?.Color = color;

    public void ActionCanvasAlpha(UITween_Effect effect, float t, float r) => _canvasGroup?.Alpha = effect.CanvasAlphaCurve.Evaluate(t, r);

    private void FindSwipeStart(UiRect rect, UITween_Effect.SwipeFrom edge)
    {
        // Set before the canvas lookup, so the search through the hierarchy runs once per
        // execution, whether or not it finds a canvas.
        _gotSwipeInfo = true;
        if (TargetObject.Root.GetInChildren<Canvas>() is not { } canvas)
            return;

        var (own, outer) = (UtilsUI.GetWorldRect(rect), UtilsUI.GetWorldRect(canvas.Rect));
        // The start clears the canvas edge by the entity's own size, which keeps it outside for a
        // pivot from 0 to 1. With a canvas from 0 to 1000 and a width of 200, Right starts at 1200
        // and Left at -200.
        _swipeStart = edge switch
        {
            UITween_Effect.SwipeFrom.Top => new Vector3(Position.X, outer.Y + outer.Height + own.Height, Position.Z),
            UITween_Effect.SwipeFrom.Botton => new Vector3(Position.X, outer.Y - own.Height, Position.Z),
            UITween_Effect.SwipeFrom.Right => new Vector3(outer.X + outer.Width + own.Width, Position.Y, Position.Z),
            _ => new Vector3(outer.X - own.Width, Position.Y, Position.Z),
        };
        // Replaces the rest position with the pivot's place in the current world rectangle: left
        // edge 300, width 200 and pivot 0.5 give 400. ResetToRest and ActionMoveTowards use the
        // new value from then on.
        Position = new Vector3(own.X + own.Width * rect.Pivot.X, own.Y + own.Height * rect.Pivot.Y, Position.Z);
    }
}
