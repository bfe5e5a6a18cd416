/*
 * Edits one string from the runes typed in each frame. OnFrame passes them to Type while the field
 * has the focus and responds; Type assigns Text, whose setter updates the label and placeholder
 * before it tells listeners. The focus is one static reference shared by the fields, so focusing
 * one takes it from another.
 */
using System.Globalization;

namespace Quorvane.Engine.Ui.Widgets;

/// <summary>One line of text that the player types.</summary>
public sealed class TextField : Control, IClickHandler
{
    private const float BlinkSeconds = 1;

    private static TextField? _focused;

    /// <summary>Shows the text.</summary>
    [Authored] private Label _label = null!;

    /// <summary>Shown while the text is empty.</summary>
    [Authored] private Entity? _placeholder;

    /// <summary>Blinks after the text while the field has the focus; a child of the label.</summary>
    [Authored] private Graphic? _caret;

    private string _text = "";
    private float _blink;

    public event Action<string>? Changed;

    public static TextField? Focused => _focused.OrNull();

    /// <summary>The most UTF-16 units that can be typed; 0 is no limit.</summary>
    [Authored] public int CharacterLimit { get; set; }

    /// <summary>Raised after every change of the text.</summary>
    [Authored] public Signal OnChange { get; private set; } = new();

    /// <summary>Raised by the Enter key.</summary>
    [Authored] public Signal OnSubmit { get; private set; } = new();

    public bool IsFocused => _focused == this;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            _text = value;
            _blink = 0;
            ShowText();
            Changed?.Invoke(value);
            OnChange.Raise();
        }
    }

    public void Focus()
    {
        _focused = this;
        _blink = 0;
    }

    public void Unfocus()
    {
        // Disabling a field that lacks the focus must not take it from the one that has it.
        if (IsFocused)
            _focused = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            Focus();
    }

    /// <summary>
    /// A hit on the field or something within it keeps the focus; a hit elsewhere, or null, drops
    /// it.
    /// </summary>
    internal static void LoseFocusUnless(Entity? hit)
    {
        if (_focused != null && hit?.IsWithin(_focused.Entity) != true)
            _focused = null;
    }

    protected override void OnCreate() => ShowText();

    protected override void OnDisable() => Unfocus();

    protected override void OnFrame()
    {
        if (IsFocused && Responds)
        {
            foreach (var rune in Keyboard.Typed.EnumerateRunes())
                Type(rune);
        }

        ShowCaret();
    }

    private void Type(System.Text.Rune rune)
    {
        // Backspace removes the whole last text element, so a letter goes together with its
        // combining accent; on empty text the index defaults to 0 and nothing changes. The limit
        // counts UTF-16 units: with 4 of 5 used, a rune that needs two is refused.
        if (rune.Value == Keyboard.EnterCharacter)
            OnSubmit.Raise();
        else if (rune.Value == Keyboard.BackspaceCharacter)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text).LastOrDefault()];
        else if (!System.Text.Rune.IsControl(rune) && (CharacterLimit == 0 || _text.Length + rune.Utf16SequenceLength <= CharacterLimit))
            Text += rune.ToString();
    }

    private void ShowText()
    {
        // Typed tags must appear as plain letters.
        _label.Markup = false;
        _label.Text = _text;
        _placeholder?.SetActive(_text.Length == 0);
    }

    private void ShowCaret()
    {
        if (_caret == null)
            return;

        // Wraps within one second, and the caret shows in the first half. Focusing and editing set
        // it to 0, so the caret is visible just after either.
        _blink = Scalar.Repeat(_blink + Clock.UnscaledDeltaTime, BlinkSeconds);
        _caret.Enabled = IsFocused && _blink < BlinkSeconds / 2;
        var block = _label.Layout.Within(_label.Rect.LocalRect);
        _caret.Rect.LocalPosition = new Vector3(block.X + block.Width + _caret.Rect.Size.X, block.Center.Y, 0);
    }
}
