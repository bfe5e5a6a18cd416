/*
 * Runs the wrapped steps through Wrapper, a routine on the owner that turns each yielded item into
 * a Wait. The first item of type T ends the run, as do the end of the steps, an exception or
 * Cancel. Each of these leads to Finish, which clears _owner, and a null owner marks the run as
 * over.
 */
namespace Nelvox;

/// <summary>Runs steps as a routine and keeps the first value of type <typeparamref name="T"/> they yield, or their error.</summary>
public sealed class Coroutine<T>
{
    private readonly IEnumerator<object?> _wrapped;
    private Component? _owner;
    private Exception? _exception;
    private T? _value;

    internal Coroutine(Component owner, IEnumerable<object?> wrapped)
    {
        _owner = owner;
        _wrapped = wrapped.GetEnumerator();
        InternalCoroutine = owner.StartRoutine(Wrapper());
    }

    public event Action? Finished;

    public Routine InternalCoroutine { get; }

    public bool HasValue { get; private set; }

    public bool IsCancelled => _exception is OperationCanceledException;

    public T Value
    {
        get
        {
            // The error is checked first, so a failed or cancelled run throws its own error and
            // not the one for a missing value.
            if (_exception is not null)
                throw _exception;

            return HasValue ? _value! : throw new InvalidOperationException("The routine has not produced a value.");
        }
    }

    public static explicit operator T(Coroutine<T> coroutine) => coroutine.Value;

    public static explicit operator Routine(Coroutine<T> coroutine) => coroutine.InternalCoroutine;

    public void Cancel()
    {
        // A run that is over keeps its result, and cancelling it changes nothing.
        if (_owner is null)
            return;

        InternalCoroutine.Stop();
        _exception = new OperationCanceledException("The routine was cancelled.");
        Finish();
    }

    /// <summary>
    /// An item that is no kind of wait, null included, costs one frame.
    /// </summary>
    private static Wait ToWait(object? item) => item switch
    {
        Wait wait => wait,
        Routine routine => Wait.For(routine),
        IEnumerable<Wait> steps => Wait.For(steps),
        _ => Wait.NextFrame,
    };

    private IEnumerable<Wait> Wrapper()
    {
        while (TryAdvance())
        {
            if (_wrapped.Current is T value)
            {
                _value = value;
                HasValue = true;
                break;
            }

            yield return ToWait(_wrapped.Current);
        }

        Finish();
    }

    private bool TryAdvance()
    {
        // C# forbids yield return inside a try that has a catch, so Wrapper advances the steps
        // through this method.
        try
        {
            return _wrapped.MoveNext();
        }
        catch (Exception error)
        {
            _exception = error;
            return false;
        }
    }

    private void Finish()
    {
        _owner = null;
        _wrapped.Dispose();
        // Handlers are called once and then released; one added after this is not called.
        Finished?.Invoke();
        Finished = null;
    }
}
