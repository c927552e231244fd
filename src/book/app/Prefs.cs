/*
 * Keeps the app's language, counters and yes-or-no answers in the runtime's preference store,
 * shared through SharedInstance. The constructor settles the language once, from the stored choice
 * or else from the device, and holds it in fields. Counters and flags have no such copy and are
 * read from the store at each access.
 */
namespace Vanelda;

/// <summary>The few values that the app keeps across runs. Every change is stored at once.</summary>
public sealed class Prefs
{
    public const string LaunchCountPrefsKey = "LaunchCount";
    public const string PlayCountPrefsKey = "PlayCount";
    public const string LanguagePrefsKey = "Language";
    public const string NativeLanguagePrefsKey = "NativeLanguage";
    public const string ReceivesNewsPrefsKey = "ReceivesNews";
    /// <summary>
    /// The text is the stored key itself, so changing its spelling would leave values from earlier
    /// runs unread.
    /// </summary>
    public const string OfferdNotificationPrefsKey = "OfferdNotification";
    public const string DoneStoreReviewPrefsKey = "DoneStoreReview";

    private readonly Preferences store = Runtime.Current.Preferences;
    private string language;
    private string? nativeLanguage;

    public Prefs()
    {
        var deviceLanguage = ComManager.GetSystemLanguage();
        Log.Info($"Setting Language: {deviceLanguage}");
        // A missing and an empty entry both count as no choice. A device tag such as "de-CH" then
        // gives "de".
        if (store.GetString(LanguagePrefsKey) is { Length: > 0 } chosen)
        {
            language = chosen;
            // Comes from the store, not from the device's present language, which this branch only
            // logs.
            nativeLanguage = store.GetString(NativeLanguagePrefsKey);
        }
        else
        {
            // Not stored, so that the app follows the device until someone chooses a language.
            language = nativeLanguage = AppLanguageExt.ForDevice(deviceLanguage).GetString();
        }
    }

    public static Prefs SharedInstance => Runtime.Current.Service<Prefs>();

    public int LaunchCount => store.GetInt(LaunchCountPrefsKey);

    public int PlayCount => store.GetInt(PlayCountPrefsKey);

    public string Language
    {
        get => language;
        // Updates the field and the store together. From the next run on, the stored value takes
        // precedence over the device's language.
        set => store.SetString(LanguagePrefsKey, language = value);
    }

    /// <summary>The device's language code, known only while no language has been chosen.</summary>
    public string? NativeLanguage
    {
        get => nativeLanguage;
        // Null is stored as empty text, while the field keeps the null.
        set => store.SetString(NativeLanguagePrefsKey, (nativeLanguage = value) ?? "");
    }

    public bool ReceivesNews
    {
        get => GetFlag(ReceivesNewsPrefsKey);
        set => SetFlag(ReceivesNewsPrefsKey, value);
    }

    public bool OfferdNotification
    {
        get => GetFlag(OfferdNotificationPrefsKey);
        set => SetFlag(OfferdNotificationPrefsKey, value);
    }

    public bool DoneStoreReview
    {
        get => GetFlag(DoneStoreReviewPrefsKey);
        set => SetFlag(DoneStoreReviewPrefsKey, value);
    }

    public int LaunchCountIncrement() => Increment(LaunchCountPrefsKey);

    public int PlayCountIncrement() => Increment(PlayCountPrefsKey);

    /// <summary>
    /// Flags are stored as integers: 1 reads as true, any other number as false.
    /// </summary>
    private bool GetFlag(string key) => store.GetInt(key) == 1;

    private void SetFlag(string key, bool value) => store.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Returns the count after adding: a stored 4 is saved and returned as 5.
    /// </summary>
    private int Increment(string key)
    {
        var count = store.GetInt(key) + 1;
        store.SetInt(key, count);
        return count;
    }
}
