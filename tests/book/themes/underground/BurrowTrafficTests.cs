/*
 * Leaves the burrow running for long stretches to find walkers that fall over, get stuck on one
 * level or stop out of sight. Each test opens its own book at a chosen screen size and disposes of
 * it at the end.
 */
using Vanelda.Headless;
using Vanelda.Underground;

namespace Vanelda.Tests;

public sealed class BurrowTrafficTests
{
    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void Left_alone_everybody_stays_upright_on_a_floor_and_keeps_changing_levels(int width)
    {
        using var book = new Driver(TestBook.Into("underground") with { Screen = new(width, 1080) });
        var layers = book.FindAll<BurrowWalker>().ToDictionary(walker => walker, _ => new HashSet<int>());
        // Time to spread out; layers are noted only afterwards, so each walker must be seen on two
        // of them within the 300 samples.
        book.Wait(120);
        for (var second = 0; second < 300; second++)
        {
            book.Wait(1);
            foreach (var (walker, seen) in layers)
            {
                seen.Add(walker.SceneObject.Layer);
                Assert.InRange(walker.Transform.Position.Y, -11.1, 2.2);
                // A cosine above 0.6 allows a lean of about 53 degrees, enough for slopes.
                Assert.True(Math.Cos(float.DegreesToRadians(walker.Transform.EulerAngles.Z)) > 0.6, $"{walker} has fallen over.");
            }
        }

        Assert.Empty(layers.Where(walker => walker.Value.Count < 2).Select(stuck => $"{stuck.Key} {stuck.Key.Transform.Position}"));
    }

    [Fact]
    public void Wherever_a_curled_sowbug_rolls_it_comes_to_rest_in_plain_view()
    {
        using var book = new Driver(TestBook.Into("underground") with { Screen = new(1440, 1080) });
        var sowbug = book.Find<SowbugController>();
        for (var taps = 0; taps < 80; taps++)
        {
            // A resting ball gets 25 to settle. Otherwise the pause runs through 3 to 19 so that
            // taps fall at varied places: 5 taps in, 35 % 17 is 1 and the pause 4.
            book.Wait(sowbug.isStop ? 25 : 3 + taps * 7 % 17);
            book.WaitUntil(() => book.CanTap("Sowbug") && Math.Abs(sowbug.Transform.Position.X) < 12.6, limit: 120);
            Assert.NotEqual(LayerName.Layer2Character, sowbug.SceneObject.Layer);
            book.Tap(sowbug);
        }
    }
}
