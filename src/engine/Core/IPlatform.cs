namespace Vanelda.Engine;

/// <summary>What the book asks of the operating system.</summary>
public interface IPlatform
{
    /// <summary>"Linux", "Windows" or "OSX".</summary>
    string Name { get; }

    string? VersionName { get; }

    /// <summary>The build number as the system reports it, which need not be a number.</summary>
    string BuildNumber { get; }

    /// <summary>The user's preferred language as a tag: "ja", "de-CH", "zh-TW".</summary>
    string LanguageTag { get; }

    /// <summary>While true the screen does not sleep; otherwise the system's setting holds.</summary>
    bool KeepAwake { get; set; }

    bool NotificationsAllowed { get; }

    /// <summary>The answer to the last request; pending for as long as the system's prompt shows.</summary>
    NotificationPermission NotificationPermission { get; }

    /// <summary>Asks for leave to post notifications, with a prompt where the system needs one.</summary>
    void RequestNotificationPermission();

    /// <summary>Checks, and repairs where it can, what push messages need of the system. It may end on any thread.</summary>
    Task<PushAvailability> CheckPushServices();

    /// <summary>Shows a web or store address outside the book.</summary>
    void OpenAddress(string address);

    /// <summary>Shows the system's page on which notifications are allowed.</summary>
    void OpenNotificationSettings();

    /// <summary>Takes the book's notifications out of the system's tray.</summary>
    void CancelNotifications();
}
