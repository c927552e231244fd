using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>A theme and its bundles, by their full names.</summary>
public sealed record BakedTheme(ThemeFolder Folder, IReadOnlyDictionary<string, byte[]> Bundles);

/// <summary>An encoded image for the bundle "ui_images", in one resolution.</summary>
public sealed record InterfaceImage(string Resolution, string SceneName, string FileName, byte[] Bytes);

/// <summary>What the filming step of a bake works with.</summary>
/// <param name="Draft">The book as baked so far: playable, but without videos and interface images.</param>
/// <param name="Site">The bake's result, whose built-in folder takes the videos.</param>
/// <param name="Catalogue">Every theme in the carousel's order, also those that are not among <paramref name="Themes"/>.</param>
/// <param name="Latest">Keeps one result under each name, so that old films do not pile up.</param>
/// <param name="Mistake">Notes what is wrong with one folder, without stopping the others.</param>
public sealed record FilmSet(
    BakedSite Draft, BakedSite Site, IReadOnlyList<ThemeEntry> Catalogue, IReadOnlyList<BakedTheme> Themes,
    ContentIndex Index, BakeCache Latest, Action<string> Progress, Action<string> Mistake);
