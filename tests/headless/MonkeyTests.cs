/*
 * Checks that the search for stuck objects reports exactly those that never answer a tap, and that
 * random play through the whole book finds none. The first two tests build a page by hand, with
 * one object that must be reported among others that answer late, indirectly or only at times. The
 * last lets the monkey roam in the real content.
 */
using Vanelda.Headless;

namespace Vanelda.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void On_a_busy_page_only_what_never_answers_is_stuck()
    {
        using var book = new Driver(new Launch(new BakedSite(".")) { Begin = _ => { } });
        var restless = new SceneObject("Restless");
        var page = book.Runtime.Scenes.Load("Page", [new SceneObject("Main Camera", new Camera()), restless]);
        restless.After(Runtime.FrameTime, () => Stir(restless)).Repeated();
        // A tap on the deaf object sets this one moving too, so movement after a touch must not
        // pass for that object's answer.
        book.Runtime.Input.TouchesEnded += _ => Stir(restless);

        Add("Deaf", -8, _ => { });
        Add("Prompt", -4, Stir);
        Add("Helpful", 0, _ => Stir(restless));
        Add("Hesitant", 4, self => self.After(Runtime.FrameTime, () => Stir(self)));
        // Taps are ignored until the runtime's clock has passed 60 seconds, so one early try is
        // not enough to call it stuck.
        Add("Busy for a minute", 8, self => { if (book.Runtime.Time > 60) Stir(self); });
        Add("Deaf but off the screen", 80, _ => { });

        Assert.Equal(["Deaf"], new StuckCheck(book).FindStuck().Select(stuck => stuck.Name));

        static void Stir(SceneObject target) => target.TweenValue(0, 1, 0.1, _ => { });

        void Add(string name, float x, Action<SceneObject> answer)
        {
            var target = new SceneObject(name, new CircleCollider { Radius = 1 }, new TapGesture());
            target.Transform.Position = new(x, 0, 0);
            page.Add(target).Require<TapGesture>().Tapped += _ => answer(target);
        }
    }

    [Fact]
    public void What_a_tap_on_a_neighbour_has_just_set_busy_is_not_stuck_for_that()
    {
        using var book = new Driver(new Launch(new BakedSite(".")) { Begin = _ => { } });
        var page = book.Runtime.Scenes.Load("Page", [new SceneObject("Main Camera", new Camera())]);
        var busyUntil = 0.0;
        // The centres run from -7 to 7 in steps of 2; with a radius of 0.9 neighbours leave a gap
        // of 0.2 and no tap hits two.
        var band = Enumerable.Range(0, 8).Select(place => Add($"Dancer{place}", -7 + 2 * place, 4)).ToList();
        foreach (var dancer in band)
        {
            // A tap on any free one sets them all dancing for three seconds, and they ignore taps meanwhile.
            dancer.Require<TapGesture>().Tapped += _ =>
            {
                // A tap at second 1 keeps the band busy until second 4, so a tap on a neighbour at
                // 2.5 does nothing.
                if (book.Runtime.Time < busyUntil) return;
                busyUntil = book.Runtime.Time + 3;
                band.ForEach(each => each.TweenValue(0, 1, 3, _ => { }));
            };
        }

        Add("Deaf", 0, -4);

        Assert.Equal(["Deaf"], new StuckCheck(book).FindStuck().Select(stuck => stuck.Name));

        SceneObject Add(string name, float x, float y)
        {
            var target = new SceneObject(name, new CircleCollider { Radius = 0.9f }, new TapGesture());
            target.Transform.Position = new(x, y, 0);
            return page.Add(target);
        }
    }

    [Fact]
    public void A_monkey_loose_in_the_whole_book_logs_no_error_and_meets_no_dead_end()
    {
        using var book = new Driver(new Launch(TestBook.Whole));

        var report = new Monkey(book, seed: 1).Roam(minutes: 10);

        Assert.Empty(report.Stuck);
        // Without a theme opened, an empty list of stuck objects would prove little.
        Assert.Contains(book.Logged, entry => entry.Message.StartsWith("PlayTheme:"));
    }
}
