/*
 * Taps the space page by name or by point and checks the animations, skins and sounds that follow.
 * A tap starts something, a wait lets the page run, and only then is the new state read. The order
 * of these calls therefore matters in each story.
 */
using Vanelda.Space;

namespace Vanelda.Tests;

public sealed class SpaceTownStories() : ThemeTest("space")
{
    [Fact]
    public void The_dome_welcomes_a_different_guest_each_time()
    {
        for (var visit = 0; visit < 3; visit++)
        {
            // Read before the visit begins, so only neighbouring guests must differ; a row of
            // skins A, B, A would pass.
            var last = SkeletonOf("Dome").Skin;
            foreach (var step in new[] { "antenna", "arrival", "enter" })
            {
                Tap("Dome");
                Assert.Equal(step, AnimationOf("Dome"));
                WaitUntil(() => AnimationOf("Dome") != step);
            }

            Assert.NotEqual(last, SkeletonOf("Dome").Skin);
        }
    }

    [Fact]
    public void The_lizard_who_looked_out_is_the_one_who_goes_back()
    {
        Tap("Pencil");
        var lizard = AnimationOf("Pencil")!.Replace("_appear", "");
        Wait(5);
        Assert.Equal($"{lizard}_stay", AnimationOf("Pencil"));
        Tap("Pencil");
        Assert.Equal($"{lizard}_back", AnimationOf("Pencil"));
        WaitUntil(() => AnimationOf("Pencil") == "still");
    }

    [Fact]
    public void Three_tufts_grow_at_once_to_one_sound()
    {
        var house = Find<AntennaBuildingController>();
        // Four taps for three tufts: the last one must add neither a tuft nor a second sound.
        Enumerable.Range(0, 4).ToList().ForEach(_ => Tap(house));
        Assert.Equal(["grass1", "grass2", "grass3"], house.currentAnimationNames.Order());
        Assert.Single(Sounds, "grow");
        WaitUntil(() => house.currentAnimationNames.Count == 0, limit: 3);
    }

    [Fact]
    public void Nothing_grows_before_the_hopper_but_a_flower_does_beside_the_dome()
    {
        TapWorld(2.4f, -5.9f);
        Wait(1);
        Assert.Empty(FindAll("Sprout"));
        TapWorld(-3.2f, -5.9f);
        Wait(1);
        Assert.Single(FindAll("Sprout"));
    }
}
