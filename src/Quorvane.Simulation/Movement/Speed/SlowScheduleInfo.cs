namespace Quorvane.Simulation.Movement.Speed;

/// <summary>A slow that is due after <paramref name="Tick"/> and removes the fraction <paramref name="SlowPercentage"/> of speed.</summary>
public readonly record struct SlowScheduleInfo(int Tick, short DurationInTicks, float SlowPercentage) : IWireRecord<SlowScheduleInfo>
{
    public int EndTick => Tick + DurationInTicks;

    public static SlowScheduleInfo Read(NetworkReader reader) => new(reader.ReadInt(), reader.ReadInt16(), reader.ReadFloat());

    public void Write(NetworkWriter writer)
    {
        writer.WriteInt(Tick);
        writer.WriteInt16(DurationInTicks);
        writer.WriteFloat(SlowPercentage);
    }
}
