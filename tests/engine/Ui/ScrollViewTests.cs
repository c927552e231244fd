/*
 * Checks dragging, gliding, the pull past the ends and the wheel on a view 1000 wide with content
 * 3000 wide, which leaves 2000 to scroll. A card inside notes its clicks, so a test can tell a tap
 * from a drag.
 */
using Vanelda.Kit;

namespace Vanelda.Tests;

public class ScrollViewTests : WidgetPlayground
{
    private readonly Diary diary = new();
    private readonly ScrollView view = new();

    public ScrollViewTests() =>
        Show(Ui.ScrollAcross("View", Ui.Box("Content", Ui.Box("Card").OnClick(diary.Note)).Size(3000, 0), view)
            .Size(1000, 400).With(diary));

    /// <summary>
    /// Content moves left as the view scrolls on, so the sign is turned to make progress positive.
    /// </summary>
    private float Scrolled => -view.Content.AnchoredPosition.X;

    [Fact]
    public void A_wobbly_tap_clicks_but_a_drag_scrolls_instead_and_glides_on_until_it_is_caught()
    {
        Press(0, 0);
        // The 60 upwards do not count in a view that scrolls across, and 12 sideways is still a
        // tap.
        Lift(12, 60);
        Assert.Equal((1, 0), (diary.Entries.Count, Scrolled));

        Press(0, 0);
        Slide(-50, 0);
        Slide(-100, 0);
        Lift(-100, 0);
        Frames(5);
        // The finger covered 100, so the rest is glide.
        Assert.True(Scrolled > 200);

        // This touch stops the glide and is used up by that: the card's count stays at 1.
        Click(0, 0);
        var caughtAt = Scrolled;
        Seconds(1);
        Assert.Equal((1, caughtAt), (diary.Entries.Count, Scrolled));
    }

    [Fact]
    public void A_finger_that_pauses_before_lifting_leaves_the_content_there_though_a_palm_rests_on_it()
    {
        Press(300, 0, finger: 2);
        Press(0, 0);
        Slide(-200, 0);
        // The wait lets the finger's speed die away, so lifting adds no glide to the 200 dragged.
        Seconds(0.5);
        Lift(-200, 0);
        Seconds(1);
        Assert.Equal(200, Scrolled, tolerance: 1f);
    }

    [Theory]
    [InlineData(ScrollEnds.Elastic, true, 0)]
    [InlineData(ScrollEnds.Clamped, false, 0)]
    [InlineData(ScrollEnds.Unbounded, true, -300)]
    public void Pulled_past_its_start(ScrollEnds ends, bool gives, float restsAt)
    {
        (view.Ends, view.Inertia) = (ends, false);
        // With inertia off, what moves after the lift is the elastic end alone. It returns to 0,
        // while an unbounded view stays at -300.
        Press(0, 0);
        Slide(300, 0);
        Assert.Equal(gives, Scrolled < 0);
        Lift(300, 0);
        Seconds(2);
        Assert.Equal(restsAt, Scrolled, tolerance: 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_as_far_as_the_end_unless_a_modal_screen_is_in_front()
    {
        Wheel(-1);
        Assert.Equal(view.WheelStep, Scrolled);
        Wheel(-100);
        Assert.Equal(2000, Scrolled);

        Show(1, Ui.Box("Modal").AsButton());
        // Would scroll back towards the start if the modal button in front did not take the wheel.
        Wheel(5);
        Assert.Equal(2000, Scrolled);
    }
}
