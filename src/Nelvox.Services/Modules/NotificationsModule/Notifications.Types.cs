namespace Nelvox.Modules.NotificationsModule;

public sealed partial class Notifications
{
    /// <summary>One message to show on the device at a given time.</summary>
    public sealed class GameNotification
    {
        [Authored] public string? Message { get; set; }

        [Authored] public string? Title { get; set; }

        /// <summary>Also the message's tag.</summary>
        [Authored] public string? AnalyticsId { get; set; }

        [Authored] public string? PictureTitle { get; set; }

        [Authored] public string? PictureText { get; set; }

        /// <summary>A picture to download; it wins over <see cref="PictureName"/>.</summary>
        [Authored] public string? PictureUrl { get; set; }

        /// <summary>A picture among the app's resources.</summary>
        [Authored] public string? PictureName { get; set; }

        [Authored] public string? PictureExtension { get; set; }

        /// <summary>This or either colour selects the custom layout.</summary>
        [Authored] public string? BackgroundImage { get; set; }

        [Authored] public string? BackgroundIcon { get; set; }

        [Authored] public string? NotificationIcon { get; set; }

        [Authored] public string? TitleColor { get; set; }

        [Authored] public string? DescriptionColor { get; set; }

        public DateTime FireUtcDate { get; set; }
    }

    /// <summary>Who gets push messages, and the kinds they have declined.</summary>
    public sealed class UserData(string userId, List<string>? optOuts = null)
    {
        public string UserId { get; } = userId;

        public List<string> OptOuts { get; } = optOuts ?? [];
    }
}
