/*
 * The enable button closes the screen first and switches news on afterwards, while the close
 * button inherited from ModalScreen only closes it. The push client's answer arrives through a
 * callback, and the preference changes only if the client is available.
 */
namespace Vanelda;

/// <summary>The screen that offers news, once in the app's life.</summary>
public sealed class NotificationOfferController : ModalScreen
{
    public Text titleText = null!;
    public Text messageText = null!;
    public Text buttonText = null!;
    public Text footerText = null!;

    public void OnClickNotificationEnableButton()
    {
        PlayTapSound();
        FadeOutNotificationOfferSceme(EnableNews);
    }

    protected override void Start() => Localize();

    /// <summary>
    /// Static, as it runs after the screen's scene has been told to unload and so must not rely on
    /// this object.
    /// </summary>
    private static void EnableNews() => NotificationHandler.SharedInstance.EnableNotification(available =>
    {
        if (!available) return;
        // Set before subscribing, because SubscribeIfNewsIsOn, which a later token calls, does
        // nothing while this is off.
        Prefs.SharedInstance.ReceivesNews = true;
        Notification.SubscribeToNewsTopic(Prefs.SharedInstance.Language);
        AppAnalytics.ButtonClickEvent(AppAnalytics.ButtonName.NotificationEnable);
    });

    private void FadeOutNotificationOfferSceme(Action? onComplete) => FadeOutAndClose(onComplete);

    private void Localize()
    {
        UiUtils.Localize(titleText, localizedStrings.pushNotificationOfferTitle);
        UiUtils.Localize(messageText, localizedStrings.pushNotificationOfferMessage);
        UiUtils.Localize(buttonText, localizedStrings.enabledPushNotification);
        UiUtils.Localize(footerText, localizedStrings.notificationFooterMeesage);
    }
}
