/*
 * Picks from, shuffles, filters and copies lists and arrays. The weighted methods match weights to
 * elements by position, and the two that count draws share AddDraws, which gets its indexes from
 * RandomWithWeightIndex. The copying and filtering helpers write into a target supplied by the
 * caller, or into the list itself, instead of returning a new collection.
 */
namespace Quorvane.Simulation.Util.Containers;

/// <summary>List helpers, with picks and shuffles that draw from a seeded generator.</summary>
public static class CollectionExtensions
{
    private const int SwapsPerElement = 3;

    public static bool IsEmpty<T>(this IReadOnlyCollection<T> list) => list.Count == 0;

    /// <summary>-1 for a null or empty list.</summary>
    public static int RandomIndex<T>(this IReadOnlyList<T>? list, Random random) =>
        list is { Count: > 0 } ? random.Range(0, list.Count) : -1;

    public static T? Random<T>(this IReadOnlyList<T>? list, Random random) =>
        list is { Count: > 0 } ? list[list.RandomIndex(random)] : default;

    /// <summary>Up to <paramref name="quantity"/> picks without replacement.</summary>
    public static List<T> Random<T>(this IReadOnlyList<T>? list, int quantity, Random random)
    {
        // A copy, so that the caller's list keeps its elements; null counts as empty.
        List<T> pool = [.. list ?? []];
        List<T> picks = [];
        while (picks.Count < quantity && pool.Count > 0)
        {
            var pick = pool[pool.RandomIndex(random)];
            picks.Add(pick);
            pool.Remove(pick);
        }

        return picks;
    }

    /// <summary>-1 for a null or empty list; 0 when all weights are zero.</summary>
    public static int RandomWithWeightIndex<T>(this IReadOnlyList<T>? list, List<int> weights, Random random)
    {
        if (list is not { Count: > 0 })
            return -1;

        var target = random.Range(0, weights.Sum());
        var total = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
            // Index i wins when the target falls below the running total. Weights 2, 0, 3 have
            // totals 2, 2, 5: target 1 gives index 0 and target 2 gives index 2, so a zero weight
            // is passed over.
            if (total > target)
                return i;
        }

        return 0;
    }

    public static T? RandomWithWeight<T>(this IReadOnlyList<T>? list, List<int> weights, Random random)
    {
        if (list is not { Count: > 0 })
            return default;

        var target = random.Range(0f, weights.Sum());
        var total = 0f;
        // The last element is the fallback and needs no comparison, so float rounding in the total
        // cannot leave the draw without a result.
        for (var i = 0; i < list.Count - 1; i++)
        {
            total += weights[i];
            if (total >= target)
                return list[i];
        }

        return list[^1];
    }

    /// <summary>How often each element was hit in <paramref name="elements"/> weighted draws.</summary>
    public static List<int> RandomWithWeight<T>(this IReadOnlyList<T> list, List<int> weights, int elements, Random random) =>
        AddDraws([.. new int[list.Count]], weights, elements, random);

    /// <summary>Gives each element its whole share of <paramref name="elements"/> and draws only the remainder.</summary>
    public static List<int> RandomWithWeightThatGuaranteesQuantity<T>(
        this IReadOnlyList<T> list, List<int> weights, int elements, Random random)
    {
        float total = weights.Sum();
        // The cast drops fractions. Weights 1, 1, 2 and 10 elements give 2, 2, 5, and the tenth is
        // drawn.
        var counts = weights.Take(list.Count).Select(weight => (int)(weight / total * elements)).ToList();
        return AddDraws(counts, weights, elements - counts.Sum(), random);
    }

    /// <summary>A negative seed asks for an arbitrary one.</summary>
    public static void Shuffle<T>(this IList<T> list, int seed) => list.Shuffle(new Random(seed < 0 ? Chance.NextSeed() : seed));

    public static void Shuffle<T>(this IList<T> list, Random random)
    {
        // An empty list makes no round, which also keeps the remainders below from dividing by
        // zero.
        for (var round = 0; round < SwapsPerElement * list.Count; round++)
        {
            // Next is never negative, so the remainder is a valid index. Both indexes may be the
            // same, and the swap then changes nothing.
            var a = random.Next() % list.Count;
            var b = random.Next() % list.Count;
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    /// <summary>Copies what passes to the front of the target, clears the rest and returns how many passed.</summary>
    public static int WhereArrayTo<T>(this T[] source, Func<T, bool> predicate, T[] targetArray)
    {
        // Never ahead of the read position, so source and target may be the same array.
        var count = 0;
        foreach (var item in source)
        {
            if (predicate(item))
                targetArray[count++] = item;
        }

        targetArray.AsSpan(count).Clear();
        return count;
    }

    /// <summary>
    /// The target must be at least as long as the source, or CopyTo throws; leftover slots become
    /// default.
    /// </summary>
    public static void CopyArrayTo<T>(this T[] source, T[] targetArray)
    {
        source.CopyTo(targetArray, 0);
        targetArray.AsSpan(source.Length).Clear();
    }

    public static void AppendListTo<T>(this IReadOnlyList<T> list, List<T> targetList) => targetList.AddRange(list);

    /// <summary>
    /// The target must be a different list, since it is emptied before the source is read.
    /// </summary>
    public static void CopyListTo<T>(this IReadOnlyList<T> list, List<T> targetList)
    {
        targetList.Clear();
        list.AppendListTo(targetList);
    }

    public static void WhereListTo<T>(this IReadOnlyList<T> list, Func<T, bool> predicate, List<T> targetList)
    {
        list.CopyListTo(targetList);
        targetList.WhereListInPlace(predicate);
    }

    public static void WhereListInPlace<T>(this List<T> list, Func<T, bool> predicate)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            // Kept elements slide forward and never pass the read position. Keeping the even
            // numbers of 5, 2, 7, 4 gives 2, 4, 7, 4, and the last two are cut.
            if (predicate(list[i]))
                list[kept++] = list[i];
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static List<int> AddDraws(List<int> counts, List<int> weights, int draws, Random random)
    {
        // Without the check on counts an empty list would yield index -1. The index comes from the
        // weights, so these must not have a positive entry past the end of counts.
        for (var i = 0; i < draws && counts.Count > 0; i++)
            counts[counts.RandomWithWeightIndex(weights, random)]++;

        return counts;
    }
}
