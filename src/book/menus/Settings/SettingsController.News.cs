/*
 * Flips the stored news preference when the switch is tapped, then brings the push subscription
 * into line with it. The tap writes the preference and the picture first and then starts the
 * permission routine; switching on also has the push client check whether notifications are
 * enabled, which may lead to a dialog. A refused permission and the dialog's cancel button both
 * turn the preference off again, unsubscribe and disable.
 */
namespace Vanelda.Settings;

// The news switch. The permission, the push client's check and the dialog answer in any order, and the last two even after the
// screen has closed; so each of them asks the preference anew before it subscribes.
public sealed partial class SettingsController
{
    public const string ToggleOnImage = "UIs/btn_check_on";
    public const string ToggleOffImage = "UIs/btn_check_off";

    /// <summary>
    /// The preference is written before the routine starts, because the routine also runs on
    /// switching off: with permission granted, it is then only the stored preference that keeps it
    /// from subscribing.
    /// </summary>
    public void OnValueChangedNotificationEnabled()
    {
        PlayTapSound();
        var on = !prefs.ReceivesNews;
        SetNews(on);
        StartRoutine(RequestNotificationPermission());
        if (on)
        {
            NotificationHandler.SharedInstance.EnableNotification(AskForNotificationsIfDisabled);
            AppAnalytics.ButtonClickEvent(AppAnalytics.ButtonName.NotificationEnable);
        }
        else
        {
            UnsubscribeAndDisable();
        }
    }

    /// <summary>
    /// Uses no field of the screen, so a late answer can still store the choice. Where no switch is
    /// found, only the picture is skipped.
    /// </summary>
    private static void SetNews(bool on)
    {
        SetNotificationToggle(on);
        prefs.ReceivesNews = on;
    }

    /// <summary>While another page shows there is no switch; the main page sets it when it returns.</summary>
    private static void SetNotificationToggle(bool on) =>
        Runtime.Current.Scenes.Find("NotificationToggle")?.GetInChildren<Image>()?.Sprite =
            Runtime.Current.Resources.Load<Sprite>(on ? ToggleOnImage : ToggleOffImage);

    private static void UnsubscribeAndDisable() =>
        Notification.Continue(Notification.UnsubscribeToNewsTopicAll(), NotificationHandler.SharedInstance.DisableNotification);

    private static void AddEventHandlerOnClickOK(DialogHandler dialog) => dialog.okButton.Clicked += () =>
    {
        Notification.OpenSettings();
        Notification.SubscribeIfNewsIsOn();
    };

    private static void AddEventHandlerOnClickCancel(DialogHandler dialog) => dialog.cancelButton.Clicked += () =>
    {
        SetNews(false);
        UnsubscribeAndDisable();
    };

    private static IEnumerable<Wait> RequestNotificationPermission()
    {
        var device = Runtime.Current.Host.Platform;
        device.RequestNotificationPermission();
        // Waits while the state is Pending. Of the states that end the wait, only Allowed
        // subscribes; any other counts as a refusal below.
        yield return Wait.Until(() => device.NotificationPermission != NotificationPermission.Pending);

        if (device.NotificationPermission == NotificationPermission.Allowed)
        {
            Log.Info("RequestNotificationPermission Success");
            Notification.SubscribeIfNewsIsOn();
            yield break;
        }

        Log.Info("RequestNotificationPermission Failed");
        SetNews(false);
        Notification.Continue(Notification.UnsubscribeToNewsTopicAll());
        NotificationHandler.SharedInstance.DisableNotification();
    }

    /// <summary>
    /// The preference stays on while the dialog is open. No okAction is passed because the handlers
    /// are attached to the buttons below.
    /// </summary>
    private void AskForNotificationsIfDisabled(bool available)
    {
        if (!available || Notification.IsEnabled()) return;
        var dialog = Notification.ShowRequestDialog(localizedStrings, language: null, okAction: null);
        AddEventHandlerOnClickOK(dialog);
        AddEventHandlerOnClickCancel(dialog);
    }
}
