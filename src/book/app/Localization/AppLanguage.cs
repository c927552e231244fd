namespace Vanelda;

/// <summary>The languages of the menus. A value's name is its code; zhch is simplified and zhtw traditional Chinese.</summary>
public enum AppLanguage { ja, en, de, es, fr, it, pt, ru, zhch, ko, zhtw, th, id, vi }

/// <summary>Turns languages into the codes that preferences and news topics use.</summary>
public static class AppLanguageExt
{
    public static string GetString(this AppLanguage language) =>
        Enum.GetName(language) ?? throw new ArgumentOutOfRangeException(nameof(language), language, "No such language.");

    public static IEnumerable<AppLanguage> Enumerate() => Enum.GetValues<AppLanguage>();

    /// <summary>
    /// The language for a device's language tag: English for any other, and for Chinese that does not tell its script.
    /// </summary>
    public static AppLanguage ForDevice(string languageTag) => languageTag.ToLowerInvariant().Split('-') switch
    {
        ["zh", "hans" or "cn" or "sg", ..] => AppLanguage.zhch,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => AppLanguage.zhtw,
        var parts => Enumerate().FirstOrDefault(language => language.GetString() == parts[0], AppLanguage.en),
    };
}
