using System.Text;
using System.Text.Json;

namespace Vanelda.Engine;

/// <summary>
/// A few values that outlive the run. Each change is saved at once; without a data folder they are only remembered.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string? path;
    private readonly SortedDictionary<string, JsonElement> values = [];
    private bool hasComplained;

    public Preferences(string dataFolder)
    {
        path = dataFolder == "" ? null : Path.Combine(dataFolder, FileName);
        try
        {
            if (Path.Exists(path))
                values = JsonSerializer.Deserialize<SortedDictionary<string, JsonElement>>(Archive.ReadFile(path)) ?? [];
        }
        catch (Exception e) when (e is JsonException or InvalidDataException || WholeFile.IsFileError(e))
        {
            Log.Warning($"{path} cannot be read, so the default preferences apply. {e.Message}");
            WereRead = false;
        }
    }

    /// <summary>
    /// False when a file was there but could not be read: then nothing is known of what the earlier runs stored.
    /// </summary>
    public bool WereRead { get; } = true;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
            ? number
            : fallback;

    public string? GetString(string key) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.GetString() : null;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key)) Save();
    }

    private void Set<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToElement(value);
        Save();
    }

    private void Save()
    {
        try
        {
            if (path is not null) WholeFile.Write(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(values, Format)));
        }
        catch (IOException e)
        {
            if (!hasComplained) Log.Error($"The data folder is not writable, so preferences will be forgotten. {e.Message}");
            hasComplained = true;
        }
    }
}
