/*
 * Each button handler looks up its texts in one string table and shows the dialog at once. The
 * language buttons all end in SetLanguageType, which keeps the chosen code in a field, and the
 * dialogs opened afterwards are given that code for their texts.
 */
namespace Vanelda;

/// <summary>Shows each of the book's dialogs in any language, for proofreading. No screen of the book leads to it.</summary>
public sealed class DialogTester : Component
{
    public const string SceneName = "DialogTester";

    public Text launguageType = null!;

    /// <summary>Until a language is chosen here, the app's own applies.</summary>
    private string? language;

    /// <summary>
    /// Loaded at first use and then kept. The language goes along with each lookup, so switching it
    /// needs no reload.
    /// </summary>
    private LocalizedStrings localizedStrings => field ??= LocalizedStrings.Load();

    public void OnClickRetry() => Tell(localizedStrings.retryButton, localizedStrings.loadingError);

    /// <summary>
    /// Appears whether or not the system allows notifications, unlike
    /// openNotificationRequestAlertDialogIfNeeded, which asks IsEnabled first. Its OK action opens
    /// the real settings.
    /// </summary>
    public void OnClickNotificationRequest() =>
        Notification.ShowRequestDialog(localizedStrings, language, Notification.OpenSettings);

    public void OnClickNotificationIsDisabled() => OnClickNotificationRequest();

    public void OnClickNetworkError() => Tell(localizedStrings.notReachableTitle, null);

    public void OnClickReviewRequest() => StoreReviewUtils.ShowRequest(localizedStrings, language);

    public void OnClickVersionError() =>
        Tell(Platform.isAndroid ? localizedStrings.pushNotificationRequestTitle : null, localizedStrings.scriptVersionError);

    public void OnClickJa() => SetLanguageType(AppLanguage.ja.GetString());
    public void OnClickEn() => SetLanguageType(AppLanguage.en.GetString());
    public void OnClickDe() => SetLanguageType(AppLanguage.de.GetString());
    public void OnClickEs() => SetLanguageType(AppLanguage.es.GetString());
    public void OnClickFr() => SetLanguageType(AppLanguage.fr.GetString());
    public void OnClickIt() => SetLanguageType(AppLanguage.it.GetString());
    public void OnClickPt() => SetLanguageType(AppLanguage.pt.GetString());
    public void OnClickRu() => SetLanguageType(AppLanguage.ru.GetString());
    public void OnClickZhch() => SetLanguageType(AppLanguage.zhch.GetString());
    public void OnClickZhtw() => SetLanguageType(AppLanguage.zhtw.GetString());
    public void OnClickKo() => SetLanguageType(AppLanguage.ko.GetString());
    public void OnClickTh() => SetLanguageType(AppLanguage.th.GetString());
    public void OnClickId() => SetLanguageType(AppLanguage.id.GetString());
    public void OnClickVi() => SetLanguageType(AppLanguage.vi.GetString());

    protected override void Start() => launguageType.Value = Prefs.SharedInstance.Language;

    /// <summary>
    /// The assignments run from right to left: the field, the label, then the stored preference. A
    /// choice made here is therefore no mere preview, but changes the language stored for the whole
    /// app.
    /// </summary>
    private void SetLanguageType(string code) => Prefs.SharedInstance.Language = launguageType.Value = language = code;

    /// <summary>
    /// A null title or description is passed on as null, as for the network error, which has only a
    /// title.
    /// </summary>
    private void Tell(LocalizedString? title, LocalizedString? description) =>
        DialogHandler.ShowDialog(title?.Get(language), description?.Get(language), localizedStrings.ok.Get(language));
}
