/*
 * Taps the small inhabitants of the forest page and checks the animation, sound, movement or
 * removal that follows. Page access and helpers such as TapWhenInReach and WakeADwarf come from
 * ForestTest. What a dwarf does when tapped is not fixed beforehand, so its tests call Prod
 * repeatedly and go by the animation name it returns. Waits are set just before and just after the
 * moment at which something should change.
 */
using Vanelda.Animation;

namespace Vanelda.Tests;

public sealed class ClearingStories : ForestTest
{
    [Fact]
    public void The_rabbit_stamps_up_one_mole_which_giggles_once_and_is_gone()
    {
        TapWhenInReach("Bunny");
        // The mole's place depends on the rabbit's heading: 2.3 to the right of it when it moves
        // right, 0.2 to the left otherwise. A rabbit at X 1 moving right gets its mole at 3.3.
        var offset = Find<AnimateController>("Bunny").Mover!.vx > 0 ? 2.3 : -0.2;
        Tap("Bunny");
        Assert.Equal("stamp", AnimationOf("Bunny"));
        Assert.Equal(PositionOf("Bunny").X + offset, Assert.Single(FindAll("Mole")).Transform.Position.X, 0.001);

        Wait(1);
        Tap("Mole");
        // This tap falls into the giggle and must be ignored, which the single "tap_f" below
        // proves.
        Tap("Mole");
        Assert.Equal("mole-touch", AnimationOf("Mole"));
        Assert.Single(Sounds, "tap_f");
        WaitUntil(() => FindAll("Mole").Count == 0, limit: 2);

        TapWhenInReach("Bunny");
        Assert.Single(FindAll("Mole"));
        // This mole is left untapped and has to go by itself.
        WaitUntil(() => FindAll("Mole").Count == 0, limit: 5);
    }

    [Fact]
    public void However_often_the_sky_is_tapped_no_two_fliers_wear_one_colour()
    {
        for (var i = 0; i < 14; i++)
        {
            // Eight columns from X -6 to 5.9 and three heights from 5 to 7 spread the taps over
            // the sky.
            TapWorld(-6 + 1.7 * (i % 8), 5 + i % 3);
            Wait(0.4);
        }

        // Fliers on their way out are left aside, since a newcomer may already wear their colour.
        var colours = new[] { "Bluebird", "Robin", "Canary", "Butterfly", "Bluewing" }.SelectMany(FindAll)
            .Where(flier => !Manager.IsRetiring(flier)).Select(flier => flier.Require<Skeleton>().Skin).ToList();
        Assert.InRange(colours.Count, 4, 5);
        // Distinct keeps the order, so the two sequences are equal only if no skin occurs twice.
        Assert.Equal(colours.Distinct(), colours);
    }

    [Fact]
    public void A_tap_on_the_grass_grows_a_flower_which_stands_a_while_and_then_fades_away()
    {
        // With a single name in the list, the tap can bring nothing but a flower.
        Manager.appearanceManualRatios["Clearing"] = ["Flower"];
        TapWorld(1, -1);
        var flower = Assert.Single(FindAll("Flower"));
        Assert.Equal("grow", AnimationOf("Flower"));
        Assert.Contains("bloom", Sounds);

        Wait(1);
        Assert.Equal("still", AnimationOf("Flower"));
        // Seen from the tap, the flower still stands at 4.7 seconds, is retiring at 5.1 and has
        // gone at 6.
        Wait(3.7);
        Assert.False(Manager.IsRetiring(flower));
        Wait(0.4);
        Assert.True(Manager.IsRetiring(flower));
        Wait(0.9);
        Assert.False(flower.IsAlive());
    }

    [Fact]
    public void The_dwarf_rises_walks_off_or_turns_back_and_each_form_has_its_own_tap_sound()
    {
        var dwarf = WakeADwarf();
        Assert.Equal(["tap_h", "short_melody_a"], Sounds.Where(name => name is "tap_h" or "tap_i" or "short_melody_a"));
        var sequels = new Dictionary<string, string>();
        // Goes on until all four acts have been seen, with 40 taps as the bound. Each act is
        // stored with what plays three seconds later.
        for (var taps = 0; taps < 40 && sequels.Count < 4; taps++)
        {
            var (act, from) = (Prod(dwarf), dwarf.Transform.Position);
            Assert.Contains(act == "transform" ? "tap_h" : "tap_i", Sounds);
            Wait(3);
            Assert.Equal(act == "walk", from != dwarf.Transform.Position);
            sequels[act] = Playing(dwarf);
        }

        Assert.Equal(
            new() { ["rise"] = "still-dwarf", ["walk"] = "walk", ["mush"] = "still-mushroom", ["transform"] = "still-dwarf" },
            sequels);
    }

    [Fact]
    public void A_dwarf_who_falls_while_turning_back_gets_up_as_a_dwarf()
    {
        var dwarf = WakeADwarf();
        // The loop ends right after the tap that gave "mush", without the wait in its body, so the
        // fall below strikes while it is still turning back.
        for (var taps = 0; taps < 40 && Prod(dwarf) != "mush"; taps++)
        {
            Wait(3);
        }

        Assert.Equal("mush", Playing(dwarf));
        dwarf.Require<Forest.MushroomController>().AnimateToFall();
        Wait(FallSeconds + 0.2);

        Assert.Equal("still-dwarf", Playing(dwarf));
        // A mushroom answers a tap with "transform", so any other act shows that it really is a
        // dwarf and does not merely look like one.
        Assert.NotEqual("transform", Prod(dwarf));
    }

    [Fact]
    public void The_pair_dashes_once_for_a_tap_and_changes_places_once_for_each_exit()
    {
        // The set changes with each exit, and the third row shows that it changes back.
        foreach (var (set, sound) in new[] { ("f", "ta_ta_kai-n"), ("r", "ta_ta_pyuun"), ("f", "ta_ta_kai-n") })
        {
            WaitUntil(() => Math.Abs(PositionOf("Foxracoon").X) < 10 && CanTap("Foxracoon"), limit: 60);
            Sounds.Clear();
            Tap("Foxracoon");
            Assert.Equal("faster" + set, AnimationOf("Foxracoon"));
            Assert.Contains(sound, Sounds);
            Wait(1.5);
            Assert.Equal("follow" + set, AnimationOf("Foxracoon"));
            // The exit has to happen within the round, or the next one would meet the same set
            // again.
            WaitUntil(() => Manager.IsOffScreen(Find("Foxracoon")), limit: 60);
        }
    }

    private static string Playing(SceneObject actor) => actor.Require<Skeleton>().AnimationName()!;

    /// <summary>Taps it as soon as a finger can, and tells what it then plays.</summary>
    private string Prod(SceneObject actor)
    {
        // Compares the object itself, because several mushrooms share one name.
        WaitUntil(() => Tappables().Any(tappable => tappable.Target == actor), limit: 60);
        Sounds.Clear();
        Tap(actor);
        return Playing(actor);
    }
}
