namespace Quorvane.Simulation.Movement.Speed;

/// <summary>A speed, in thousandths of a unit per second, that applies from a tick on.</summary>
public readonly record struct SpeedChange(short Speed, int Tick) : IWireRecord<SpeedChange>
{
    private const float Scale = 1000f;

    public float UnitsPerSecond => Speed / Scale;

    /// <summary>Units per second as a <see cref="Speed"/>; what does not fit becomes the fastest that does.</summary>
    public static short Encode(float unitsPerSecond) => (short)Math.Clamp((int)(unitsPerSecond * Scale), short.MinValue, short.MaxValue);

    public static SpeedChange Read(NetworkReader reader) => new(reader.ReadInt16(), reader.ReadInt());

    public void Write(NetworkWriter writer)
    {
        writer.WriteInt16(Speed);
        writer.WriteInt(Tick);
    }
}
