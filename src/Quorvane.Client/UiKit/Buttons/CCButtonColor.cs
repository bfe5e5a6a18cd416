namespace Quorvane.Client.UiKit.Buttons;

/// <summary>The colours of a call-to-action button.</summary>
public enum CCButtonColor
{
    Gray,
    Yellow,
    Green,
    Blue,
    Red,
}
