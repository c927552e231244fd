/*
 * Settable properties hold the answers, and those with a private setter or only a getter record
 * the requests. No request changes an answer: asking for permission only raises a count, and
 * NotificationPermission stays as it was set.
 */
namespace Vanelda.Engine;

/// <summary>A platform without a system behind it: it gives the answers it was given, and notes what it was asked to do.</summary>
public sealed class ScriptedPlatform : IPlatform
{
    public string Name { get; set; } = "Linux";
    public string? VersionName { get; set; } = AppVersion.Name;
    public string BuildNumber { get; set; } = AppVersion.Build;
    public string LanguageTag { get; set; } = "en";
    public bool KeepAwake { get; set; }
    public bool NotificationsAllowed { get; set; } = true;
    public NotificationPermission NotificationPermission { get; set; } = NotificationPermission.Allowed;
    /// <summary>
    /// Already completed by default, so awaiting it goes straight on; assign an unfinished or
    /// failed task to play a slow or broken check.
    /// </summary>
    public Task<PushAvailability> PushServices { get; set; } = Task.FromResult(PushAvailability.Available);

    public int PermissionRequests { get; private set; }
    public List<string> OpenedAddresses { get; } = [];
    public int NotificationSettingsOpened { get; private set; }
    public int NotificationsCancelled { get; private set; }

    public void RequestNotificationPermission() => PermissionRequests++;

    public Task<PushAvailability> CheckPushServices() => PushServices;

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void OpenNotificationSettings() => NotificationSettingsOpened++;

    public void CancelNotifications() => NotificationsCancelled++;
}
