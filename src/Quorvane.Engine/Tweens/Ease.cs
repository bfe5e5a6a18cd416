namespace Quorvane.Engine.Tweens;

/// <summary>The shapes that a tween's progress can take.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
    InOutElastic,
}
