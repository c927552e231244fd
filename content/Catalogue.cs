/*
 * Lists the book's themes and the artists behind them, joining names and ids fixed here to
 * localised texts read from JSON. A theme's words come from its own folder, an artist's from one
 * shared file, and the artist id links the two lists. Both properties build their list anew on
 * each access, reading and parsing again for every entry.
 */
using System.Text.Json;

namespace Vanelda.Content;

/// <summary>The book's table of contents. A theme's title and description lie in its own folder, in card.json.</summary>
public sealed class Catalogue : CatalogueSource
{
    /// <summary>
    /// Each id is also a key in workshops.json, so the two must change together.
    /// </summary>
    internal const string CutPaper = "cut-paper", Gouache = "gouache", Collage = "collage";

    public override IReadOnlyList<ThemeEntry> Themes =>
    [
        Theme("Forest", CutPaper),
        Theme("Sea", Gouache),
        Theme("Lakeside", Gouache),
        Theme("Town", Collage),
        Theme("Treehouse", CutPaper),
        Theme("Underground", Collage),
        Theme("Snow", CutPaper),
        Theme("Sky", Gouache),
        Theme("Space", Collage),
        Theme("Christmas", CutPaper) with { Latest = true },
    ];

    public override IReadOnlyList<Contents.Artist> Artists =>
    [
        Workshop(CutPaper, "https://en.wikipedia.org/wiki/Papercutting"),
        Workshop(Gouache, "https://en.wikipedia.org/wiki/Gouache"),
        Workshop(Collage, "https://en.wikipedia.org/wiki/Collage"),
    ];

    private static ThemeEntry Theme(string sceneName, string artistId)
    {
        // The folder is the scene name in lower case, so Treehouse is read from
        // treehouse/card.json; a card without a title or description raises KeyNotFoundException.
        var card = Read<Dictionary<string, LocalizedString>>($"{sceneName.ToLowerInvariant()}/card.json");
        return new(sceneName, artistId, card["title"], card["description"]);
    }

    private static Contents.Artist Workshop(string id, string address)
    {
        var texts = Read<Dictionary<string, Dictionary<string, LocalizedString>>>("shell/texts/workshops.json")[id];
        return new() { id = id, name = texts["name"], profile = texts["profile"], websiteUrl = address };
    }

    private static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(ContentFolder.ReadText(path)) ?? throw new ContentException($"content/{path} is empty.");
}
