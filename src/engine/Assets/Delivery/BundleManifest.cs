using System.Text.Json;

namespace Vanelda.Engine;

/// <summary>The server's list of its bundles, by full name, variant suffix included.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, BundleManifest.Entry> bundles)
{
    /// <summary>The name of its text inside the manifest bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true, NewLine = "\n" };

    public IEnumerable<string> NamesWithVariant => bundles.Keys.Where(name => name.Contains('.'));

    public Entry? this[string name] => bundles.GetValueOrDefault(name);

    /// <exception cref="InvalidDataException">It is garbled, or has a name that must not become a path.</exception>
    public static BundleManifest Parse(string json)
    {
        try
        {
            var bundles = JsonSerializer.Deserialize<OrderedDictionary<string, Entry>>(json, Format) ?? [];
            foreach (var (name, entry) in bundles)
            {
                SafeName.Require(name);
                SafeName.Require(entry?.Version);
            }
            return new(bundles);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The manifest is garbled. {e.Message}");
        }
    }

    public string ToJson() => JsonSerializer.Serialize(bundles, Format);

    public sealed record Entry(string Version, uint Checksum);
}
