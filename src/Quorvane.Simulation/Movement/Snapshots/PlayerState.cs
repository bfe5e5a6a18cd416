/*
 * Packs a walker's state into a ground position and one 32-bit word, whose top bit is the walking
 * flag and whose other 31 bits are the tick. Each setter masks its own bits, so tick and flag can
 * be set in either order. The operators change the position alone and keep the tick and flag of
 * the left operand.
 */
namespace Quorvane.Simulation.Movement.Snapshots;

/// <summary>A walker's ground position at a tick, and whether it is walking.</summary>
public struct PlayerState
{
    private const uint MovingBit = 1u << 31;

    private Vector2 _pos;
    private uint _tick;

    public PlayerState(Vector3 position, int tick, bool isMoving)
    {
        Position = position;
        Tick = tick;
        IsMoving = isMoving;
    }

    public static PlayerState Zero => default;

    public Vector3 Position
    {
        readonly get => _pos.ToGround();
        set => _pos = value.XZ;
    }

    public int Tick
    {
        readonly get => (int)(_tick & ~MovingBit);
        // Ticks must not be negative, as the sign bit is dropped: -1 would read back as
        // 2147483647.
        set => _tick = (_tick & MovingBit) | ((uint)value & ~MovingBit);
    }

    public bool IsMoving
    {
        readonly get => (_tick & MovingBit) != 0;
        set => _tick = value ? _tick | MovingBit : _tick & ~MovingBit;
    }

    public static PlayerState operator +(PlayerState a, PlayerState b) => a with { _pos = a._pos + b._pos };

    public static PlayerState operator -(PlayerState a, PlayerState b) => a with { _pos = a._pos - b._pos };

    public static PlayerState operator *(PlayerState state, float factor) => state with { _pos = state._pos * factor };

    public static PlayerState Interpolate(PlayerState from, PlayerState to, float factor) =>
        new() { _pos = Vector2.Lerp(from._pos, to._pos, factor) };

    /// <summary>
    /// From tick 10 to 14, client tick 11 gives the factor 0.25. The two ticks must differ, since
    /// their distance is the divisor. The walking flag of neither end is carried over.
    /// </summary>
    public static PlayerState InterpolateWithTick(PlayerState from, PlayerState to, int clientTick) =>
        Interpolate(from, to, (float)(clientTick - from.Tick) / (to.Tick - from.Tick)) with { Tick = clientTick };
}
