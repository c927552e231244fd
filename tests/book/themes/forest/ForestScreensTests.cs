/*
 * Checks how the forest page fits three shapes of screen and where a finger leaves sparkles. Each
 * test builds its own Driver, because the screen size is given when the book is opened, and
 * disposes of it at the end.
 */
using Vanelda.Headless;

namespace Vanelda.Tests;

public sealed class ForestScreensTests
{
    [Theory]
    [InlineData(1280, 720, 10, 0, 0)]
    [InlineData(1440, 1080, 13.333, 0, 1)]
    [InlineData(2160, 1080, 10, 120, 0)]
    public void The_page_fills_every_shape_of_screen(int width, int height, double halfHeight, float panel, float placement)
    {
        using var forest = new Driver(TestBook.Into("forest") with { Screen = new(width, height) });
        var camera = forest.Runtime.Cameras.Members.Last(candidate => candidate.Name == "Main Camera");
        var share = panel / CameraSizeController.SidePanelCanvasWidth;

        Assert.Equal(halfHeight, camera.OrthographicSize, 0.001);
        Assert.Equal(share, camera.Viewport.X, 0.001);
        // Placement 1 lifts the sun by the full 2.2, to 9.7.
        Assert.Equal(7.5 + 2.2 * placement, forest.Find("Sun").Transform.Position.Y, 0.001);
        if (panel > 0)
        {
            var panels = forest.Find("SidePanelCanvas");
            var widths = new[] { "Left", "Center", "Right" }.Select(part => panels.Child($"SidePanel/{part}")!.Require<Widget>().Width);
            Assert.Equal([panel, CameraSizeController.SidePanelCanvasWidth - 2 * panel, panel], widths);
        }
    }

    [Fact]
    public void A_finger_sparkles_where_it_lands_and_where_it_drags_but_not_while_it_rests()
    {
        using var forest = new Driver(TestBook.Into("forest"));
        var sparkles = forest.FindAll<ParticleSystem>().Where(system => system.SceneObject.Layer == LayerName.TouchEffects);
        int Shown() => sparkles.Sum(system => system.Count);

        var finger = forest.Press(new(0.5f, 0.6f));
        forest.Step();
        var landed = Shown();
        forest.Wait(0.3);
        // A resting finger may only let the count sink, while at least one sparkle is still to be
        // seen.
        Assert.InRange(Shown(), 1, landed);

        finger.MoveTo(new(0.6f, 0.6f));
        forest.Step();
        Assert.True(Shown() > landed);
        finger.Lift();
    }
}
