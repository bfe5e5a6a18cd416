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

    public static T? OrNull<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;
}
