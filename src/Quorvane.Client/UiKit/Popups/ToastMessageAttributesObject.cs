namespace Quorvane.Client.UiKit.Popups;

/// <summary>The looks of the toasts.</summary>
public sealed class ToastMessageAttributesObject : Asset
{
    /// <summary>The first entry also serves the types that have none.</summary>
    [Authored] public Dictionary<ToastMessageType, ToastMessageAttributes> Toasts { get; init; } = [];

    public ToastMessageAttributes GetAttributes(ToastMessageType type) =>
        Toasts.GetValueOrDefault(type) ?? Toasts.Values.FirstOrDefault() ?? new ToastMessageAttributes();
}
