/*
 * Checks where widgets are placed, how columns and grids size themselves, what is drawn under
 * fills, masks and fades, and how an animator plays its states. Layout is compared through
 * rectangles in screen pixels with y up, and drawing through the colour of chosen pixels. The
 * expected numbers follow from a screen of 1600 by 1000.
 */
using SkiaSharp;
using Vanelda.Kit;

namespace Vanelda.Tests;

public class WidgetTests : WidgetPlayground
{
    [Fact]
    public void Anchors_follow_the_canvas_into_its_cameras_viewport()
    {
        var root = Ui.Canvas("Canvas", 0, Ui.Box("Corner").Size(120).At(Anchor.TopLeft, 24, -24).Out(out Widget corner));
        // Added directly, because Show would set the reference size to the screen and so remove
        // the scaling measured here.
        Scene.Add(root.Out(out Canvas canvas));
        // The scale is 5/6: an inset of 24 becomes 20 and the side of 120 becomes 100, so the
        // lower edge is at 1000 - 20 - 100.
        Near(new(20, 880), corner.ScreenRect.Min);

        (Camera.Viewport, canvas.WorldCamera) = (new(0.2f, 0, 0.6f, 1), Camera);
        // The viewport starts at 0.2 * 1600 = 320 and halves the scale to 1/2, which gives 320 +
        // 12 across and 1000 - 12 - 60 up. No frame has passed, so the rectangle follows at once.
        Near(new(332, 928), corner.ScreenRect.Min);
        Near(new(60), corner.ScreenRect.Size);
    }

    [Fact]
    public void A_column_grows_with_its_text_and_closes_up_round_what_is_hidden()
    {
        Show(Ui.Column("Column", 10,
            Ui.Text("Text", 20, SKColors.Black, "one").Growing().Out(out Text text),
            Ui.Box("Hidden").Size(50).Hidden(),
            Ui.Grid("Grid", 2, new(40), new(5), Ui.Box("a"), Ui.Box("b"), Ui.Box("c").Out(out Widget last)).Size(0))
            .Size(300, 0).At(Anchor.TopLeft).Out(out Widget column));
        text.Value = "one\ntwo";
        Frames(1);

        // Two lines of text take 54, the gap 10, and two grid rows 40 + 5 + 40. The hidden box
        // adds neither its 50 nor a second gap.
        Assert.Equal(54 + 10 + 85, column.Height, tolerance: 0.01f);
        // The third cell opens the second row. The grid is 85 wide and centred in 300, so its left
        // edge is 42.5 before the middle.
        Near(new(150 - 42.5f, 1000 - column.Height), last.ScreenRect.Min);
        Near(new(150, 1000 - 27), text.DrawnRect.Center);
    }

    [Fact]
    public void Fills_masks_and_groups_show_what_they_should()
    {
        using var dot = new SKBitmap(32, 32);
        using (var canvas = new SKCanvas(dot))
        {
            // Clears to transparent, so the disc alone is opaque and the mask has a round edge.
            canvas.Clear();
            canvas.DrawCircle(16, 16, 16, new SKPaint());
        }

        using var round = Sprite.FromImage("round", dot.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        Show(Ui.Color("Pie", SKColors.Red).Size(200).Filled(FillDirection.Clockwise, 0.25f),
            Ui.Image("Window", round).Size(200).At(400, 200).Masking().Holding(Ui.Color("View", SKColors.Blue).Size(600)),
            Ui.Box("Group", Ui.Color("Member", SKColors.Lime).Fading(out _, 0.5f)).Size(100).At(-400, 0).Fading(out _, 0.5f));

        // A quarter clockwise from the top fills the upper right and nothing else.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], [ColorAt(50, 50), ColorAt(50, -50), ColorAt(-50, 50)]);
        // The second point is 90 across and 90 up from the window's middle, about 127 away: inside
        // its square but outside the disc of radius 100.
        Assert.Equal([SKColors.Blue, SKColors.Black, SKColors.Black], [ColorAt(400, 200), ColorAt(490, 290), ColorAt(600, 200)]);
        // The two fades multiply to 0.25, and a quarter of 255 is about 64.
        Assert.True(ColorAt(-400, 0) is { Red: 0, Green: > 58 and < 70 });
    }

    [Fact]
    public void An_animator_holds_runs_calls_its_cues_and_rewinds()
    {
        var (diary, animator) = (new Diary(), new StateAnimator { Speed = 0 });
        var ring = Ui.Color("Ring", SKColors.Red).With(diary).With(animator).Out(out Image image);
        animator.States.Add(new("fill", 1)
        {
            Tracks = [new(ring, WidgetProperty.Fill, 0, 1)],
            Cues = [new(0, Ui.Call(diary.Write, "begun")), new(1, Ui.Call(diary.Write, "full"))],
        });
        Show(ring);
        // At speed 0 these seconds must not count, or the fill would be past one half at the next
        // check.
        Seconds(2);
        animator.Speed = 1;
        Seconds(0.5);
        Assert.Equal(0.5f, image.FillAmount, tolerance: 0.01f);

        Seconds(2);
        animator.Restart();
        // No frame follows Restart, so both the rewound fill and the second "begun" must come from
        // the call itself.
        Assert.Equal(0, image.FillAmount);
        Assert.Equal(["begun", "full", "begun"], diary.Entries);
    }
}
