/*
 * Drives the news switch on the settings screen against a simulated device and a local message
 * feed. Publish puts titles into a language's feed, WaitForAPoll lets the push client read it, and
 * Received picks the delivered titles out of the log. The permission tests set up the device's
 * answers before they start the app, then release them in a chosen order. They end by comparing
 * the stored preference with the subscribed topics, which have to agree whichever answer came
 * last.
 */
using System.Text.Json.Nodes;

namespace Vanelda.Tests;

public class NewsTests : MenuTest
{
    private const string Switch = "NotificationToggle";

    /// <summary>
    /// Every order of the permission (p), the dependency check (c) and the dialog's button (d), which follows the check.
    /// </summary>
    public static MatrixTheoryData<string, NotificationPermission, string> Answers =>
        new(["pcd", "cpd", "cdp"], [NotificationPermission.Allowed, NotificationPermission.Denied], ["OkButton", "CancelButton"]);

    /// <summary>
    /// Reads the log afresh on each use and cuts off the prefix, so "title: one" gives "one". The
    /// log begins anew with each start of the app, which is why only "zwei" is expected after the
    /// restart below.
    /// </summary>
    private IEnumerable<string> Received =>
        App.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("title: "))
            .Select(line => line["title: ".Length..]);

    [Fact]
    public void A_message_arrives_once_and_only_while_news_is_on_in_its_language()
    {
        Publish("en", "one");
        Publish("de", "eins");
        StartInSettings();
        WaitForAPoll();
        Assert.Empty(Received);

        App.Tap(Switch);
        WaitForAPoll();
        Assert.Equal(["one"], Received);
        // Everything from the first message to the end of the log has to match, so a second
        // delivery would fail here. The data keys stay as z before a, not sorted.
        Assert.Equal(
            ["Received a new message", "title: one", "body: Hello", "from: news-en", "data:", "  z: 1", "  a: 2"],
            App.Logged.Select(entry => entry.Message).SkipWhile(line => line != "Received a new message"));

        SwitchTo(AppLanguage.de);
        // "two" goes out in English after the switch to German and must not arrive. "eins" was
        // published before the switch and still comes with the next poll.
        Publish("en", "one", "two");
        WaitForAPoll();
        Assert.Equal(["one", "eins"], Received);

        Publish("de", "eins", "zwei");
        StartInSettings();
        Assert.Equal(["news-de"], Topics);
        // "zwei" has to arrive within this second, while news is still on. "drei" is published
        // after the switch is off and must stay out.
        App.Wait(1);
        App.Tap(Switch);
        Publish("de", "eins", "zwei", "drei");
        WaitForAPoll();
        Assert.Equal(["zwei"], Received);
        Assert.Empty(Topics);
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void Whatever_answers_first_the_app_is_never_subscribed_while_news_is_off(
        string order, NotificationPermission permission, string button)
    {
        // The unfinished task holds the availability check open until the loop reaches 'c', so the
        // test decides when it answers.
        var check = new TaskCompletionSource<PushAvailability>();
        (Device.NotificationPermission, Device.NotificationsAllowed, Device.PushServices) =
            (NotificationPermission.Pending, false, check.Task);
        StartInSettings();
        // Checked at the end of each frame, because a subscription that was made and withdrawn
        // between two answers would escape the final assertions.
        App.FrameEnded += () => Assert.True(Preferences.ReceivesNews || Topics.Count == 0);
        App.Tap(Switch);
        foreach (var answer in order)
        {
            if (answer == 'p') Device.NotificationPermission = permission;
            else if (answer == 'c') check.SetResult(PushAvailability.Available);
            else App.Tap(button);
            App.Wait(FadeSeconds);
        }

        // Both answers are needed. With Denied and OkButton news stays off, yet the device's
        // notification settings are still opened once, as the last assertion expects.
        var on = permission == NotificationPermission.Allowed && button == "OkButton";
        Assert.Equal(on, Preferences.ReceivesNews);
        Assert.Equal(on ? ["news-en"] : [], Topics);
        Assert.EndsWith(on ? "switch-on" : "switch-off", PictureOf(Switch));
        Assert.Equal(button == "OkButton" ? 1 : 0, Device.NotificationSettingsOpened);
    }

    [Fact]
    public void Answers_that_come_after_the_screen_has_closed_still_count()
    {
        var check = new TaskCompletionSource<PushAvailability>();
        (Device.NotificationsAllowed, Device.PushServices) = (false, check.Task);
        StartInSettings();
        App.Tap(Switch);
        // The check is answered only after the settings have closed. Its dialog still has to
        // appear, and Cancel still has to turn news off.
        Press("CloseButton");
        check.SetResult(PushAvailability.Available);
        App.Wait(FadeSeconds);
        Press("CancelButton");
        Assert.False(Preferences.ReceivesNews);
        Assert.Empty(Topics);
    }

    [Fact]
    public void A_slow_check_at_start_up_subscribes_nothing_once_news_is_off_and_no_log_shows_the_token()
    {
        // The first start is there to store the preference, so that the second one begins with
        // news on and its check pending. The tap then turns news off before the check answers.
        StartAtCarousel();
        Preferences.ReceivesNews = true;
        var check = new TaskCompletionSource<PushAvailability>();
        Device.PushServices = check.Task;
        StartInSettings();
        App.Tap(Switch);
        check.SetResult(PushAvailability.Available);
        App.Wait(1);
        Assert.Equal(1, TimesLogged("Received Registration Token"));
        Assert.Empty(Topics);

        // Takes the token from the file in the data folder, so the log is searched for the very
        // value in use.
        var token = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder["data"], "news.json")))!["Token"]!.GetValue<string>();
        Assert.NotEmpty(token);
        Assert.DoesNotContain(App.Logged, entry => entry.Message.Contains(token));
    }

    [Fact]
    public void Coming_back_from_the_background_clears_the_tray()
    {
        StartAtCarousel();
        App.Runtime.ReportPause(true);
        Assert.Equal(0, Device.NotificationsCancelled);
        App.Runtime.ReportPause(false);
        Assert.Equal(1, Device.NotificationsCancelled);
    }

    /// <summary>
    /// One second more than the interval, so a poll falls within the wait wherever in the interval
    /// it begins.
    /// </summary>
    private void WaitForAPoll() => App.Wait(PushClient.PollSeconds + 1);

    /// <summary>
    /// Tests repeat the earlier titles in later calls, and the repeated ones must not be received
    /// again.
    /// </summary>
    private void Publish(string language, params string[] titles) =>
        PushClientTests.Publish(Folder["server"], $"news-{language}", titles);
}
