/*
 * Shows one option and writes edits back to it. Bind chooses the editor by the property's type and
 * must come before Refresh or any frame, since both use the bound property. Toggles and choices
 * apply at once, whereas text is held while the field has focus and applied by FinishEditing when
 * focus is lost or the row is disabled.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvane.Client.App.Debugging;

/// <summary>One property of the debug options, with the editor that suits its type.</summary>
public sealed partial class DebugPropertyRow : Component
{
    /// <summary>The option's name.</summary>
    [Authored] private Label _caption = null!;

    /// <summary>Edits a flag.</summary>
    [Authored] private Toggle _toggle = null!;

    /// <summary>Steps through an enumeration.</summary>
    [Authored] private Button _choice = null!;

    /// <summary>The enumeration's current value.</summary>
    [Authored] private Label _choiceText = null!;

    /// <summary>Edits a number or a text, which applies when the field is left.</summary>
    [Authored] private TextField _field = null!;

    private PropertyInfo _property = null!;
    /// <summary>
    /// True from the first frame in which the field has focus until its text is applied or
    /// discarded.
    /// </summary>
    private bool _isEditing;

    [GeneratedRegex(@"(?<=[a-z])(?=[A-Z\d])|(?<=[A-Z])(?=[A-Z][a-z])")]
    private static partial Regex WordBreak { get; }

    /// <summary>
    /// Looks up the current options on each access, so the row holds no instance of its own.
    /// </summary>
    private object? Value
    {
        get => _property.GetValue(DebugOptions.Current);
        set => _property.SetValue(DebugOptions.Current, value);
    }

    /// <summary>
    /// Breaks the name before a capital or digit that follows a small letter, and before the last
    /// capital of a run: "SkipAllToLeague2" gives "Skip All To League 2" and "ABGroup" gives "AB
    /// Group".
    /// </summary>
    public static string Caption(MemberInfo option) => WordBreak.Replace(option.Name, " ");

    public void Bind(PropertyInfo property)
    {
        _property = property;
        Entity.Name = property.Name;
        _caption.Text = Caption(property);
        Component editor = property.PropertyType == typeof(bool) ? _toggle : property.PropertyType.IsEnum ? _choice : _field;
        editor.Entity.SetActive(true);
        _toggle.OnClick.Add(() => Value = _toggle.IsOn);
        _choice.OnClick.Add(ChooseNext);
        // Submitting only drops the focus; the next OnFrame sees that and applies the text.
        _field.OnSubmit.Add(_field.Unfocus);
    }

    public void Refresh()
    {
        var value = Value;
        _toggle.IsOn = value is true;
        _choiceText.Text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        // Other options may announce changes during typing, and this keeps them from overwriting
        // the unfinished text.
        if (!_isEditing)
            _field.Text = _choiceText.Text;
    }

    protected override void OnFrame()
    {
        if (_field.IsFocused)
            _isEditing = true;
        else
            FinishEditing();
    }

    protected override void OnDisable() => FinishEditing();

    private void ChooseNext()
    {
        var choices = Enum.GetValues(_property.PropertyType);
        // Wraps round: with three values, index 2 leads to (2 + 1) % 3 = 0. A stored value that
        // the enumeration lacks has index -1 and also leads to 0.
        Value = choices.GetValue((Array.IndexOf(choices, Value) + 1) % choices.Length);
    }

    private void FinishEditing()
    {
        if (!_isEditing)
            return;

        // Cleared before the value is set, because the setter's announcement refreshes this row. A
        // latency typed as 20000 is then shown as the clamped 10000.
        _isEditing = false;
        if (_property.PropertyType == typeof(string))
            Value = _field.Text;
        else if (int.TryParse(_field.Text, CultureInfo.InvariantCulture, out var number))
            Value = number;
        else
            Refresh();
    }
}
