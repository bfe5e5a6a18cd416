namespace Nelvox.Modules.IapModule;

/// <summary>How a request to the store ended.</summary>
public class IapEvent
{
    public bool Success { get; init; }

    /// <summary>Null unless a purchase failed.</summary>
    public string? ErrorMessage { get; init; }
}
