/*
 * Plays themes through a headless Driver to find dead ends and leaks. One test lets a seeded
 * monkey loose and expects nothing to stay stuck. The other counts what the runtime holds at the
 * carousel, stirs up a theme, leaves it and expects the same count again. Both run once for each
 * theme, with a Driver of their own.
 */
using System.Runtime.CompilerServices;
using Vanelda.Headless;
using Vanelda.Tool;

namespace Vanelda.Tests;

public sealed class EveryThemeTests
{
    [Theory, MemberData(nameof(TestBook.Themes), MemberType = typeof(TestBook))]
    public void A_monkey_breaks_nothing_and_leaves_nothing_stuck(string theme)
    {
        using var book = new Driver(new Launch(TestBook.With(theme)));

        var report = MonkeyCommand.PlayTheme(book, theme, seed: 1, minutes: 2);

        Assert.Empty(report.Stuck);
    }

    [Theory, MemberData(nameof(TestBook.Themes), MemberType = typeof(TestBook))]
    public void Nothing_outlives_a_theme_that_is_left_in_mid_reaction(string theme)
    {
        using var book = new Driver(new Launch(TestBook.With(theme)));
        book.WaitForCarousel();
        // The same wait comes before both counts, so that movements of the carousel itself do not
        // pass for leftovers.
        book.Wait(10);
        var before = Census(book);

        var page = StirUpAndLeave(book, theme);
        book.Sounds.Clear();
        book.Wait(10);

        Assert.Equal(before, Census(book));
        Assert.Empty(book.Sounds);
        GC.Collect();
        Assert.False(page.IsAlive, "Something still refers to the theme's scene.");
    }

    /// <summary>
    /// Inlined, the reference to the scene could live on in the caller's frame and keep it from
    /// being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StirUpAndLeave(Driver book, string theme)
    {
        book.Enter(theme);
        var page = new WeakReference(book.ThemeScene);
        new Toddler(book, seed: 2).Play(20);
        foreach (var (_, place) in book.Tappables().Where(tappable => tappable.Target.Scene == book.ThemeScene)) book.Tap(place);
        book.Leave();
        return page;
    }

    /// <summary>
    /// Anonymous objects compare by value, and the scene names are sorted so that loading order
    /// makes no difference.
    /// </summary>
    private static object Census(Driver book) => new
    {
        Scenes = string.Join(' ', book.Runtime.Scenes.Loaded.Select(scene => scene.Name).Order()),
        Tweens = book.Runtime.Tweens.Count,
        Renderers = book.Runtime.Renderers.Members.Count,
        Colliders = book.Runtime.Physics.Colliders.Count,
        Sounds = string.Join(' ', book.Runtime.Audio.Playing),
    };
}
