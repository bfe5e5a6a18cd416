namespace Quorvane.Client.UiKit.Widgets;

/// <summary>The art of one thing, such as a currency.</summary>
public sealed record UIObjectData
{
    public Sprite? Sprite { get; set; }
}
