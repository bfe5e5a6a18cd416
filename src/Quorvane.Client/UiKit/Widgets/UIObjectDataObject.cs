namespace Quorvane.Client.UiKit.Widgets;

/// <summary>Art by key.</summary>
public sealed class UIObjectDataObject : Asset
{
    /// <summary>What a key without an entry gets.</summary>
    [Authored] private UIObjectData _nullObjectData = new();

    /// <summary>The entries.</summary>
    [Authored] public Dictionary<string, UIObjectData> Data { get; init; } = [];

    public UIObjectData Get(string key) => Data.GetValueOrDefault(key, _nullObjectData);
}
