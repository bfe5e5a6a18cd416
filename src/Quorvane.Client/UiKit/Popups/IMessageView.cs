namespace Quorvane.Client.UiKit.Popups;

/// <summary>Shows a short message once and then removes itself.</summary>
public interface IMessageView
{
    void Setup(string messageKey, ToastMessageType type);

    void SetupLocalizedMessage(string message, ToastMessageType type);
}
