/*
 * Expects the pair to change to "followr" within 20 seconds on a 2160 by 1080 screen, where a side
 * panel hides it sooner than the screen's edge would.
 */
using Vanelda.Headless;

namespace Vanelda.Tests;

public sealed class WideForestTests
{
    [Fact]
    public void Going_behind_a_side_panel_counts_as_leaving_the_page()
    {
        using var forest = new Driver(TestBook.Into("forest") with { Screen = new(2160, 1080) });

        Assert.True(forest.Happens(() => forest.AnimationOf("Foxracoon") == "followr", within: 20));
    }
}
