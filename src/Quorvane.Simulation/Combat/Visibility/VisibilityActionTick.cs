namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>The window in which an entity shows after acting: <see cref="Delay"/> ticks from <see cref="ActionTick"/>.</summary>
public readonly record struct VisibilityActionTick(int ActionTick, int Delay) : IWireRecord<VisibilityActionTick>
{
    public static VisibilityActionTick Read(NetworkReader reader) => new(reader.ReadInt(), reader.ReadInt());

    public void Write(NetworkWriter writer)
    {
        writer.WriteInt(ActionTick);
        writer.WriteInt(Delay);
    }
}
