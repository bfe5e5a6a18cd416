namespace Quorvane.Simulation.Util.Containers;

/// <summary>Precomputed values for small numbers; larger ones are built on each request.</summary>
public sealed class SimpleLookupTable<TOutput>(int size, Func<int, TOutput> builder)
{
    private readonly TOutput[] _lookup = [.. Enumerable.Range(0, size).Select(builder)];

    public TOutput Get(int number) => number >= 0 && number < _lookup.Length ? _lookup[number] : builder(number);
}
