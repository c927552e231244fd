/*
 * Carries the app's interface texts as one object that Load builds from a built-in JSON resource.
 * Load fetches the resource's text and lets JsonSerializer fill each property from the JSON key of
 * exactly the same name, case included. If the resource has no text, the literal "null" is parsed
 * instead, which yields no object and so ends in the InvalidDataException that names the resource.
 * The properties can be set only during construction, so a loaded table keeps its entries; the
 * language is picked later, when LocalizedString.Get is called on an entry.
 */
using System.Text.Json;

namespace Vanelda;

/// <summary>Every text of the menus, dialogs and overlays.</summary>
public sealed class LocalizedStrings
{
    /// <summary>
    /// Load uses this both to find the resource and to name it in its exception, so it must match
    /// the resource's name.
    /// </summary>
    public const string ResourceName = "LocalizedStrings";

    // Loading and its failures
    public required LocalizedString loading { get; init; }
    /// <summary>
    /// Being required, a key that is absent from the JSON makes the whole load fail with a
    /// JsonException. A language absent within an entry does not: that text just stays empty.
    /// </summary>
    public required LocalizedString connecting { get; init; }
    public required LocalizedString retryButton { get; init; }
    public required LocalizedString loadingError { get; init; }
    public required LocalizedString notReachableTitle { get; init; }
    public required LocalizedString ok { get; init; }
    public required LocalizedString cancel { get; init; }

    // The carousel
    public required LocalizedString scriptVersionError { get; init; }
    public required LocalizedString inPreparation { get; init; }
    /// <summary>
    /// The spelling is part of the JSON key. Renaming the property without the key in the table
    /// would make Load fail, and the same goes for the other entries.
    /// </summary>
    public required LocalizedString beingPreparad { get; init; }

    // Playing, and the help screen
    public required LocalizedString longPressToExit { get; init; }
    public required LocalizedString closeTitle { get; init; }
    public required LocalizedString backToTop { get; init; }
    public required LocalizedString resumeBook { get; init; }
    public required LocalizedString start { get; init; }
    public required LocalizedString letsTryStep1 { get; init; }
    public required LocalizedString letsTryStep2 { get; init; }
    public required LocalizedString letsTryStep3 { get; init; }
    public required LocalizedString help { get; init; }
    public required LocalizedString messageText { get; init; }
    public required LocalizedString endMessageText { get; init; }

    // Settings
    public required LocalizedString settings { get; init; }
    public required LocalizedString about { get; init; }
    public required LocalizedString aboutText { get; init; }
    public required LocalizedString license { get; init; }
    public required LocalizedString language { get; init; }
    public required LocalizedString languageType { get; init; }
    public required LocalizedString notification { get; init; }

    // News
    public required LocalizedString pushNotificationOfferTitle { get; init; }
    public required LocalizedString pushNotificationOfferMessage { get; init; }
    public required LocalizedString enabledPushNotification { get; init; }
    public required LocalizedString notificationFooterMeesage { get; init; }
    public required LocalizedString pushNotificationRequestTitle { get; init; }
    public required LocalizedString pushNotificationRequestMessage { get; init; }

    // The artist page
    public required LocalizedString artistWorks { get; init; }
    public required LocalizedString artistHomeButton { get; init; }

    // The store review
    public required LocalizedString storeReviewRequestTitle { get; init; }
    public required LocalizedString storeReviewRequestMeesage { get; init; }
    public required LocalizedString storeReviewRequestButtonRateNow { get; init; }
    public required LocalizedString storeReviewRequestButtonNoThanks { get; init; }
    public required LocalizedString storeReviewRequestButtonLater { get; init; }

    /// <summary>Reads the built-in table anew; callers keep the result.</summary>
    public static LocalizedStrings Load() =>
        JsonSerializer.Deserialize<LocalizedStrings>(Runtime.Current.Resources.Text(ResourceName) ?? "null")
        ?? throw new InvalidDataException($"The built-in resource {ResourceName} is missing.");
}
