namespace Quorvane.Replication.Spawning;

/// <summary>The number that stands for a component type on the wire: the 32-bit FNV-1a hash of its name.</summary>
internal static class ComponentKey
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static uint Of(Type type)
    {
        var hash = OffsetBasis;
        foreach (var character in type.Name)
            hash = (hash ^ character) * Prime;
        return hash;
    }
}
