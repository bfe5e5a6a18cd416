/*
 * Answers layer questions from one table, looked up on first use and kept until a world reset
 * drops it; content without one gets a table that holds only "Default".
 */
namespace Quorvane.Engine.Worlds;

/// <summary>The layers of the mounted content's "Layers" table.</summary>
public static class Layers
{
    private static LayerTable? _table;

    static Layers() => World.OnReset(() => _table = null);

    private static LayerTable Table => _table ??= Assets.Find<LayerTable>("Layers") ?? new LayerTable();

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int IndexOf(string name) => Table.IndexOf(name);

    public static string NameOf(int layer) => Table.NameOf(layer);

    /// <summary>Unknown names add nothing.</summary>
    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            // An unknown name's -1 must be skipped, as shifting by it would set bit 31. Layers 0
            // and 2 give 1 | 4 = 5.
            if (IndexOf(name) is >= 0 and var layer)
                bits |= 1 << layer;
        }

        return bits;
    }

    public static LayerMask CollisionMask(int layer) => Table.CollisionMask(layer);

    public static bool Collide(int a, int b) => CollisionMask(a).Contains(b);

    /// <summary>
    /// Unlike Mask, authored content must name a known layer, so -1 becomes an error raised through
    /// the node.
    /// </summary>
    internal static int Read(ContentNode node) =>
        IndexOf(node.Text) is >= 0 and var layer ? layer : throw node.Error($"unknown layer '{node.Text}'");
}
