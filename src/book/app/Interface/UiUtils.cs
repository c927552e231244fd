namespace Vanelda;

/// <summary>The fades, fonts and language-bound pictures that every screen shares.</summary>
public static class UiUtils
{
    private const float FaintestAlpha = 0.1f;
    private const string JapaneseFonts = "Fonts/KoburiGothicStd/";
    private const string ThaiFont = "Fonts/THSarabunNew/THSarabunNew";
    private const string BuiltinFont = "Arial.ttf";

    /// <summary>The current language as fonts know it.</summary>
    public static string LanguageTag => LanguageTagOf(Prefs.SharedInstance.Language);

    public static string LanguageTagOf(string code) => code switch { "zhch" => "zh-Hans", "zhtw" => "zh-Hant", _ => code };

    public static void FadeIn(CanvasGroup group, float duration, Action? onComplete = null)
    {
        (group.Alpha, group.Interactable) = (FaintestAlpha, true);
        group.FadeTo(1, duration).Then(() => onComplete?.Invoke());
    }

    /// <summary>The group's buttons are dead meanwhile, so nothing can be closed twice. The caller hides it afterwards.</summary>
    public static void FadeOut(CanvasGroup group, float duration, Action? onComplete = null)
    {
        (group.Alpha, group.Interactable) = (1, false);
        group.FadeTo(FaintestAlpha, duration).Then(() =>
        {
            group.Interactable = true;
            onComplete?.Invoke();
        });
    }

    /// <summary>Shows the words of the current language in its regular font.</summary>
    public static void Localize(Text text, LocalizedString words)
    {
        text.Value = words.Get();
        UpdateFont(text);
    }

    public static void UpdateFont(Text text) => SetFont(text, "W3", Font.Regular);

    public static void UpdateFontMedium(Text text) => SetFont(text, "W6", Font.Bold);

    public static void UpdateFontLight(Text text) => SetFont(text, "W1", Font.Light);

    public static Sprite? getAboutAppLogoImage() => JapaneseOrEnglishImage("UIs/img_title_about");

    public static Sprite? getTryTitleImage() => JapaneseOrEnglishImage("UIs/img_try");

    /// <summary>The built-in picture whose name ends in "_ja" for Japanese, and in "_en" for every other language.</summary>
    public static Sprite? JapaneseOrEnglishImage(string name) =>
        Runtime.Current.Resources.Load<Sprite>(name + (Prefs.SharedInstance.Language == "ja" ? "_ja" : "_en"));

    private static void SetFont(Text text, string japaneseWeightName, int japaneseWeight) => text.Font = LanguageTag switch
    {
        "ja" => new(JapaneseFonts + japaneseWeightName, "ja", japaneseWeight),
        "th" => new(ThaiFont, "th"),
        var other => new(BuiltinFont, other),
    };
}
