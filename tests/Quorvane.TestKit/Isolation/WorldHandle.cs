using System.Reflection;
using System.Runtime.Loader;

namespace Quorvane.TestKit.Isolation;

/// <summary>A <see cref="TestWorld"/> that a test drives through lambdas: its own, or one more with separate statics.</summary>
/// <remarks>
/// A lambda runs inside the world. What it captures is copied in and its result is copied out, so both must be plain: framework
/// values, enumerations, structs, records, arrays and lists. Anything else that it captures is null in an isolated world, and
/// what it assigns to a captured variable stays there.
/// </remarks>
public sealed class WorldHandle : IDisposable
{
    private static readonly Transplanter Homeward = new(AssemblyLoadContext.Default);

    private static TestWorld? _resident;

    private readonly WorldContext? _context;
    private readonly Action _frame;
    private bool _disposed;

    private WorldHandle(WorldContext? context, Func<WorldOptions, WorldOptions>? configure)
    {
        _context = context;
        Do(() => _resident = new TestWorld(configure));
        _frame = Inside<Action>(static () => Resident.Frames(1));
    }

    /// <summary>The world that the calling lambda runs in.</summary>
    public static TestWorld Resident => _resident ?? throw new InvalidOperationException("No world was started through a handle here.");

    /// <summary>Starts the test's own world, which the test may also touch directly.</summary>
    public static WorldHandle Own(Func<WorldOptions, WorldOptions>? configure = null) => new(null, configure);

    /// <summary>Starts a world in a load context of its own.</summary>
    public static WorldHandle Isolated(Func<WorldOptions, WorldOptions>? configure = null) => new(WorldContext.Rent(), configure);

    public void Do(Action action) => Inside(action)();

    public T Get<T>(Func<T> query)
    {
        if (_context is null)
            return query();

        var twin = (Delegate)_context.Inbound.Copy(query)!;
        return (T)Homeward.Copy(twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, null, null))!;
    }

    public void Frame() => _frame();

    /// <summary>Fails, as a test world does, when an unexpected error was logged.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        try
        {
            Do(static () => Interlocked.Exchange(ref _resident, null)?.Dispose());
        }
        finally
        {
            _context?.Release();
        }
    }

    private T Inside<T>(T lambda)
        where T : Delegate =>
        _context is null ? lambda : (T)_context.Inbound.Copy(lambda)!;
}
