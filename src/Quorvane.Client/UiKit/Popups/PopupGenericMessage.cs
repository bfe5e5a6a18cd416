namespace Quorvane.Client.UiKit.Popups;

/// <summary>A scene's one message dialog, with up to two buttons. A button with a callback leaves the closing to it.</summary>
public sealed class PopupGenericMessage : Popup
{
    /// <summary>The two buttons.</summary>
    [Authored] private Entity _buttonA = null!, _buttonB = null!;

    /// <summary>Their labels.</summary>
    [Authored] private Label _textButtonA = null!, _textButtonB = null!;

    /// <summary>The labels of the dialog itself.</summary>
    [Authored] private Label _textMessage = null!, _textTitle = null!, _textFinePrint = null!;

    private Action? _callbackA;
    private Action? _callbackB;

    /// <summary>Shows texts that are already localised; an empty one hides its label or button.</summary>
    public void Show(
        string? title,
        string? message,
        string? messageButtonA = null,
        Action? callbackA = null,
        string? messageButtonB = null,
        Action? callbackB = null,
        string? finePrint = null)
    {
        Show();
        Fill(_textMessage.Entity, _textMessage, message);
        Fill(_textTitle.Entity, _textTitle, title);
        Fill(_textFinePrint.Entity, _textFinePrint, finePrint);
        Fill(_buttonA, _textButtonA, messageButtonA);
        Fill(_buttonB, _textButtonB, messageButtonB);
        _callbackA = callbackA;
        _callbackB = callbackB;
    }

    public override void Hide()
    {
        base.Hide();
        _callbackA = _callbackB = null;
    }

    public void HandleButtonPressedA() => Answer(_callbackA);

    public void HandleButtonPressedB() => Answer(_callbackB);

    protected override void DoHide(Action? onDidHide) => DoHideScaling(onDidHide);

    protected override void DoShow() => DoShowScaling();

    private static void Fill(Entity holder, Label label, string? text)
    {
        holder.SetActive(!string.IsNullOrEmpty(text));
        label.Text = text ?? "";
    }

    private void Answer(Action? callback)
    {
        if (callback == null)
        {
            Hide();
            return;
        }

        ManagerGame.ManagerSound.PlaySound(SoundType.UIButtonClick, SoundChannel.Channel1);
        callback();
    }
}
