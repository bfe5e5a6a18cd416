namespace Quorvane.Client.UiKit.Popups;

/// <summary>The look of one type of toast; the icon is a sprite, or else a short text.</summary>
public sealed record ToastMessageAttributes
{
    public Color IconBackground { get; set; }

    public Color IconColor { get; set; }

    public Sprite? IconSprite { get; set; }

    public string IconText { get; set; } = "";
}
