namespace Vanelda;

/// <summary>Asks the device for its language.</summary>
public static class ComManager
{
    /// <summary>A language tag such as "de-CH".</summary>
    public static string GetSystemLanguage() => Runtime.Current.Host.Platform.LanguageTag;
}
