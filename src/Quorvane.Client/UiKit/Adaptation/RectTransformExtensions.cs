/*
 * Measures UI rectangles and changes single components of their layout. The setters write whole
 * vectors back, keeping the components they don't concern. The offset setters take distances
 * inward from the anchors, while the world edges are worked out from position, size and pivot.
 */
namespace Quorvane.Client.UiKit.Adaptation;

/// <summary>Edges, sizes and anchors of UI rectangles.</summary>
public static class RectTransformExtensions
{
    public static Vector2 WorldSize(this UiRect rt)
    {
        // Opposite sides stay parallel under any transform, so one of each pair tells it all.
        var origin = rt.ToScreen(Vector2.Zero);
        // Each difference keeps its sign and covers one screen axis, so a mirrored rectangle gives
        // a negative size and one turned by 90 degrees gives about zero.
        return new Vector2(rt.ToScreen(new Vector2(rt.Size.X, 0)).X - origin.X, rt.ToScreen(new Vector2(0, rt.Size.Y)).Y - origin.Y);
    }

    public static Vector2 GetSizeByEdgeCoordinates(this UiRect rt) => rt.Size;

    public static float GetLocalLeft(this UiRect rt) => rt.LocalPosition.X - rt.AnchorMin.X * rt.Size.X;

    public static float GetLocalRight(this UiRect rt) => rt.LocalPosition.X + rt.Size.X * (1 - rt.AnchorMin.X);

    public static void CopyAnchors(this UiRect lhs, UiRect rhs)
    {
        lhs.Pivot = rhs.Pivot;
        lhs.AnchorMin = rhs.AnchorMin;
        lhs.AnchorMax = rhs.AnchorMax;
        lhs.LocalRotation = rhs.LocalRotation;
        // An anchored position means the same place only under the same anchors and pivot, hence
        // their copying above.
        lhs.AnchoredPosition = rhs.AnchoredPosition;
    }

    public static void Copy(this UiRect lhs, UiRect rhs)
    {
        lhs.CopyAnchors(rhs);
        // SizeDelta is relative to the anchors, so it matches only once those are equal.
        lhs.SizeDelta = rhs.SizeDelta;
    }

    public static void SetLeft(this UiRect rt, float value) => rt.OffsetMin = new Vector2(value, rt.OffsetMin.Y);

    /// <summary>
    /// Negated because the offset grows to the right: a value of 10 puts the edge 10 units inside
    /// the right anchor. SetTop does the same upwards.
    /// </summary>
    public static void SetRight(this UiRect rt, float value) => rt.OffsetMax = new Vector2(-value, rt.OffsetMax.Y);

    public static void SetTop(this UiRect rt, float value) => rt.OffsetMax = new Vector2(rt.OffsetMax.X, -value);

    public static void SetBottom(this UiRect rt, float value) => rt.OffsetMin = new Vector2(rt.OffsetMin.X, value);

    /// <summary>The world x of the left edge. Like the other three edges, it ignores scale.</summary>
    public static float Left(this UiRect rt) => rt.Position.X - rt.Size.X * rt.Pivot.X;

    /// <summary>
    /// At position 100, with size 40 and pivot 0.25, the left edge is at 90 and the right at 130.
    /// </summary>
    public static float Right(this UiRect rt) => rt.Position.X + rt.Size.X * (1 - rt.Pivot.X);

    /// <summary>
    /// Y grows upwards, so the top is the larger value.
    /// </summary>
    public static float Top(this UiRect rt) => rt.Position.Y + rt.Size.Y * (1 - rt.Pivot.Y);

    public static float Bottom(this UiRect rt) => rt.Position.Y - rt.Size.Y * rt.Pivot.Y;

    public static void SetLocalScaleX(this UiRect rt, float x) => rt.LocalScale = new Vector3(x, rt.LocalScale.Y, rt.LocalScale.Z);

    public static void SetMaxAnchorX(this UiRect rt, float x) => rt.AnchorMax = new Vector2(x, rt.AnchorMax.Y);
}
