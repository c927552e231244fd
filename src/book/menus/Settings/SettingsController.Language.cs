/*
 * Opening the page loads the two button backgrounds and marks the current language. A tap on a
 * language marks its button, stores the code, and then brings up to date whatever depends on it:
 * this page's texts, the other scenes and the news topic. Marking and storing both resolve the
 * name through LanguageOrEnglish, so they agree even on an unknown one.
 */
using static Vanelda.AppAnalytics;
using static Vanelda.Constants;

namespace Vanelda.Settings;

// The language page.
public sealed partial class SettingsController
{
    public const string ActiveButtonImage = "UIs/bg_setting_active";
    public const string InactiveButtonImage = "UIs/bg_setting_inactive";

    /// <summary>
    /// Needs an entry for each language that AppLanguageExt enumerates, since the lookups by index
    /// throw on a missing key. The names are compared with those of the scene's buttons.
    /// </summary>
    private static readonly Dictionary<AppLanguage, (string Name, ButtonName Click)> LanguageButtons = new()
    {
        [AppLanguage.ja] = ("JapaneseButton", ButtonName.LanguageJapanese),
        [AppLanguage.en] = ("EnglishButton", ButtonName.LanguageEnglish),
        [AppLanguage.de] = ("GermanButton", ButtonName.LanguageGerman),
        [AppLanguage.es] = ("SpanishButton", ButtonName.LanguageSpanish),
        [AppLanguage.fr] = ("FrenchButton", ButtonName.LanguageFrench),
        [AppLanguage.it] = ("ItalianButton", ButtonName.LanguageItalian),
        [AppLanguage.pt] = ("PortugueseButton", ButtonName.LanguagePortuguese),
        [AppLanguage.ru] = ("RussianButton", ButtonName.LanguageRussian),
        [AppLanguage.zhch] = ("ChineseSimplifiedButton", ButtonName.LanguageChineseSimplified),
        [AppLanguage.ko] = ("KoreanButton", ButtonName.LanguageKorean),
        [AppLanguage.zhtw] = ("ChineseTraditionalButton", ButtonName.LanguageChineseTraditional),
        [AppLanguage.th] = ("ThaiButton", ButtonName.LanguageThai),
        [AppLanguage.id] = ("IndonesianButton", ButtonName.LanguageIndonesian),
        [AppLanguage.vi] = ("VietnameseButton", ButtonName.LanguageVietnamese),
    };

    /// <summary>
    /// Both stay null until the language page is opened, so they must be loaded before
    /// SwitchActiveLanguageButton hands them to the buttons.
    /// </summary>
    private Sprite? activeButtonBg;
    private Sprite? inactiveButtonBg;

    /// <summary>What the scene must call a language's button.</summary>
    public static string ButtonNameOf(AppLanguage language) => LanguageButtons[language].Name;

    public void OnClickLanguageButton() => TurnTo(languageGroup, ScreenName.Language, () =>
    {
        LocalizeLanguageGroup();
        SwitchSettingButtonIfJapanese();
        activeButtonBg = Runtime.Resources.Load<Sprite>(ActiveButtonImage);
        inactiveButtonBg = Runtime.Resources.Load<Sprite>(InactiveButtonImage);
        SwitchActiveLanguageButton(prefs.Language);
    });

    public void OnClickSwitchLanguageButton(string languageName)
    {
        PlayTapSound();
        SwitchActiveLanguageButton(languageName);

        var language = LanguageOrEnglish(languageName);
        // Stores the code of the language found, not the argument, so an unknown name is saved as
        // English.
        prefs.Language = language.GetString();
        ButtonClickEvent(LanguageButtons[language].Click);

        SwitchSettingButtonIfJapanese();
        LocalizeLanguageGroup();
        LocalizeBackButton();
        ExecuteLanguageChanaged();
        // Comes after the preference is stored, because it reads the language from there. With
        // news on, it subscribes to the new language's topic and leaves the others.
        Notification.SubscribeIfNewsIsOn();
    }

    /// <summary>
    /// Only the given name is put in lower case, so a language whose own code had capitals would
    /// never match and would end as English.
    /// </summary>
    private static AppLanguage LanguageOrEnglish(string name) =>
        AppLanguageExt.Enumerate().FirstOrDefault(language => language.GetString() == name.ToLowerInvariant(), AppLanguage.en);

    private static void ExecuteLanguageChanaged()
    {
        // The receiver is found by its object's name, here the same as the type's. Renaming the
        // type means renaming the object in the scene.
        Tell(SceneName.ThemeSelection, nameof(ThemeSelection.ThemeSelectionManager));
        Tell(SceneName.OP, AppManager.AppManagerName);

        static void Tell(string sceneName, string objectName) => Messages.Send<ISettingsChanagedEventHandler>(
            SceneUtils.GetRootObject(sceneName, objectName), handler => handler.OnLanguageChanaged());
    }

    private void LocalizeLanguageGroup() => Localize("TextLanguageTitle", localizedStrings.language);

    private void SwitchActiveLanguageButton(string languageName)
    {
        var chosen = ButtonNameOf(LanguageOrEnglish(languageName));
        // Sets every button, not just the two that change, so no earlier choice has to be
        // remembered.
        foreach (var button in languageButtons)
            button.Require<Image>().Sprite = button.Name == chosen ? activeButtonBg : inactiveButtonBg;
    }
}
