using System.Collections.Concurrent;
using Vanelda.Builder;

namespace Vanelda.Tests;

/// <summary>The real content, baked at most once in a test run and only as far as a test needs it.</summary>
public static class Baked
{
    private static readonly ConcurrentDictionary<string, Lazy<BakedSite>> Sites = new();

    /// <summary>The built-in content, with no theme playable.</summary>
    public static BakedSite Shell => Themes();

    public static BakedSite Theme(string folder) => Themes(folder);

    public static BakedSite Themes(params string[] folders) =>
        Sites.GetOrAdd(string.Join('+', folders), _ => new(() => Bakery.Bake(BakeOptions.Preview(folders)))).Value;
}
