namespace Quorvane.Client.UiKit.Buttons;

/// <summary>Shrinks its content while a pointer is held over it.</summary>
public sealed class PointerAnimationScale : Component, IHoverHandler
{
    private const float Seconds = 0.1f;

    /// <summary>What shrinks.</summary>
    [Authored] private Transform _content = null!;

    /// <summary>Its scale while it is held.</summary>
    [Authored] private float _targetScale = 0.95f;

    private Tween? _tween;

    public void OnPointerEnter(PointerEvent pointer) => ScaleTo(_targetScale);

    public void OnPointerExit(PointerEvent pointer) => ScaleTo(1);

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
        _content.LocalScale = Vector3.One;
    }

    private void ScaleTo(float scale)
    {
        _tween?.Kill();
        _tween = _content.TweenScale(Vector3.One * scale, Seconds).Unscaled().OnComplete(() => _tween = null);
    }
}
