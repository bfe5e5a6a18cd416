namespace Quorvane.Client.UiKit.Buttons;

/// <summary>The layouts of a call-to-action button: one or two lines, with or without an icon.</summary>
public enum CCButtonState
{
    Single,
    SingleWithIcon,
    Double,
    DoubleWithIcon,
}
