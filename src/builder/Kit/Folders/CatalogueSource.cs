namespace Vanelda.Kit;

/// <summary>What the author says of the catalogue. The bake adds bundle names, checksums and whether a theme is playable.</summary>
public abstract class CatalogueSource
{
    /// <summary>In the carousel's order.</summary>
    public abstract IReadOnlyList<ThemeEntry> Themes { get; }

    public abstract IReadOnlyList<Contents.Artist> Artists { get; }
}

/// <summary>A theme's card.</summary>
/// <param name="SceneName">The last part of its folder's namespace, such as "Forest".</param>
public sealed record ThemeEntry(string SceneName, string ArtistId, LocalizedString Title, LocalizedString Description)
{
    /// <summary>Whether the card shows the "new" mark.</summary>
    public bool Latest { get; init; }

    /// <summary>The theme's id, which is its folder's name.</summary>
    public string Id => SceneName.ToLowerInvariant();
}
