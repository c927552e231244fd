using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Vanelda.Desktop;

/// <summary>The desktop's answers. It has no notification permission and puts nothing in a tray.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private static readonly string[] OpenableSchemes = ["http", "https", "market"];

    public string Name => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";
    public string VersionName => AppVersion.Name;
    public string BuildNumber => AppVersion.Build;
    public bool NotificationsAllowed => true;
    public NotificationPermission NotificationPermission => NotificationPermission.Allowed;

    public unsafe string LanguageTag
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var first = locales is null ? null : locales[0];
            var tag = first is null ? "en" : $"{PtrToStringUTF8(first->language)}-{PtrToStringUTF8(first->country)}";
            SDL_free(locales);
            return tag.TrimEnd('-');
        }
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>How the system's opener is started, or null for an address that might run or reveal something local.</summary>
    public static ProcessStartInfo? OpenerFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !OpenableSchemes.Contains(uri.Scheme)) return null;

        // On Windows this asks the system for the scheme's handler; no command interpreter sees the address.
        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }

    public void OpenAddress(string address)
    {
        if (OpenerFor(address) is not { } opener)
        {
            Log.Warning($"Refused to open \"{address}\": it is no web or store address.");
            return;
        }

        try
        {
            // An opener that knows no handler for the scheme, as for the store's on most desktops, says so only by its exit code.
            if (Process.Start(opener) is not { } process) return;
            Runtime.Current.Background.Watch(ExitCodeOf(process)).Then(code =>
            {
                if (code != 0) Log.Warning($"Could not open \"{address}\": {opener.FileName} ended with code {code}.");
            });
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open \"{address}\": {failure.Message}");
        }
    }

    public void RequestNotificationPermission() { }

    public Task<PushAvailability> CheckPushServices() => Task.FromResult(PushAvailability.Available);

    public void OpenNotificationSettings() { }

    public void CancelNotifications() { }

    private static async Task<int> ExitCodeOf(Process process)
    {
        using (process)
        {
            await process.WaitForExitAsync();
            return process.ExitCode;
        }
    }
}
