/*
 * Checks the sky's scenery and the flyers, sea folk and effects around it, one story for each.
 * Where an answer needs several taps or depends on chance, Repeat taps until a condition holds,
 * with a pause for the running animation. Depth is compared by Z, where a smaller value stands
 * further in front. The last two stories count dust particles and follow the stars' alpha frame by
 * frame, so they step the book themselves.
 */
using Vanelda.Sky;

namespace Vanelda.Tests;

public sealed class SkySceneryStories : SkyTest
{
    [Fact]
    public void The_owl_visits_the_moon_is_startled_until_it_chips_and_returns_to_its_perch()
    {
        var owl = Find<OwlController>();
        // Kept from before the first flight, so that the owl's return can be compared with it
        // exactly.
        var perch = owl.Transform.Position;
        TapWhenInReach("Tree");
        Assert.Equal("fly", AnimationOf("Owl"));
        TapWhenInReach("Owl");
        WaitUntil(() => !owl.wait);
        // The owl's seat is 4.05 above the moon's position, and no tolerance is given: the flight
        // has to end on the very spot.
        Assert.Equal(Find("Moon").Transform.Position + new Vector3(0, 4.05f, 0), owl.Transform.Position);
        TapWhenInReach("Moon");
        Assert.Equal("fly", AnimationOf("Owl"));

        // Taps on until the moon has chipped. From then on a tap makes the moon roll while the owl
        // keeps still instead of flying up.
        Repeat(() => TapWhenInReach("Moon"), until: () => Find<MoonController>().isCrecentMoon, pause: 3);
        TapWhenInReach("Moon");
        Assert.Equal(("roll", "still"), (AnimationOf("Moon"), AnimationOf("Owl")));
        TapWhenInReach("Owl");
        WaitUntil(() => !owl.wait);
        Assert.Equal(perch, owl.Transform.Position);
    }

    [Fact]
    public void The_weather_comes_round_to_fine_again()
    {
        var mountain = Find<IslandMountainController>();
        // The sound alone is not enough: the mountain also has to be done waiting before its
        // weather is read below.
        Repeat(() => TapWhenInReach("Mountain"), until: () => Sounds.Contains("weather-fine") && !mountain.wait, pause: 3);
        // Thunder is left out of the comparison. The other four have to be heard once each and in
        // this order, so a skipped or repeated kind of weather fails.
        Assert.Equal(
            ["weather-cloud", "weather-rain", "weather-rainbow", "weather-fine"],
            Sounds.Where(sound => sound.StartsWith("weather") && sound != "weather-thunder"));
        Assert.Equal(IslandMountainController.Weather.Fine, mountain.weather);
    }

    [Fact]
    public void The_tree_lets_a_balloon_go_with_the_matching_shake_and_a_tap_pops_it()
    {
        TapWhenInReach("BalloonTree");
        var balloon = Find<BalloonController>();
        // Joining both names ties the balloon to its shake: "Balloon2 shake-green" is accepted,
        // "Balloon2 shake-red" is not.
        Assert.Contains($"{balloon.Name} {AnimationOf("BalloonTree")}", (string[])["Balloon1 shake-blue", "Balloon2 shake-green", "Balloon3 shake-red"]);
        TapWhenInReach(balloon.Name);
        WaitUntil(() => !balloon.IsAlive(), limit: 2);
    }

    [Fact]
    public void The_flower_raises_the_milky_way_and_lets_out_butterflies_that_fade_at_a_tap()
    {
        Repeat(() => TapWhenInReach("Flower"), until: () => AnimationOf("MilkyWay") == "still", pause: 9);
        // Butterflies from the taps above have to be gone first, so that the one measured below is
        // fresh.
        WaitUntil(() => FindAll("Butterfly").Count == 0);
        Repeat(() => TapWhenInReach("Flower"), until: () => FindAll("Butterfly").Count > 0, pause: 1.2);
        Wait(1.1);
        // By now the butterfly has to be at its full size, which is 0.35 and not 1.
        Assert.Equal(0.35f, Find("Butterfly").Transform.LocalScale.X);
        TapWhenInReach("Butterfly");
        WaitUntil(() => FindAll("Butterfly").Count == 0, limit: 2.5);
    }

    [Fact]
    public void Every_tap_on_the_land_bursts_one_firework_which_then_goes()
    {
        TapWorld(11, -9);
        TapWorld(12, -9);
        Assert.Equal(2, FindAll("fireworks").Count);
        WaitUntil(() => FindAll("fireworks").Count == 0, limit: 3);
    }

    [Fact]
    public void Fireworks_beside_the_owls_tree_burst_behind_the_owl_and_its_tree()
    {
        var (owl, tree) = (Find("Owl").Transform.Position, Find("Tree").Transform.Position);
        // The four places lie on both sides of the tree, where a firework could end up before it
        // or the owl.
        foreach (var x in (float[])[11.5f, 12.5f, 14, 15.5f])
        {
            TapWorld(x, -7);
        }

        // Behind both means beyond the larger Z of the two: with the owl at 3 and the tree at 5, a
        // firework needs more than 5.
        Assert.All(FindAll("fireworks"), firework => Assert.True(firework.Transform.Position.Z > Math.Max(owl.Z, tree.Z)));
    }

    [Fact]
    public void Newcomers_in_the_air_pass_before_all_that_stands_in_the_sky_and_come_once_each()
    {
        (float X, float Y)[] sky = [(0.75f, 0.15f), (0.3f, 0.45f), (0.55f, 0.12f), (0.8f, 0.5f), (0.2f, 0.1f), (0.9f, 0.2f)];
        var taps = 0;
        // Arguments are evaluated from left to right, so X and Y use the same place and the
        // counter moves on only afterwards. With six places, taps = 7 reads the second one for
        // both.
        Repeat(() => Tap(sky[taps % sky.Length].X, sky[taps++ % sky.Length].Y), until: () => FindAll("Train").Count > 0, pause: 0.3);
        // Twelve more taps go twice round the six places, which gives a second flyer of a kind the
        // chance to show up.
        for (var more = 0; more < 12; more++) Tap(sky[taps % sky.Length].X, sky[taps++ % sky.Length].Y);
        Wait(2);

        var scenery = new[] { "Moon", "Mountain", "Train", "Swing", "Tree", "Owl", "HouseIsland", "ForestIsland" };
        // The smallest Z belongs to the scenery that stands furthest in front, so being before it
        // means being before all the others.
        var back = scenery.Min(name => Find(name).Transform.Position.Z);
        var newcomers = Find<PlayManager>().drawObjects
            .Where(o => o.IsAlive() && o.Name is "Dove" or "StarBird" or "Pegasus" or "Sheep" or "HotAirBalloon").ToList();
        Assert.All(newcomers, newcomer => Assert.True(newcomer.Transform.Position.Z < back, newcomer.Name));
        Assert.All(newcomers.CountBy(o => o.Name), kind => Assert.Equal(1, kind.Value));
    }

    [Theory]
    [InlineData("Duck", "ring", "duck-bell", "bob")]
    [InlineData("Islet", "hello", "turtle-hello", "doze")]
    [InlineData("FishSchool", "leap", "fish-splash", "play")]
    public void The_sea_folk_answer_every_tap_and_go_back_to_rest(string name, string answer, string sound, string rest)
    {
        // The second round shows that the animal can answer again after it has gone back to rest,
        // and clearing the sounds keeps the first answer from counting for it.
        for (var tap = 0; tap < 2; tap++)
        {
            Sounds.Clear();
            TapWhenInReach(name);
            Assert.Equal(answer, AnimationOf(name));
            Assert.Contains(sound, Sounds);
            WaitUntil(() => AnimationOf(name) == rest, limit: 3);
        }
    }

    [Theory]
    [InlineData("StarBird", 4)]
    [InlineData("Pegasus", 6)]
    public void A_tapped_glider_dashes_and_slows_to_its_glide(string name, float dash)
    {
        // What a tap on the air brings is not chosen, so it is tapped until the wanted glider is
        // there and in reach.
        Repeat(() => TapWhenInReach("Air"), until: () => CanTap(name), pause: 0.3);
        Tap(name);
        var body = Find(name).Require<Body>();
        Wait(1);
        // The absolute value allows for flight either way. The speed is still the full dash after
        // 1, and has dropped to between 1.9 and 2 after another 3.
        Assert.Equal(dash, Math.Abs(body.Velocity.X));
        Wait(3);
        Assert.InRange(Math.Abs(body.Velocity.X), 1.9, 2);
    }

    [Fact]
    public void A_finger_leaves_star_dust_only_while_it_moves_and_a_held_mouse_every_frame_it_is_held()
    {
        var dust = Find("Dust").Require<ParticleSystem>();
        var finger = Press(new(0.5f, 0.4f));
        Wait(0.5);
        // A finger that rests in place must leave nothing, unlike the mouse further down, which
        // sheds dust without moving.
        Assert.Equal(0, dust.Count);
        finger.MoveTo(new(0.6f, 0.4f));
        Step();
        Assert.True(dust.Count > 0);
        finger.Lift();
        // The finger's dust has to be gone before the mouse goes down, because the count below is
        // exact.
        WaitUntil(() => dust.Count == 0, limit: 3);

        // The mouse takes screen pixels while the finger took fractions, hence the scaling by the
        // screen's size.
        var mouse = new Vector2(0.5f, 0.6f) * Runtime.Screen.Size;
        Runtime.Input.MouseDown(1, mouse);
        const int HeldFrames = 12;
        for (var frame = 0; frame < HeldFrames; frame++)
        {
            Step();
        }

        // Exact equality means that emitCount particles are added in each of the twelve frames and
        // that none has faded yet.
        Assert.Equal(HeldFrames * Find<StarDustEffectController>().emitCount, dust.Count);
        Runtime.Input.MouseUp(1, mouse);
        Step();
        var left = dust.Count;
        Wait(0.2);
        // The count may shrink as dust fades, but a rise would mean that the released mouse still
        // sheds it.
        Assert.True(dust.Count <= left);
    }

    [Fact]
    public void Each_star_twinkles_slowly_out_and_in_without_flickering()
    {
        var stars = FindAll<StarController>().Select(star => star.Require<SpriteRenderer>()).ToList();
        // One list for each star, in the same order. ToList is needed here, as a lazy query would
        // hand out new, empty lists each time it is run.
        var alphas = stars.Select(_ => new List<float>()).ToList();
        for (var frame = 0; frame < 240; frame++)
        {
            Step();
            foreach (var (star, seen) in stars.Zip(alphas))
            {
                seen.Add(star.Alpha);
            }
        }

        Assert.All(alphas, seen =>
        {
            // Turns the alphas into directions of change and drops the frames without any: 1, 0.8,
            // 0.6, 0.6, 0.7 becomes -1, -1, 1.
            var steps = seen.Zip(seen.Skip(1), (before, after) => Math.Sign(after - before)).Where(sign => sign != 0).ToList();
            // Counts the places where the direction flips, which is one in that example. None
            // would mean that the star does not come back, and more than five in 240 frames counts
            // as flicker.
            Assert.InRange(steps.Zip(steps.Skip(1)).Count(pair => pair.First != pair.Second), 1, 5);
        });
    }
}
