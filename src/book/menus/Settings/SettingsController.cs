/*
 * Shows one of five page groups at a time and fills in its texts. Opening the screen and the back
 * button both lead to the settings page; the about, licence and legal notice buttons go through
 * TurnTo. On either path the page is activated first and filled afterwards, and that order
 * matters, since some of the filling depends on what is active.
 */
using static Vanelda.AppAnalytics;

namespace Vanelda.Settings;

/// <summary>The settings screen. This file turns its five pages.</summary>
public sealed partial class SettingsController : ModalScreen
{
    public const string LicenceResource = "license";
    public const string LegalNoticeResource = "SpecifiedCommercial";

    public Canvas canvas = null!;
    public SceneObject backButton = null!;
    public SceneObject settingsGroup = null!;
    public SceneObject languageGroup = null!;
    public List<SceneObject> languageButtons = [];
    public SceneObject aboutGroup = null!;
    public SceneObject licenceGroup = null!;
    public SceneObject specifiedCommercialGroup = null!;
    public SceneObject licenseAndSpecifiedCommercialButtons = null!;
    public SceneObject licenseButton = null!;

    /// <summary>
    /// Static, so that the news callbacks, which are static too, can reach the preferences without
    /// a screen.
    /// </summary>
    private static Prefs prefs => Prefs.SharedInstance;

    public void OnClickAboutButton() => TurnTo(aboutGroup, ScreenName.About, LocalizeAboutGroup);

    public void OnClickLicenceButton() => TurnTo(licenceGroup, ScreenName.Licence, LocalizeLicenceGroup);

    public void OnClickSpecifiedCommercialButton() =>
        TurnTo(specifiedCommercialGroup, ScreenName.SpecifiedCommercial, LoadSpecifiedCommercialGroup);

    /// <summary>
    /// Sets no label on the back button, unlike TurnTo, since Show hides that button on the
    /// settings page.
    /// </summary>
    public void OnClickBackButton()
    {
        PlayTapSound();
        ActivateSettingsGroup();
        LocalizeSettingsGroup();
    }

    protected override void Start()
    {
        SceneUtils.AttachWorldCamera(canvas);
        ActivateSettingsGroup();
        LocalizeSettingsGroup();
        FadeIn();
    }

    /// <summary>
    /// The page's own texts come from fill, while the back button's label is common to the pages
    /// opened here and so is set in this one place.
    /// </summary>
    private void TurnTo(SceneObject page, ScreenName screen, Action fill)
    {
        PlayTapSound();
        Show(page, screen);
        fill();
        LocalizeBackButton();
    }

    /// <summary>
    /// The page must be one of the five in the array; with any other, all five would be switched
    /// off and the back button would show alone. Each call also reports a screen display, so coming
    /// back to the settings page is reported again.
    /// </summary>
    private void Show(SceneObject page, ScreenName screen)
    {
        SceneObject[] pages = [settingsGroup, languageGroup, aboutGroup, licenceGroup, specifiedCommercialGroup];
        foreach (var each in pages) each.SetActive(each == page);
        backButton.SetActive(page != settingsGroup);
        ScreenDisplayEvent(screen);
    }

    /// <summary>
    /// The switch is set after Show, because it can be found only while this page is up. This also
    /// catches up with a preference that a late answer changed while another page was showing.
    /// </summary>
    private void ActivateSettingsGroup()
    {
        Show(settingsGroup, ScreenName.Settings);
        SwitchSettingButtonIfJapanese();
        SetNotificationToggle(prefs.ReceivesNews);
    }

    /// <summary>Only Japanese law asks for the legal notice.</summary>
    private void SwitchSettingButtonIfJapanese()
    {
        var japanese = prefs.Language == "ja";
        // Exactly one of the two is active afterwards, and LocalizeSettingsGroup relies on that to
        // pick the label it fills.
        licenseAndSpecifiedCommercialButtons.SetActive(japanese);
        licenseButton.SetActive(!japanese);
    }

    private void LocalizeSettingsGroup()
    {
        Localize("TextSettingTitle", localizedStrings.settings);
        Localize("LanguageButton", localizedStrings.language);
        Localize("TextLanguageType", localizedStrings.languageType);
        Localize("TextNotification", localizedStrings.notification);
        Localize("AboutButton", localizedStrings.about);
        // The licence label has a different name in each of the two layouts, so
        // SwitchSettingButtonIfJapanese must have run before this.
        Localize(licenseButton.IsActive ? "LicenseButtonNotJapanese" : "LicenseButtonJapanese", localizedStrings.license);

        // The word in the device's language too, so that a parent finds the way back from a script they cannot read.
        var label = Named<Text>("LanguageButton");
        // If the app's word is A and the device's is B, the button reads A(B); if they are equal,
        // it stays A. The label was set afresh above, so returning to this page does not add a
        // second bracket.
        var native = localizedStrings.language.Get(prefs.NativeLanguage is "" ? null : prefs.NativeLanguage);
        if (native != label.Value) label.Value += $"({native})";
    }

    private void LocalizeBackButton() => Localize("TextBackButton", localizedStrings.settings);

    private void LocalizeAboutGroup()
    {
        Named<Image>("ImageAbout").Sprite = UiUtils.getAboutAppLogoImage();
        var about = Named<Text>("TextAbout");
        about.Value = localizedStrings.aboutText.Get();
        UiUtils.UpdateFontLight(about);
    }

    private void LocalizeLicenceGroup()
    {
        Localize("TextLicenseTitle", localizedStrings.license);
        var licence = Named<Text>("TextLicense");
        // A missing resource leaves the page blank instead of passing null to the text.
        licence.Value = Runtime.Resources.Text(LicenceResource) ?? "";
        UiUtils.UpdateFont(licence);
    }

    private void LoadSpecifiedCommercialGroup() =>
        Named<Text>("TextSpecifiedCommercial").Value = Runtime.Resources.Text(LegalNoticeResource) ?? "";
}
