/*
 * Plays with what lives above the burrow and in its soil: pond, tree, field, flowers, clouds and
 * the lights under the fingers. Most stories tap or drag, let a set time pass and then count what
 * exists, so that both a missing creature and a doubled one fail. Limits on time are tight where
 * the moment itself is being tested.
 */
using Vanelda.Underground;

namespace Vanelda.Tests;

public sealed class GardenStories : UndergroundTest
{
    private IReadOnlyList<FrogController> Frogs => FindAll<FrogController>();

    [Fact]
    public void The_tadpole_lands_as_a_matching_frog_that_sings_and_the_fifth_frog_sends_the_first_away()
    {
        // Read before the tap, because the tadpole is gone once it has jumped.
        var skin = SkeletonOf("Tadpole").Skin;
        Tap("Pond");
        Assert.Equal(["tap_e", "pond-ripple", "tap_e", "tadpole-jump"], Sounds.TakeLast(4));
        // A further tap during the jump must not bring a second frog.
        Tap("Pond");
        WaitUntil(() => Frogs.Count == 1, limit: 2.2);
        var first = Frogs[0];
        // The tadpole's skin is matched by the last character of the frog's name followed by the
        // frog's skin: a name ending in 2 with skin a answers to 2a.
        Assert.Equal(skin, $"{first.Name[^1]}{first.Require<Skeleton>().Skin}");
        Assert.Equal(5.6, first.Transform.Position.X, 0.1);
        Wait(0.6);
        TapInPassing(first);
        Assert.Equal("sing", Playing(first));

        for (var more = 0; more < 4; more++)
        {
            Assert.Empty(FindAll("Tadpole"));
            // No tadpole is there yet, so this tap must bring no frog; the next one, after a new
            // tadpole has come, does.
            Tap("Pond");
            Wait(5);
            Assert.InRange(Find("Tadpole").Transform.Position.X, 7.9, 11.3);
            Tap("Pond");
            Wait(3);
        }

        // Five frogs have landed by now, and the first made way for the last.
        Assert.Equal((false, 4), (first.IsAlive(), Frogs.Count));
    }

    [Fact]
    public void A_worm_crawls_to_and_fro_until_a_tap_makes_it_one_butterfly()
    {
        var worm = ShakeDown("Worm");
        var track = new List<float>();
        for (var second = 0; second < 40; second++)
        {
            Wait(1);
            track.Add(worm.Transform.Position.X);
        }

        // The two ranges together show that the worm reaches both ends and turns there without
        // going beyond.
        Assert.InRange(track.Min(), -4.8, -3);
        Assert.InRange(track.Max(), 4, 5.8);
        Tap(worm);
        // The worm is already changing, so this tap must not make a second butterfly.
        Tap(worm);
        Wait(1);
        Assert.False(worm.IsAlive());
        Assert.Single(FindAll("Butterfly"));
    }

    [Theory]
    [InlineData(-3.2, 4.6)]
    [InlineData(-4.2, 3.4)]
    [InlineData(-8, 7)]
    public void A_cicada_flies_off_at_a_tap_on_itself_on_its_spot_or_on_the_tree(double x, double y)
    {
        // This tap on the tree brings the cicada that the next tap drives off.
        TapWorld(-2.6, 5);
        var cicada = Find("cicada");
        Assert.Equal("shake", AnimationOf("Tree"));

        TapWorld(x, y);
        // The spot counts as empty as soon as the cicada takes off, although the creature itself
        // lasts until its flight is over.
        Assert.Equal(("fly", false), (AnimationOf("cicada"), Find<CicadaController>().HasCicada()));
        Wait(5.1);
        Assert.False(cicada.IsAlive());
    }

    [Fact]
    public void A_white_dandelion_sheds_its_seeds_turns_yellow_and_is_white_again()
    {
        var dandelion = FindAll<DandelionController>()[0];
        foreach (var skin in new[] { "bold", "yellow", "white" })
        {
            Tap(dandelion);
            // The particle count stays at emitCount through all three taps, so only the first one
            // may shed seeds.
            Assert.Equal((skin, dandelion.emitCount), (dandelion.Require<Skeleton>().Skin, dandelion.effectParticleSystem.Count));
        }
    }

    [Fact]
    public void A_vegetable_stirs_by_itself_only_when_none_has_been_tapped_for_a_while()
    {
        var field = Find<FieldController>();
        bool Stirs() => field.fieldAnimations.Any(vegetable => vegetable.AnimationName() == "peek");
        Wait(3);

        Tap("Carrot");

        Assert.Equal("pop", AnimationOf("Carrot"));
        // The tap starts the count afresh. A delay of 90 would mean 3 seconds: no stir for 2.7,
        // then one within the next 0.6.
        Assert.False(Happens(Stirs, within: field.defaultDelayFrame / 30.0 - 0.3));
        Assert.True(Happens(Stirs, within: 0.6));
    }

    [Fact]
    public void A_cloud_tapped_twice_leaves_once()
    {
        Step();
        var cloud = Find("Cloud");
        Tap(cloud);
        Tap(cloud);
        Wait(1.2);

        // Exactly one cloud may be left, and it must be a new one; a second departure would upset
        // the count.
        Assert.NotSame(cloud, Assert.Single(FindAll("Cloud")));
    }

    [Fact]
    public void The_soil_gives_stones_for_a_tap_and_jewels_for_a_drag_and_takes_them_back()
    {
        // A drag over this part of the screen is outside the soil and must give nothing.
        Drag(new(0.7f, 0.05f), new(0.9f, 0.2f));
        Assert.Empty(FindAll("LikeJewel"));

        TapWorld(2, 0.9);
        Assert.InRange(FindAll("Stones").Count, 2, 4);
        Drag(new(0.3f, 0.6f), new(0.7f, 0.7f));
        Assert.NotEmpty(FindAll("LikeJewel"));

        Wait(2.1);
        Assert.Empty(FindAll("Stones").Concat(FindAll("LikeJewel")));
    }

    [Fact]
    public void Each_finger_has_a_light_which_goes_with_it_even_when_play_is_over()
    {
        var (left, right) = (Press(new(0.3f, 0.6f)), Press(new(0.7f, 0.6f)));
        Wait(0.1);
        Assert.Equal([885, 885], FindAll("Light").Select(light => light.Transform.Position.Z));

        left.Lift();
        Wait(0.1);
        // The remaining light lies on the right, so it was the lifted finger's light that went.
        Assert.True(Assert.Single(FindAll("Light")).Transform.Position.X > 0);

        // Under another name the manager can no longer be found by its own, which stands for play
        // being over; lifting the finger must still clear its light.
        Find("PlayManager").Name = "Gone";
        right.MoveTo(new(0.9f, 0.9f));
        right.Lift();
        Wait(0.1);
        Assert.Empty(FindAll("Light"));
    }
}
