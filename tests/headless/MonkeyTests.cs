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
        book.Runtime.Input.TouchesEnded += _ => Stir(restless);

        Add("Deaf", -8, _ => { });
        Add("Prompt", -4, Stir);
        Add("Helpful", 0, _ => Stir(restless));
        Add("Hesitant", 4, self => self.After(Runtime.FrameTime, () => Stir(self)));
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
    public void A_monkey_loose_in_the_whole_book_logs_no_error_and_meets_no_dead_end()
    {
        using var book = new Driver(new Launch(TestBook.Whole));

        var report = new Monkey(book, seed: 1).Roam(minutes: 10);

        Assert.Empty(report.Stuck);
        Assert.Contains(book.Logged, entry => entry.Message.StartsWith("PlayTheme:"));
    }
}
