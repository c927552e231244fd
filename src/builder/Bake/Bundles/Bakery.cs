using System.Collections.Concurrent;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Turns the content's sources into the site. Several threads and processes may bake at once.</summary>
public static class Bakery
{
    /// <exception cref="ContentException">
    /// Lists every broken folder. The sound themes have been published all the same, and the broken ones as not playable.
    /// </exception>
    public static BakedSite Bake(BakeOptions options)
    {
        var index = new ContentIndex(options);
        var catalogue = index.Catalogue;
        var folders = Choose(index.Themes, options.Only, catalogue);
        var cache = new BakeCache(Path.Combine(options.Artifacts, "cache"));
        var baker = new FolderBaker(options, index, cache);

        var mistakes = new ConcurrentBag<string>();
        byte[]? builtIn = null;
        var baked = new BakedTheme?[folders.Count];
        Parallel.For(-1, folders.Count, i =>
        {
            try
            {
                if (i < 0) builtIn = baker.BakeBuiltIn();
                else baked[i] = baker.Bake(folders[i]);
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        });

        var site = new BakedSite(options.Output);
        if (builtIn is not null)
        {
            List<BakedTheme> themes = [.. baked.OfType<BakedTheme>()];
            var writer = new SiteWriter(catalogue, builtIn, themes);

            // The films show the themes being played, so they need a playable book before the real one can be finished.
            var images = options.Film?.Invoke(new(
                writer.Write(Path.Combine(options.Artifacts, "draft"), [], quick: true), site, catalogue.Themes, themes,
                index, new BakeCache(Path.Combine(options.Artifacts, "baked")), options.Progress, mistakes.Add));
            writer.Write(site.Folder, images ?? [], options.Quick);
        }
        return mistakes.IsEmpty ? site : throw new ContentException(string.Join(Environment.NewLine, mistakes.Order()));
    }

    private static List<ThemeFolder> Choose(
        IReadOnlyList<ThemeFolder> themes, IReadOnlyList<string>? only, CatalogueSource catalogue)
    {
        if (only?.Except(themes.Select(theme => theme.Name)).FirstOrDefault() is { } unknown)
            throw new ContentException($"content/{unknown} has no {nameof(ThemeFolder)}.");

        List<ThemeFolder> chosen = [.. themes.Where(theme => only?.Contains(theme.Name) != false)];
        return chosen.Select(theme => theme.SceneName).Except(catalogue.Themes.Select(entry => entry.SceneName))
            .FirstOrDefault() is { } unlisted
            ? throw new ContentException($"The catalogue does not list \"{unlisted}\".")
            : chosen;
    }
}
