/*
 * Follows what the trees of the snowy page let go of: an owl, nuts, and the fir's star and leaves.
 * Reactions come by chance, so the stories tap through TapUntil until the wanted one appears, and
 * only then measure time or compare objects. Land stands in for a snowman's jump where a story
 * needs a startled field at once.
 */
using Vanelda.Snow;

namespace Vanelda.Tests;

public sealed class SnowTreeStories : SnowTest
{
    [Fact]
    public void The_owl_comes_out_wakes_and_flies_away()
    {
        var tree = Find<TreeController>("OwlTree");
        TapUntil(tree, () => FindAll("Owl").Count > 0);
        Assert.Equal(("appear", true), (AnimationOf("Owl"), tree.wait));

        TapUntil(tree, () => FindAll<OwlController>().Any(owl => Playing(owl) == "awake"));
        TapUntil(tree, () => tree.owlState == TreeController.OwlState.None);

        WaitUntil(() => FindAll("Owl").Count == 0, limit: 7);
    }

    [Fact]
    public void An_owl_startled_between_two_perches_leaves_without_taking_the_next_one_along()
    {
        var tree = Find<TreeController>("OwlTree");
        // Waiting for both the tree and the "fly" animation catches the owl between perches, the
        // moment at which the landing has to startle it.
        TapUntil(tree, () => tree.wait && AnimationOf("Owl") == "fly");
        var first = Find<OwlController>();
        Land();
        TapUntil(tree, () => tree.wait);
        // Both owls are kept by reference, since the last check must tell the one that leaves from
        // the one that stays.
        var second = Find<OwlController>();

        WaitUntil(() => !first.IsAlive() || Playing(first) != "fly");

        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));
    }

    [Fact]
    public void One_nut_too_many_drops_the_oldest_and_a_landing_drops_the_rest()
    {
        var tree = Find<TreeController>("NutTree");
        TapUntil(tree, () => FindAll<NutsController>().Count > tree.maxNutsCount);
        // Taken before the oldest nut goes, so that the rest can be compared with what is left.
        // The first entry is the oldest.
        var nuts = FindAll<NutsController>();
        Wait(1.8);
        // After 1.8 seconds the dropped nut is still there, within 1.0 of a height 0.9 above the
        // tree's position; 0.6 seconds later it is gone.
        Assert.Equal(tree.Transform.Position.Y + 0.9, nuts[0].Transform.Position.Y, 1.0);
        Wait(0.6);
        Assert.Equal(nuts.Skip(1), FindAll<NutsController>());
        Assert.Distinct(nuts.Skip(1).Select(nut => nut.Transform.LocalPosition));

        Land();
        Wait(2.4);
        Assert.Empty(FindAll<NutsController>());
    }

    [Fact]
    public void The_fir_sends_up_its_star_and_shakes_out_its_leaves()
    {
        // The two sounds may come from different taps, as Sounds keeps the earlier one while the
        // tapping goes on.
        TapUntil(Find<DecorationController>(), () => Sounds.Contains("decoration-star") && Sounds.Contains("decoration-leaves"));
        Wait(1.5);

        Assert.Equal(("float-star", "float-leaves"), (AnimationOf("Fir", 110), AnimationOf("Fir", 120)));
    }
}
