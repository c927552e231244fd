/*
 * Holds one text as a separate string for each language code and picks among them by code. The
 * fallback to English depends on the code alone: a known language whose text was left out gives
 * the empty string, not the English text.
 */
namespace Vanelda;

/// <summary>One text in every language.</summary>
public sealed record LocalizedString
{
    public string ja { get; init; } = "";
    public string en { get; init; } = "";
    public string de { get; init; } = "";
    public string es { get; init; } = "";
    public string fr { get; init; } = "";
    public string it { get; init; } = "";
    public string pt { get; init; } = "";
    public string ru { get; init; } = "";
    public string zhch { get; init; } = "";
    public string ko { get; init; } = "";
    public string zhtw { get; init; } = "";
    public string th { get; init; } = "";
    public string id { get; init; } = "";
    public string vi { get; init; } = "";

    /// <summary>The text for a language code, or for the app's language. An unknown code reads as English.</summary>
    public string Get(string? language = null) => (language ?? Prefs.SharedInstance.Language).ToLowerInvariant() switch
    {
        "ja" => ja,
        "de" => de,
        "es" => es,
        "fr" => fr,
        "it" => it,
        "pt" => pt,
        "ru" => ru,
        "zhch" => zhch,
        "ko" => ko,
        "zhtw" => zhtw,
        "th" => th,
        "id" => id,
        "vi" => vi,
        _ => en,
    };

    /// <summary>
    /// Compares without regard to case, as Get does by lowering the code. With "de" as the app's
    /// language this gives en, even where de is filled.
    /// </summary>
    public string GetJapaneseOrEnglish() =>
        string.Equals(Prefs.SharedInstance.Language, "ja", StringComparison.OrdinalIgnoreCase) ? ja : en;
}
