using Vanelda.Headless;
using Vanelda.Space;

namespace Vanelda.Tests;

public sealed class NearPlainStories
{
    private static readonly string[] Boulders = ["LeftBoulder", "MiddleBoulder", "NearBoulder", "RightBoulder"];

    [Fact]
    public void On_a_tall_page_each_boulder_wakes_with_a_yawn_and_dozes_off_again()
    {
        using var book = new Driver(TestBook.Into("space") with { Screen = new(1440, 1080) });
        foreach (var boulder in Boulders)
        {
            Assert.Equal("doze", book.AnimationOf(boulder));
            book.Tap(boulder);
            Assert.Equal("wake", book.AnimationOf(boulder));
            Assert.Contains("yawn", book.Sounds);
            book.WaitUntil(() => book.AnimationOf(boulder) == "doze", limit: 3);
        }
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2160)]
    public void A_wide_page_shows_only_the_two_outer_boulders_and_each_of_them_wakes(int width)
    {
        using var book = new Driver(TestBook.Into("space") with { Screen = new(width, 1080) });
        Assert.False(book.CanTap("MiddleBoulder"));
        Assert.False(book.CanTap("NearBoulder"));
        foreach (var boulder in new[] { "LeftBoulder", "RightBoulder" })
        {
            book.WaitUntil(() => book.CanTap(boulder), limit: 5);
            book.Tap(boulder);
            Assert.Equal("wake", book.AnimationOf(boulder));
        }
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
            Assert.All(walkers, alien => Assert.True(Math.Abs(alien.Transform.Position.X - 3) > 2.2, $"{alien.SceneObject.Name}"));
        }
    }
}
