/*
 * Packs X and Z into 16-bit steps when a position is set and unpacks them when it is read, so a
 * blend starts from rounded positions and is rounded again. Height is dropped and reads back as 0.
 */
namespace Quorvane.Simulation.Movement.Simple;

/// <summary>A ground position, quantised to 16 bits an axis over 400 units around the origin, at a tick.</summary>
public record struct SimpleMovementState : IWireRecord<SimpleMovementState>
{
    private const float Extent = 400f;
    private const float Steps = ushort.MaxValue;

    private ushort _positionX;
    private ushort _positionZ;

    public SimpleMovementState(Vector3 position, int tick)
    {
        Position = position;
        Tick = tick;
    }

    public static SimpleMovementState Zero => new(Vector3.Zero, 0);

    public Vector3 Position
    {
        readonly get => new(Decode(_positionX), 0, Decode(_positionZ));
        set => (_positionX, _positionZ) = (Encode(value.X), Encode(value.Z));
    }

    public int Tick { get; set; }

    /// <summary>
    /// The result carries tick 0; InterpolateWithTick stamps the real one.
    /// </summary>
    public static SimpleMovementState Interpolate(SimpleMovementState from, SimpleMovementState to, float factor) =>
        new(Vector3.Lerp(from.Position, to.Position, factor), 0);

    public static SimpleMovementState InterpolateWithTick(SimpleMovementState from, SimpleMovementState to, int clientTick)
    {
        // Equal ticks would divide by zero, so the second state is taken whole. From tick 10 to
        // 14, tick 11 gives 0.25.
        var factor = to.Tick == from.Tick ? 1f : (float)(clientTick - from.Tick) / (to.Tick - from.Tick);
        return Interpolate(from, to, factor) with { Tick = clientTick };
    }

    /// <summary>
    /// Initialisers run as written, so this order must match Write.
    /// </summary>
    public static SimpleMovementState Read(NetworkReader reader) =>
        new() { _positionX = reader.ReadUInt16(), _positionZ = reader.ReadUInt16(), Tick = reader.ReadInt() };

    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteUInt16(_positionX);
        writer.WriteUInt16(_positionZ);
        writer.WriteInt(Tick);
    }

    public override readonly string ToString() => $"SimpleMovementState Pos:{Position}";

    /// <summary>
    /// Expects -200 to 200, since the cast does not clamp. The fraction is cut off: 0 gives
    /// 32767.5, stored as 32767, which decodes to about -0.003.
    /// </summary>
    private static ushort Encode(float value) => (ushort)(int)((value + value + Extent) * Steps / (2f * Extent));

    private static float Decode(ushort steps) => (steps * 2f - Steps) * Extent / (2f * Steps);
}
