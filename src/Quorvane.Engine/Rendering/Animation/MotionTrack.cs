namespace Quorvane.Engine.Rendering.Animation;

/// <summary>How one part leaves its rest pose: the sum of all that is set. Keys are [time 0..1, x, y, z], eased.</summary>
public sealed class MotionTrack
{
    /// <summary>Keys of the offset.</summary>
    public List<Vector4>? Move { get; set; }

    /// <summary>Keys of the turn, in Euler degrees.</summary>
    public List<Vector4>? Turn { get; set; }

    /// <summary>Keys of the scale factor.</summary>
    public List<Vector4>? Scale { get; set; }

    /// <summary>A fixed offset.</summary>
    public Vector3 At { get; set; }

    /// <summary>A fixed turn.</summary>
    public Vector3 Rot { get; set; }

    /// <summary>Moves this far to and fro.</summary>
    public Vector3 Bob { get; set; }

    /// <summary>Moves this far and back twice a cycle, bouncing like footsteps.</summary>
    public Vector3 Hop { get; set; }

    /// <summary>Turns this far to and fro.</summary>
    public Vector3 Swing { get; set; }

    /// <summary>Grows and shrinks by this share.</summary>
    public Vector3 Pulse { get; set; }

    /// <summary>Turns steadily by this much over the motion.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>How many times the bob, hop, swing and pulse repeat within the motion.</summary>
    public float Cycles { get; set; } = 1;

    /// <summary>Where in their cycle they start, 0..1.</summary>
    public float Phase { get; set; }

    internal MotionPose Evaluate(float time)
    {
        var wave = MathF.Sin((time * Cycles + Phase) * MathF.Tau);
        return new MotionPose(
            At + Bob * wave + Hop * MathF.Abs(wave) + Sample(Move, time, Vector3.Zero),
            Rot + Swing * wave + Spin * time + Sample(Turn, time, Vector3.Zero),
            Pulse * wave + Sample(Scale, time, Vector3.One) - Vector3.One);
    }

    private static Vector3 Sample(List<Vector4>? keys, float time, Vector3 rest)
    {
        if (keys is not { Count: > 0 })
            return rest;

        var next = 0;
        while (next < keys.Count - 1 && keys[next].X < time)
            next++;

        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        var share = to.X > from.X ? Scalar.InverseLerp(from.X, to.X, time) : 1;
        var key = Vector4.Lerp(from, to, share * share * (3 - 2 * share));
        return new Vector3(key.Y, key.Z, key.W);
    }
}
