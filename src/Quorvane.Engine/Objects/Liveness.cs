using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine.Objects;

/// <summary>The one test for "does this still exist".</summary>
public static class Liveness
{
    /// <summary>False for null and for anything destroyed. Takes interfaces too, since components hide behind them.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing switch
    {
        EngineObject engineObject => !engineObject.IsDestroyed,
        Transform transform => !transform.Entity.IsDestroyed,
        _ => thing is not null,
    };

    // The same test for the kinds that the callers mostly hold, without the type checks: the simulation asks it many times a
    // tick, and natively compiled each check of a class that can be derived from is a call that walks the class's bases.
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is not null && !thing.IsDestroyed;

    public static bool IsAlive([NotNullWhen(true)] this Transform? thing) => thing is not null && !thing.Entity.IsDestroyed;

    public static T? OrNull<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;
}
