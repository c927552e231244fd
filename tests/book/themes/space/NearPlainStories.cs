/*
 * Repeats two checks of the space page on screens of different widths. Each run therefore opens
 * its own book, with the width set before the page starts, and closes it at the end of the test.
 * The boulder must be within reach everywhere, and the rocket's path must stay clear of all but
 * two walkers.
 */
using Vanelda.Headless;
using Vanelda.Space;

namespace Vanelda.Tests;

public sealed class NearPlainStories
{
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2160)]
    public void On_every_page_the_boulder_wakes_with_a_yawn_and_dozes_off_again(int width)
    {
        using var book = new Driver(TestBook.Into("space") with { Screen = new(width, 1080) });
        book.WaitUntil(() => book.CanTap("LeftBoulder"), limit: 5);
        Assert.Equal("doze", book.AnimationOf("LeftBoulder"));
        book.Tap("LeftBoulder");
        Assert.Equal("wake", book.AnimationOf("LeftBoulder"));
        Assert.Contains("yawn", book.Sounds);
        book.WaitUntil(() => book.AnimationOf("LeftBoulder") == "doze", limit: 3);
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void Nobody_but_the_two_roamers_walks_where_the_rocket_climbs(int width)
    {
        using var book = new Driver(TestBook.Into("space") with { Screen = new(width, 1080) });
        var walkers = book.FindAll<AlienBase>().Where(alien => alien.SceneObject.Name is not ("Boy" or "Bun")).ToList();
        for (var second = 0; second < 240; second++)
        {
            book.Wait(1);
            // The path is centred on x = 3, so nobody may be seen from 0.8 to 5.2 in any of the
            // 240 samples, taken a second apart.
            Assert.All(walkers, alien => Assert.True(Math.Abs(alien.Transform.Position.X - 3) > 2.2, $"{alien.SceneObject.Name}"));
        }
    }
}
