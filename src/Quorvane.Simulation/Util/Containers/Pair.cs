/*
 * Holds two replaceable values; the constructor without arguments starts both at the default of
 * their type.
 */
namespace Quorvane.Simulation.Util.Containers;

/// <summary>A mutable pair.</summary>
public sealed class Pair<T1, T2>(T1 first, T2 second)
{
    public Pair()
        : this(default!, default!)
    {
    }

    public T1 First { get; set; } = first;

    public T2 Second { get; set; } = second;
}
