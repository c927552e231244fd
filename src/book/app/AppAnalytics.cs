namespace Vanelda;

/// <summary>Hooks at the moments worth counting. Nothing is connected to them: no event leaves the device.</summary>
public static class AppAnalytics
{
    public const string ThemePlay = "op.themePlay";
    public const string ThemePlayFinish = "op.themePlayFinish";
    public const string ScreenDisplay = "op.screenDisplay";
    public const string ButtonClick = "op.buttonClick";

    public enum ScreenName { ThemeSelection, AboutArtist, Help, Settings, Language, About, Licence, SpecifiedCommercial }

    public enum ButtonName
    {
        NotificationEnable, LanguageGerman, LanguageEnglish, LanguageSpanish, LanguageFrench, LanguageItalian,
        LanguagePortuguese, LanguageRussian, LanguageChineseSimplified, LanguageChineseTraditional, LanguageJapanese,
        LanguageKorean, LanguageThai, LanguageIndonesian, LanguageVietnamese,
    }

    public static void ThemePlayEvent(string themeId) => Event(ThemePlay, new() { ["theme_id"] = themeId });

    public static void ThemePlayFinishEvent(string themeId, double seconds) =>
        Event(ThemePlayFinish, new() { ["theme_id"] = themeId, ["elapsed_time_seconds"] = seconds });

    public static void ScreenDisplayEvent(ScreenName screen, Dictionary<string, object>? parameters = null)
    {
        parameters ??= [];
        parameters["screen_name"] = screen.ToString();
        Event(ScreenDisplay, parameters);
    }

    public static void ButtonClickEvent(ButtonName button) => Event(ButtonClick, new() { ["button_name"] = button.ToString() });

    /// <summary>The one step that would send an event.</summary>
    public static void Event(string name, Dictionary<string, object>? parameters = null)
    {
        // Empty on purpose: the about page promises parents that no data leaves the device.
    }
}
