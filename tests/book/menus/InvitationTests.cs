/*
 * Follows the two invitations over several launches of one device. Preferences lie in the data
 * folder and Device is kept by the fixture, so launch counts, answers and opened addresses carry
 * over from one StartAtCarousel to the next. That is why many tests launch more than once before
 * they look.
 */
namespace Vanelda.Tests;

/// <summary>The two things that the book asks by itself: the offer of news and the request for a review.</summary>
public class InvitationTests : MenuTest
{
    private const string Offer = Constants.SceneName.NotificationOffer;

    /// <summary>
    /// Otherwise Start would mark both invitations as answered and neither would come.
    /// </summary>
    protected override bool IsSparedInvitations => false;

    [Theory]
    [InlineData("OkButton", "market://details?id=" + StoreReviewUtils.ApplicationId)]
    [InlineData("CancelButton", null)]
    public void The_offer_comes_on_the_second_launch_and_the_review_on_every_third_until_it_is_answered(
        string answer, string? opened)
    {
        List<int> offers = [], reviews = [];
        for (var launch = 1; launch <= 9; launch++)
        {
            StartAtCarousel();
            if (IsOpen(Offer))
            {
                offers.Add(launch);
                Press("CloseButton");
            }

            if (App.CanTap("NeutralButton"))
            {
                reviews.Add(launch);
                // "Later" on launch 3 leaves the question open, so it returns on launch 6. The
                // answer given there ends it, and launch 9 stays quiet.
                Press(launch == 3 ? "NeutralButton" : answer);
            }

            App.WaitUntil(() => App.IsAtCarousel, limit: 1);
        }

        Assert.Equal([2], offers);
        Assert.Equal([3, 6], reviews);
        Assert.Equal(opened, Device.OpenedAddresses.SingleOrDefault());
        Assert.False(Preferences.ReceivesNews);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void With_news_on_the_offer_comes_only_if_the_system_blocks_it(bool allowed, bool offered)
    {
        // This launch only makes the preferences reachable; the next one is the second, on which
        // the offer is due.
        StartAtCarousel();
        (Preferences.ReceivesNews, Device.NotificationsAllowed) = (true, allowed);
        StartAtCarousel();
        // The offer counts as made in both cases, even when it was not shown.
        Assert.Equal((offered, true), (IsOpen(Offer), Preferences.OfferdNotification));
    }

    [Theory]
    [InlineData(PushAvailability.Available, "news-en")]
    [InlineData(PushAvailability.Missing, null)]
    public void Accepting_the_offer_switches_news_on_if_the_push_client_is_available(PushAvailability status, string? topic)
    {
        Device.PushServices = Task.FromResult(status);
        StartAtCarousel();
        StartAtCarousel();
        App.ExpectError("Missing");
        Press("EnableButton");
        Assert.Equal((false, topic is not null, topic), (IsOpen(Offer), Preferences.ReceivesNews, Topics.SingleOrDefault()));
        Assert.Equal(0, Device.PermissionRequests);
    }

    [Fact]
    public void Later_asks_again_on_the_return_from_a_theme_with_only_the_title_in_German()
    {
        StartAtCarousel();
        Preferences.Language = "de";
        // Counts a launch without making one, so the next start is the third and brings the review
        // request.
        Preferences.LaunchCountIncrement();
        StartAtCarousel();
        Press("NeutralButton");
        App.Enter("forest");
        App.Leave();

        var strings = LocalizedStrings.Load();
        Assert.Equal(strings.storeReviewRequestTitle.de, App.Find<DialogHandler>().title!.Value);
        // Only the title exists in German; the button falls back to English.
        Assert.Equal(strings.storeReviewRequestButtonLater.en, TextOf("NeutralButton"));
    }
}
