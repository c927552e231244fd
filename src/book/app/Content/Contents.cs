/*
 * Reads, checks and writes the catalogue. Load takes the saved file through Parse, where FindFault
 * turns a broken rule into a JsonException, and then lets ChangeSceneOrder rotate the themes.
 * Callers can therefore count on at least one theme and on a known artist for each.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vanelda;

/// <summary>The catalogue: which themes there are, who made them, and which bundles hold them.</summary>
public sealed partial class Contents
{
    /// <summary>The preference that holds the id of the theme started last.</summary>
    public const string SELECT_SCENE = "key_prev_scene";

    /// <summary>
    /// The records keep their data in fields, which the serializer skips without IncludeFields. The
    /// check on nulls does not reach into array elements, so FindFault looks for those itself.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public required UIPart[] uiParts;
    public required Theme[] themes;
    public required Artist[] artists;

    public static string localPath => AssetBundleUtils.LocalPath(Constants.App.ContentsJson);

    public static string url => Constants.App.JsonBaseUrl + Constants.App.ContentsJson;

    /// <summary>Reads the saved copy anew, with the theme started last at the front.</summary>
    public static Contents Load()
    {
        // Throws if the file is missing, so it has to be saved before a screen calls Load.
        var contents = Parse(File.ReadAllText(localPath));
        var prevSceneId = Runtime.Current.Preferences.GetString(SELECT_SCENE);
        return string.IsNullOrEmpty(prevSceneId) ? contents : ChangeSceneOrder(prevSceneId, contents);
    }

    public static Contents ChangeSceneOrder(string prevSceneId, Contents contents)
    {
        var first = Array.FindLastIndex(contents.themes, theme => theme.id == prevSceneId);
        // Rotates rather than moving one theme, which keeps the cyclic order: A B C D with C
        // started last becomes C D A B. Index 0 needs no change and -1 means the id is gone; both
        // drop the preference.
        if (first > 0) contents.themes = [.. contents.themes[first..], .. contents.themes[..first]];
        else Runtime.Current.Preferences.Delete(SELECT_SCENE);
        return contents;
    }

    /// <exception cref="JsonException">The text is not a catalogue that every screen can rely on.</exception>
    public static Contents Parse(string json)
    {
        var contents = JsonSerializer.Deserialize<Contents>(json, Format) ?? throw new JsonException("The catalogue is null.");
        return contents.FindFault() is { } fault ? throw new JsonException(fault) : contents;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public Artist? FindArtist(string artistId) => artists.FirstOrDefault(artist => artist.id == artistId);

    public Theme[] FindThemes(Artist artist) => [.. themes.Where(theme => theme.artistId == artist.id)];

    private string? FindFault()
    {
        // Must come first, since the later checks read members of these entries.
        if (uiParts.Concat<object>(themes).Concat(artists).Any(entry => entry is null)) return "The catalogue has an empty entry.";
        if (themes.Length == 0) return "The catalogue has no themes.";
        if (uiParts.All(part => part.assetName != Constants.App.ImageAssetBundle))
            return $"The catalogue lacks \"{Constants.App.ImageAssetBundle}\".";
        if (themes.FirstOrDefault(theme => FindArtist(theme.artistId) is null) is { } orphan)
            return $"The theme \"{orphan.id}\" names the unknown artist \"{orphan.artistId}\".";

        // Only playable themes have their bundle names checked; one in preparation may hold names
        // that would fail.
        var bundles = themes.Where(theme => theme.playable)
            .SelectMany(theme => new[] { theme.sceneAssetName, theme.objectsAssetName });
        return bundles.Concat(uiParts.Select(part => part.assetName))
            .FirstOrDefault(name => !SafeName.IsPlain(name)) is { } unsafeName
            ? $"\"{unsafeName}\" is not allowed as a bundle's name."
            : null;
    }
}
