namespace Vanelda.Content.Underground;

/// <summary>A garden and, cut open below it, the burrow: a bedroom and a larder upstairs, and a dining room beneath.</summary>
public static class Page
{
    private const float CameraSize = 8;

    /// <summary>Taps above this make clouds and below it a butterfly, so that no cloud sits on the hills' cottage.</summary>
    private const double CloudLine = 5;

    public static readonly Picture Sky = new("sky") { Crop = true }, Earth = new("earth") { Crop = true };
    public static readonly Picture[] Sparkles = [Part("parts", "sparkle"), Part("parts", "sprig")];

    public static readonly Picture Bridge = Part("frame", "bridge");
    public static readonly Picture LeftEdge = Part("frame", "left-edge"), RightEdge = Part("frame", "right-edge");

    public static IEnumerable<SceneObject> Objects() =>
    [
        .. FixturesAndFingers(),
        Scenery(Sky, Depths.Sky),
        Scenery(Earth, Depths.Earth),
        Scenery(Bridge, Depths.Bridge),
        Scenery(LeftEdge, Depths.Frame),
        Scenery(RightEdge, Depths.Frame),
        SpawnArea("Sky", Area(-15, CloudLine, 15, 11), Depths.SpawnAreas),
        SpawnArea("Meadow", Area(-15, Tunnels.Surface, 15, CloudLine), Depths.SpawnAreas),
        .. Tunnels.OnPage(),
        .. Orchard.OnPage(),
        .. Garden.OnPage(),
        .. Pond.OnPage(),
        .. Household.OnPage(),
        .. Homes.OnPage(),
        Weather.SunOnPage(),
        .. Badgers.OnPage(),
        .. Moles.OnPage(),
        .. Rabbits.OnPage(),
        .. Mice.OnPage(),
        .. Reptiles.OnPage(),
        .. Bugs.OnPage(),
    ];

    public static Picture Part(string file, string name) => new(name) { File = file, Part = name };

    /// <summary>Fingers leave sparkles in the open air, and jewels below ground.</summary>
    private static SceneObject[] FixturesAndFingers()
    {
        var openAir = Trigger("OpenAir", Area(-15, Tunnels.Surface, 15, 11), Depths.Sky).Require<Collider>();
        var fixtures = Fixtures.Of(Sparkles, cameraSize: CameraSize);
        Array.ForEach(fixtures, fixture => fixture.Get<TouchEffectController>()?.touchAreaCollider2D = openAir);
        return [.. fixtures, openAir.SceneObject, .. Soil.OnPage(openAir)];
    }
}
