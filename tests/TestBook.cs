using System.Collections.Concurrent;
using Vanelda.Builder;
using Vanelda.Headless;

namespace Vanelda.Tests;

/// <summary>The real content, baked once for all the tests that ask for it.</summary>
public static class TestBook
{
    private static readonly ConcurrentDictionary<string, Lazy<BakedSite>> Previews = new();
    private static readonly Lazy<BakedSite> WholeSite = new(() => Bakery.Bake(BakeOptions.Whole));

    /// <summary>The folder of every theme.</summary>
    public static TheoryData<string> Themes => [.. new ContentIndex(new BakeOptions()).Themes.Select(theme => theme.Name)];

    /// <summary>Every theme, in both resolutions and with the films: the site that ./run opens.</summary>
    public static BakedSite Whole => WholeSite.Value;

    /// <summary>The shell and these themes only, so that a test neither waits for the others nor fails with them.</summary>
    public static BakedSite With(params string[] themes) =>
        Previews.GetOrAdd(string.Join('+', themes), _ => new(() => Bakery.Bake(BakeOptions.Preview(themes)))).Value;

    /// <summary>A launch that goes straight into the theme.</summary>
    public static Launch Into(string theme) => new(With(theme)) { Theme = theme };
}
