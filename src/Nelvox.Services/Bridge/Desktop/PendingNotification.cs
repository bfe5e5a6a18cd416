namespace Nelvox.Bridge.Desktop;

/// <summary>A reminder that waits in the desktop's list.</summary>
/// <param name="Picture">The address or name of its picture, which is never fetched.</param>
public sealed record PendingNotification(string Tag, string Title, string Message, DateTime Due, string? Picture);
