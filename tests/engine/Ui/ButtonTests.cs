/*
 * Checks which widget a touch reaches, when it counts as a click, and what stored calls do when a
 * tree is copied. Buttons write their names into a diary component, so a test presses points on
 * the screen and then compares the entries. Points are offsets from the middle, and most buttons
 * are 200 wide, reaching 100 to either side of their place.
 */
using SkiaSharp;
using Vanelda.Kit;

namespace Vanelda.Tests;

public class ButtonTests : WidgetPlayground
{
    private readonly Diary diary = new();

    public ButtonTests() => Put("Diary", 0, 0, diary);

    [Fact]
    public void A_button_clicks_on_a_release_over_it_even_under_a_resting_finger()
    {
        Show(Named("a"));
        Press(0, 0);
        // Released 300 pixels outside the button, so the press comes to nothing.
        Lift(400, 0);
        Assert.Empty(diary.Entries);

        // This finger stays down on the button. The other finger's click must still count, and
        // count once.
        Press(10, 10, finger: 2);
        Click(0, 0);
        Assert.Equal(["a"], diary.Entries);
    }

    [Fact]
    public void The_frontmost_solid_widget_takes_a_touch_before_other_widgets_and_the_scene()
    {
        var gesture = new TapGesture();
        gesture.Tapped += _ => diary.Write("scene");
        Put("Page", 0, 0, new BoxCollider { Size = new(100) }, gesture);
        Show(5, Named("front").At(80, 0), Ui.Color("Panel", SKColors.Red).Solid().Size(40).At(-80, 0),
            Ui.Color("Tint", SKColors.Red));
        Show(0, Named("back"));

        // At 50 the front button lies on top. At -40 the touch misses the panel, which spans -100
        // to -60, and reaches the back button through the tint, which is not solid. At -80 the
        // panel swallows it, and at 600 no widget is left before the scene.
        foreach (var x in new[] { 50, -40, -80, 600 }) Click(x, 0);
        Assert.Equal(["front", "back", "scene"], diary.Entries);
    }

    [Fact]
    public void Only_what_would_react_is_listed_as_pressable_and_its_point_reaches_it()
    {
        // The cover spans -180 to 20 and hides the middle of "half", so its listed point must lie
        // in the free part. "masked" sits 200 above its window's middle, outside the 100 that
        // show.
        Show(Named("half"), Ui.Color("Cover", SKColors.Red).Solid().Size(200).At(-80, 0),
            Named("dead").At(300, 0).Fading(out var group), Named("hidden").Hidden(), Named("away").At(2000, 0),
            Ui.Box("Window", Named("masked").At(0, 200)).Size(100).At(0, 200).Masking());
        group.Interactable = false;

        Assert.Single(Runtime.Ui.Pressables());
        Click(300, 0);
        Click("half");
        Assert.Equal(["half"], diary.Entries);
    }

    [Fact]
    public void A_widget_hidden_under_a_finger_is_released_and_not_clicked()
    {
        Show(Named("a").OnUp(diary.Note).Out(out SceneObject button));
        Press(0, 0);
        button.SetActive(false);
        // Hiding has already released the press, with one "note". Showing the button again must
        // not revive it, so the lift adds nothing.
        button.SetActive(true);
        Lift(0, 0);
        Assert.Equal(["note"], diary.Entries);
    }

    [Fact]
    public void A_copy_calls_its_own_component_and_a_lambda_cannot_be_stored()
    {
        var original = new Diary();
        var copy = Ui.Canvas("Canvas", 0, Ui.Box("Button").OnClick(original.Note)).With(original).Object.Instantiate();
        Click(0, 0);
        // The stored call was made with the original's diary and must lead to the copy's own after
        // copying.
        Assert.Single(copy.Require<Diary>().Entries);
        Assert.Throws<ContentException>(() => Ui.Box("Button").OnClick(() => original.Note()));
    }

    [Fact]
    public void The_veil_keeps_touches_out_until_it_has_lifted_and_an_overtaken_fade_never_calls_back()
    {
        var fade = new ScreenFade();
        Show(Named("a"), Ui.Color("Veil", SKColors.White).Solid().Fading(out var veil).With(fade));
        fade.Veil = veil;
        fade.Cover(1, () => diary.Write("covered"));
        // Overtakes the cover at once, so "covered" is never written. The first click falls during
        // this half second and stops at the solid veil; the second comes after it.
        fade.Lift(0.5, () => diary.Write("lifted"));
        Click(0, 0);
        Seconds(1);
        Click(0, 0);
        Assert.Equal(["lifted", "a"], diary.Entries);
    }

    private UiNode Named(string name) => Ui.Box(name).Size(200).OnClick(diary.Write, name);
}
