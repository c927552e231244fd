/*
 * Tries single interface components on an otherwise empty screen, without the app around them.
 * Each test shows one small tree, then plays pointer or wheel input and time, and reads the
 * component's state after each step.
 */
using SkiaSharp;
using Vanelda.Kit;

namespace Vanelda.Tests;

public class SmallComponentTests() : WidgetPlayground(host => host with { Screen = new(2400, 1080) })
{
    [Fact]
    public void A_long_press_fires_once_and_a_short_one_never()
    {
        var diary = new Diary();
        Show(Ui.Box("Gate").With(diary).With(new LongPointerDown { longPointerDownSubscribe = [Ui.Call(diary.Note)] }));
        // The diary is not emptied between presses, so the last number is a total: the two short
        // holds add nothing, not even together, and three seconds add just one entry.
        foreach (var (held, fired) in new[] { (0.5, 0), (0.7, 0), (3, 1) })
        {
            Press(0, 0);
            Seconds(held);
            Lift(0, 0);
            Assert.Equal(fired, diary.Entries.Count);
        }
    }

    [Fact]
    public void A_link_dims_under_a_finger_and_opens_only_on_a_click()
    {
        var (link, platform) = (new ExternalLink(), (ScriptedPlatform)Runtime.Host.Platform);
        Show(Ui.Box("Link").Size(200).With(link).Fading(out link.canvasGroup)
            .OnDown(link.OnPointerDown).OnUp(link.OnPointerUp).OnClick(link.OnClick, "https://example.org/"));
        Press(0, 0);
        Seconds(0.3);
        Assert.Equal(0.6f, link.canvasGroup.Alpha, tolerance: 0.001f);
        // The finger leaves the box, which is 200 wide, before it lifts, so this is no click, yet
        // the dimming must still end.
        Lift(500, 0);
        Seconds(0.2);
        Assert.Equal((1, 0), (link.canvasGroup.Alpha, platform.OpenedAddresses.Count));

        Click(0, 0);
        Assert.Equal((1, "https://example.org/"), (link.canvasGroup.Alpha, platform.OpenedAddresses.Single()));
    }

    [Fact]
    public void A_text_is_shaded_only_while_it_is_scrolled()
    {
        // At 3000 the text is far taller than the 1080 of the screen, so there is something to
        // scroll.
        Show(Ui.ScrollDown("View", Ui.Box("Text").Size(0, 3000), new TextScrollRect())
            .Holding(Ui.Color("TopImage", SKColors.Gray).Out(out SceneObject shade)));
        Assert.False(shade.IsActive);
        Wheel(-1);
        Assert.True(shade.IsActive);
        Wheel(1);
        Assert.False(shade.IsActive);
    }

    [Fact]
    public void A_very_wide_screen_shrinks_the_interface_while_the_spinner_turns_on_clockwise()
    {
        var scaler = new UIScaleController();
        Show(Ui.Box("Root").With(scaler).With(new LoadingAnimator()).Out(out scaler.uiRectTransform));
        Seconds(7.5 - Runtime.FrameTime);
        Assert.Equal(0.8f, scaler.Transform.LocalScale.X, tolerance: 0.001f);
        // Clockwise turning lowers Z, and -90 degrees reads as 270.
        Assert.Equal(270, scaler.Transform.LocalEulerAngles.Z, tolerance: 0.1f);
    }
}
