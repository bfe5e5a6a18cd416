namespace Quorvane.Engine.Objects;

/// <summary>Edits for arrays that are replaced instead of changed.</summary>
internal static class SnapshotArrays
{
    public static T[] Without<T>(this T[] items, T item) =>
        Array.IndexOf(items, item) is >= 0 and var index ? [.. items.AsSpan(0, index), .. items.AsSpan(index + 1)] : items;
}
