namespace Quorvane.Engine.Rendering.Animation;

/// <summary>How far a part is from its rest pose: a move, a turn in Euler degrees and a growth (0 keeps the size).</summary>
internal readonly record struct MotionPose(Vector3 Move, Vector3 Turn, Vector3 Growth)
{
    public static MotionPose Lerp(MotionPose a, MotionPose b, float share) => new(
        Vector3.Lerp(a.Move, b.Move, share),
        a.Turn + share * new Vector3(
            Scalar.DeltaAngle(a.Turn.X, b.Turn.X), Scalar.DeltaAngle(a.Turn.Y, b.Turn.Y), Scalar.DeltaAngle(a.Turn.Z, b.Turn.Z)),
        Vector3.Lerp(a.Growth, b.Growth, share));
}
