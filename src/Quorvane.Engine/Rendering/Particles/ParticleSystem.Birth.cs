/*
 * Gives each new particle its random start. The playback code calls Emit once per birth; it asks
 * PickBirthplace for a place and a unit direction in the emitter's own space, turns them into a
 * velocity and adds the particle to the shared list. Random numbers come from one generator that
 * all particle systems share.
 */
namespace Quorvane.Engine.Rendering.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Reseeding with the same 1 makes the draws after each world reset repeat the same sequence.
    /// </summary>
    static ParticleSystem() => World.OnReset(() => Dice = new Random(1));

    // Not the world's generator: what is drawn must not change how a match plays out.
    private static Random Dice { get; set; } = new(1);

    private static float Within(Vector2 range) => Scalar.Lerp(range.X, range.Y, Dice.NextSingle());

    private static float Signed() => Dice.NextSingle() * 2 - 1;

    /// <summary>
    /// At the limit the birth is dropped, not put off: the caller counts it as done either way. The
    /// offset matters only in world space.
    /// </summary>
    private void Emit(Vector3 worldOffset)
    {
        if (_particles.Count >= MaxParticles)
            return;

        var (position, direction) = PickBirthplace();
        var velocity = direction * Within(Speed) + Velocity;
        // Drawing divides the age by the lifetime, so a range that gives zero or less is raised to
        // the smallest positive number.
        _particles.Add(new Particle
        {
            Position = WorldSpace ? Transform.TransformPoint(position) + worldOffset : position,
            Velocity = WorldSpace ? Transform.LocalToWorld.TransformVector(velocity) : velocity,
            Color = Color.Lerp(Color, Color2 ?? Color, Dice.NextSingle()),
            Lifetime = MathF.Max(Within(Lifetime), float.Epsilon),
            Size = Within(Size),
            Angle = Within(Rotation),
            Spin = Within(Spin),
        });
    }

    private (Vector3 Position, Vector3 Direction) PickBirthplace()
    {
        var (sin, cos) = MathF.SinCos(Dice.NextSingle() * MathF.Tau);
        var level = new Vector3(sin, 0, cos);
        // The root spreads births evenly over a circle's area: a draw of 0.25 gives half the
        // radius, and that inner circle holds a quarter of the area.
        var reach = MathF.Sqrt(Dice.NextSingle());
        // The same reach sets the lean, so a fountain or cone sends particles straight from its
        // centre and at the full Angle from its rim.
        var (spread, ahead) = MathF.SinCos(reach * Angle * Scalar.DegToRad);
        // An even draw of the height spreads directions evenly over the ball, and the root below
        // keeps their length at 1: a rise of 0.6 leaves 0.8 level.
        var rise = Shape == EmitterShape.Dome ? Dice.NextSingle() : Signed();
        var outward = level * MathF.Sqrt(1 - rise * rise) + Vector3.Up * rise;
        return Shape switch
        {
            EmitterShape.Disc => (level * (reach * Radius), level),
            EmitterShape.Ring => (level * Radius, level),
            EmitterShape.Fountain => (level * (reach * Radius), level * spread + Vector3.Up * ahead),
            EmitterShape.Cone => (new Vector3(sin, cos, 0) * (reach * Radius), new Vector3(sin * spread, cos * spread, ahead)),
            EmitterShape.Box => (new Vector3(Signed(), Signed(), Signed()) * Box / 2, Vector3.Up),
            _ => (outward * (reach * Radius), outward),
        };
    }
}
