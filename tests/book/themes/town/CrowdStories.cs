/*
 * Runs the town at three screen widths for 300 one-second rounds each and checks after every round
 * that no two active walkers share a name.
 */
using Vanelda.Headless;
using Vanelda.Town;

namespace Vanelda.Tests;

/// <summary>The street by day, at each shape of screen, with a child tapping about the page now and then.</summary>
public sealed class CrowdStories
{
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2160)]
    public void No_passer_by_walks_the_street_twice_at_once(int width)
    {
        using var town = new Driver(TestBook.Into("town") with { Screen = new(width, 1080) });
        var play = town.Find<PlayManager>();
        town.Wait(1);
        (double X, double Y)[] taps = [(0.3, 0.5), (0.7, 0.6), (0.5, 0.8), (0.2, 0.3), (0.8, 0.3), (0.4, 0.45), (0.6, 0.7), (0.15, 0.75)];
        for (var second = 0; second < 300; second++)
        {
            var (x, y) = taps[second % taps.Length];
            // Taps fall in seconds 0, 1, 10, 11 and so on. Second 20 takes spot 20 % 8 = 4, so
            // forty seconds visit all eight spots.
            if (second % 10 < 2)
            {
                town.Tap(x, y);
            }

            town.Wait(1);
            // A walker that is retiring may still exist beside its successor of the same name, so
            // it is left out.
            var here = town.FindAll<WalkerBase>().Where(walker => walker is AdultController or ChildrenController or CatController)
                .Select(walker => walker.SceneObject).Where(walker => !play.IsRetiring(walker)).Select(walker => walker.Name);
            Assert.Distinct(here);
        }
    }
}
