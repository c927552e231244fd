/*
 * Decides from the launch count and a stored flag whether to show the rating dialog, and hands it
 * one callback for each of its three buttons. Rating now and declining both set the flag, which
 * ends the asking; putting it off leaves the flag alone.
 */
namespace Vanelda;

/// <summary>Asks for a rating in the store on every third launch, until the answer is yes or no.</summary>
public static class StoreReviewUtils
{
    public const string ApplicationId = "vanelda.picturebook";

    private const int LaunchesBetweenRequests = 3;

    public static void RequestReviewIfNeeded()
    {
        if (Prefs.SharedInstance.DoneStoreReview)
        {
            Log.Info("Done Store Review");
            return;
        }

        // Launches 3, 6 and 9 get past this line, 4 and 5 do not. A count of 0 would pass too, as
        // its remainder is 0.
        if (Prefs.SharedInstance.LaunchCount % LaunchesBetweenRequests != 0) return;

        Log.Info("Request Store Review");
        ShowRequest(LocalizedStrings.Load(), language: null, OnNowReviewClick, OnNoReviewClick, OnLaterNoReviewClick)
            .WaitUnderOverlay();
    }

    public static void OnNowReviewClick()
    {
        // Set on the tap, before the store opens, so it records the wish to rate and not that a
        // rating was given.
        Prefs.SharedInstance.DoneStoreReview = true;
        Runtime.Current.Host.Platform.OpenAddress("market://details?id=" + ApplicationId);
    }

    public static void OnNoReviewClick()
    {
        Log.Info("いいえ");
        Prefs.SharedInstance.DoneStoreReview = true;
    }

    /// <summary>
    /// Stores nothing, so someone who puts it off at launch 3 is asked again at launch 6.
    /// </summary>
    public static void OnLaterNoReviewClick() => Log.Info("あとで");

    /// <summary>Only the title comes in every language.</summary>
    internal static DialogHandler ShowRequest(
        LocalizedStrings strings, string? language, Action? rateNow = null, Action? noThanks = null, Action? later = null) =>
        DialogHandler.ShowDialog(
            strings.storeReviewRequestTitle.Get(language), strings.storeReviewRequestMeesage.GetJapaneseOrEnglish(),
            strings.storeReviewRequestButtonRateNow.GetJapaneseOrEnglish(), rateNow,
            strings.storeReviewRequestButtonNoThanks.GetJapaneseOrEnglish(), noThanks,
            strings.storeReviewRequestButtonLater.GetJapaneseOrEnglish(), later);
}
