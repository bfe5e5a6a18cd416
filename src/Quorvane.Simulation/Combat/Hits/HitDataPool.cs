/*
 * Lends and takes back hit records through one static stack, which a world reset empties; when no
 * spare is left, the caller gets a default record instead of an error.
 */
namespace Quorvane.Simulation.Combat.Hits;

/// <summary>The process-wide stack of spare hit records.</summary>
public static class HitDataPool
{
    private static readonly Stack<HitData> Spare = new();

    static HitDataPool() => World.OnReset(Clear);

    public static void Clear() => Spare.Clear();

    public static void Setup(int amount)
    {
        for (var i = 0; i < amount; i++)
            Spare.Push(default);
    }

    public static HitData GetHitData() => Spare.TryPop(out var hit) ? hit : default;

    public static void Recycle(HitData hit) => Spare.Push(hit);
}
