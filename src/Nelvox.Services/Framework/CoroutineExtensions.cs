namespace Nelvox;

/// <summary>Starts routines that produce a value.</summary>
public static class CoroutineExtensions
{
    public static Coroutine<T> StartCoroutine<T>(this Component owner, IEnumerable<object?> wrapped) => new(owner, wrapped);
}
