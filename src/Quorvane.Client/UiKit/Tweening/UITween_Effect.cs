namespace Quorvane.Client.UiKit.Tweening;

/// <summary>Which channels an action moves, and along which curves of its normalised time.</summary>
public sealed class UITween_Effect : Asset
{
    public enum SwipeFrom
    {
        Top,
        Botton,
        Right,
        Left,
    }

    public enum BlendMode
    {
        Switch,
        Mix,
        Add,
        Multiply,
        AlphaOnly,
    }

    /// <summary>Channel: slide in from outside the canvas.</summary>
    [Authored] public bool Swipe;

    /// <summary>The edge it comes from.</summary>
    [Authored] public SwipeFrom swipeFrom;

    /// <summary>0 is outside, 1 the rest position.</summary>
    [Authored] public RangeCurve SwipeCurve = 0;

    /// <summary>Channel: local offset; and whether y has its own curve.</summary>
    [Authored] public bool Move, XYMove;

    /// <summary>The offset reached at curve value 1.</summary>
    [Authored] public Vector3 OffSetPosition;

    /// <summary>The share of the offset.</summary>
    [Authored] public RangeCurve MoveCurve_X = 0, MoveCurve_Y = 0;

    /// <summary>Channel: scale; and whether y has its own curve.</summary>
    [Authored] public bool Scale, XYScale;

    /// <summary>Multiplies the scale curves.</summary>
    [Authored] public float ScaleMultiplier = 1;

    /// <summary>Multiply the rest scale.</summary>
    [Authored] public RangeCurve ScaleCurve_X = 1, ScaleCurve_Y = 1;

    /// <summary>Channel: rotation; and whether each axis has its own curve.</summary>
    [Authored] public bool Rotate, XYZRotation;

    /// <summary>The angles reached at curve value 1.</summary>
    [Authored] public Vector3 EulerAngles;

    /// <summary>Per axis, the y angle follows the Z curve and the z angle the Y curve.</summary>
    [Authored] public RangeCurve RotationCurve_X = 0, RotationCurve_Y = 0, RotationCurve_Z = 0;

    /// <summary>Channel: movement towards the action's target; and whether y has its own curve.</summary>
    [Authored] public bool MoveTowards, XYMoveTowards;

    /// <summary>World offsets added on the way.</summary>
    [Authored] public RangeCurve OffsetMoveTowardsCurve_X = 0, OffsetMoveTowardsCurve_Y = 0;

    /// <summary>0 is the rest position, 1 the target.</summary>
    [Authored] public RangeCurve MoveTowardsCurve_X = 0, MoveTowardsCurve_Y = 0;

    /// <summary>Channel: the colour of the graphics.</summary>
    [Authored] public bool Recolor;

    /// <summary>The colour to blend in.</summary>
    [Authored] public RangeGradient RecolorGradient = new();

    /// <summary>How it meets the rest colour.</summary>
    [Authored] public BlendMode RecolorBlend;

    /// <summary>Channel: the opacity of the canvas group.</summary>
    [Authored] public bool CanvasAlpha;

    /// <summary>That opacity.</summary>
    [Authored] public RangeCurve CanvasAlphaCurve = 1;
}
