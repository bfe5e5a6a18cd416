/*
 * Carries a text and colour to a label, looking a key up only when the text is read or applied.
 */
namespace Quorvane.Client.UiKit.Buttons;

/// <summary>A text or text key for a label, with an optional colour.</summary>
public sealed class UITextOptions(string text, Color color, bool isTextLocalizationKey)
{
    public UITextOptions()
        : this("", isTextLocalizationKey: true)
    {
    }

    public UITextOptions(string text, bool isTextLocalizationKey)
        : this(text, default, isTextLocalizationKey)
    {
    }

    public string Text { get; set; } = text;

    public bool IsTextLocalizationKey { get; set; } = isTextLocalizationKey;

    /// <summary>Transparent black keeps the label's own colour.</summary>
    public Color Color { get; set; } = color;

    /// <summary>
    /// A bare string counts as a key; literal text needs a constructor with false.
    /// </summary>
    public static implicit operator UITextOptions(string key) => new(key, isTextLocalizationKey: true);

    public string GetText() => IsTextLocalizationKey && Text.Length > 0 ? ManagerGame.Localization.GetLocalizedString(Text) : Text;

    public void ApplyTo(Label label)
    {
        label.Text = GetText();
        // Without a colour, the label also keeps one that earlier options gave it.
        if (Color != default)
            label.Color = Color;
    }
}
