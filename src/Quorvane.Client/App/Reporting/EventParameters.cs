namespace Quorvane.Client.App.Reporting;

/// <summary>An analytics event's parameters. Values keep their types until a logger turns them into text.</summary>
public sealed class EventParameters : Dictionary<string, object?>
{
    public EventParameters With(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    public EventParameters WithFlag(string key, bool value) => With(key, value ? "YES" : "NO");

    public EventParameters WithUnlessBlank(string key, string? value) => string.IsNullOrWhiteSpace(value) ? this : With(key, value);
}
