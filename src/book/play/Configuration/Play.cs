using System.Text.Json;

namespace Vanelda;

/// <summary>A theme's play configuration: who comes into play, when and where, and how each moves and answers a tap.</summary>
public sealed partial class Play
{
    /// <summary>The name of the text in a theme's objects bundle.</summary>
    public const string AssetName = "play";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    public int objectLimit;
    public List<PreviewObject> previewObjects = [];
    public IdleObject idle = new();
    public AppearanceConfig appearanceConfig = new();
    public List<DrawObject> drawObjects = [];

    /// <summary>Null if the text is no play configuration.</summary>
    public static Play? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Play>(json, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public string[] AllObjectNames() => [.. drawObjects.Select(entry => entry.objectName)];

    public string[] AllSoundNames() =>
    [
        .. drawObjects.SelectMany(entry => new[] { entry.appearance, entry.wait, entry.tap })
            .SelectMany(action => action.soundName).Where(name => name != "").Distinct(),
    ];

    public string[] PreviewObjectNames() => [.. previewObjects.Select(entry => entry.prefab).Distinct()];

    /// <summary>A template that is loaded together with the scene.</summary>
    public sealed class PreviewObject
    {
        public string prefab = "";
        public List<float> position = [];
    }

    public sealed class IdleObject
    {
        public string prefab = "";
        public List<float> position = [];
        public int comeInCount;
    }
}
