namespace Nelvox.Bridge;

/// <summary>The arguments of one bridge call, read by position.</summary>
public readonly struct BridgeArguments(object?[] values)
{
    public T Get<T>(int index) => index < values.Length && values[index] is T value
        ? value
        : throw new ArgumentException($"argument {index} must be a {typeof(T).Name}");

    /// <summary>An argument that may be null.</summary>
    public T? Optional<T>(int index)
        where T : class => values.ElementAtOrDefault(index) is null ? null : Get<T>(index);

    public string Text(int index) => Get<string>(index);

    public IReadOnlyDictionary<string, object> Map(int index) => Get<IReadOnlyDictionary<string, object>>(index);
}
