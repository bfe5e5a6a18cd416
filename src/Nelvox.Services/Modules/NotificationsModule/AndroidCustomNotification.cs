using System.Text.Json;

namespace Nelvox.Modules.NotificationsModule;

/// <summary>A notification with a layout of its own, as the platform's library takes it.</summary>
public sealed record AndroidCustomNotification(
    string BackgroundImage, string BackgroundIcon, string NotificationIcon, string Title, string TitleColor,
    string Description, string DescriptionColor, string Tag, int DelayInSeconds)
{
    public static AndroidCustomNotification FromJson(string json) =>
        JsonSerializer.Deserialize<AndroidCustomNotification>(json, JsonSerializerOptions.Web)
        ?? throw new JsonException("expected a notification");

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
