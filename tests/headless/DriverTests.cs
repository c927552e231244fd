/*
 * Runs the headless driver through small scenarios and checks its promises: a run repeats exactly
 * from its seeds, an unexpected logged error ends it, and a script mistake is reported with an
 * explanation. The first test plays the forest theme through a toddler; the second needs only an
 * empty launch.
 */
using Vanelda.Headless;

namespace Vanelda.Tests;

public sealed class DriverTests
{
    [Fact]
    public void The_same_seed_and_touches_give_the_same_pictures_and_sound_however_often_they_are_drawn()
    {
        // The second run differs from the first only in an extra shot halfway, so equality shows
        // that drawing changes nothing. The third shows that the seed matters at all.
        var (first, again, other) = (Play(seed: 5, peeks: false), Play(seed: 5, peeks: true), Play(seed: 6, peeks: false));

        Assert.Equal(first.Picture, again.Picture);
        Assert.Equal(first.Sound, again.Sound);
        Assert.NotEqual(first.Picture, other.Picture);
        // Two silent recordings would be equal too.
        Assert.Contains(first.Sound, sample => sample != 0);

        static (byte[] Picture, short[] Sound) Play(int seed, bool peeks)
        {
            using var book = new Driver(TestBook.Into("forest") with { Seed = seed, Screen = new(1280, 720), RecordsSound = true });
            var toddler = new Toddler(book, seed: 1);
            toddler.Play(10);
            if (peeks) book.Shot().Dispose();
            toddler.Play(10);
            using var shot = book.Shot();
            return (shot.ToPng(), [.. book.Recording!.Samples]);
        }
    }

    [Fact]
    public void A_logged_error_stops_the_run_unless_it_was_expected()
    {
        using var book = new Driver(new Launch(new BakedSite(".")) { Begin = _ => { } });
        book.ExpectError("foreseen");

        Log.Error("This was foreseen.");
        book.Step();
        // Logging does not throw by itself; the next step does.
        Log.Error("This was not.");

        Assert.Contains("This was not.", Assert.Throws<DriverException>(book.Step).Message);
    }

    [Theory]
    [InlineData("wait 1\n\njump 3", "story:3: \"jump\" is none of")]
    [InlineData("hold 0.5 0.5 # for how long?", "story:1: write hold X Y SECONDS")]
    [InlineData("wait 1; tap 640 360", "\"640\" is not a fraction")]
    [InlineData("wait NaN", "not a number of seconds")]
    [InlineData("shot ../page", "not a plain file name")]
    [InlineData("strip hop 2 0.8 0 0.2 1", "from top left to bottom right")]
    public void A_mistake_in_a_script_is_named_with_its_line(string script, string expected) =>
        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => Script.Parse(script, "story")).Message);
}
