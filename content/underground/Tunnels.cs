using static Vanelda.LayerName;
using static Vanelda.Underground.Burrow;

namespace Vanelda.Content.Underground;

/// <summary>The unseen side of the burrow: floors, the triggers along them, and which layers meet.</summary>
public static class Tunnels
{
    /// <summary>The heights of the floors.</summary>
    public const double Surface = 1.5, Gallery = -2.75, Bedroom = -3.3, Larder = -3.9, Hall = -6.2, Cellar = -7.3, Grotto = -7.4;

    public const int FruitScent = CollideRayer1, LooseStones = CollideRayer2;

    // Each of the two lower levels has one entrance upstairs and one downstairs, so both are given both floors and nobody crosses.
    // The floors rise a little out of sight, so that apples and a curled sowbug roll back into view.
    private static readonly (double X, double Y)[] Upstairs =
    [
        (-19, -2), (-12.2, Bedroom), (-5.8, Bedroom), (-3.6, -3.2), (-1, Gallery), (2.2, Gallery), (4.6, -3.4), (6.7, Larder),
        (12.4, Larder), (19, -3.7),
    ];

    private static readonly (double X, double Y)[] Downstairs =
    [
        (-20, -11), (-16.4, -10.9), (-9.6, Grotto), (-4.4, Grotto), (-2.2, Hall), (3.8, Hall), (6.8, Cellar), (12.4, Cellar),
        (19, -7.05),
    ];

    public static SceneObject[] OnPage() =>
    [
        new("Layers", Layers()),

        Floor(Layer1Background, (-19, 4), (-19, 1.75), (-12.6, Surface), (12.6, Surface), (19, 1.75), (19, 4)),
        .. Gates(Layer1Background, ResetLayer1, -16.3, 16.3),
        .. Gates(Layer1Background, WarpA, -3.9),

        // To the right upstairs; to the left downstairs, as far as the flowerpot.
        .. BothStoreys(Layer2Background),
        .. Gates(Layer2Background, ResetLayer2, -16.3, 16.8),
        Trigger(ResetLayer2, Area(-6.9, Grotto, -6.7, Hall)).OnLayer(Layer2Background),
        Trigger(WarpB, Area(15.6, Larder, 15.8, 0)).OnLayer(Layer2Background),

        // To the left upstairs, and to the right downstairs.
        .. BothStoreys(Layer3Background),
        .. Gates(Layer3Background, ResetLayer3, -18.2, 16.3),
        Trigger(WarpC, Area(-7.7, Grotto, -7.5, Hall)).OnLayer(Layer3Background),

        // The worms' patch, fenced in case one is knocked past its end.
        Floor(Layer4Background, (-5.6, 9), (-5.6, Surface), (6.6, Surface), (6.6, 9)),
        Trigger("Ground", Area(-4, 1, 5, 9)).OnLayer(Layer4Background),
    ];

    public static SceneObject Floor(int layer, params (double X, double Y)[] points) =>
        new SceneObject("Floor", new EdgeCollider { Points = [.. points.Select(p => Point(p.X, p.Y))] }).OnLayer(layer);

    private static SceneObject[] BothStoreys(int layer) =>
    [
        Floor(layer, Upstairs),
        Floor(layer, Downstairs),
        Trigger(BedRoom, Area(-7.4, Bedroom, -6.8, Bedroom + 2)).OnLayer(layer),
        // A strip beside the table, not across it, so that whoever stops to eat or to cheer stands clear of the cake.
        Trigger(DiningRoom, Area(3, Hall, 3.3, Hall + 2)).OnLayer(layer),
    ];

    /// <summary>Thin triggers across a level. Their layer keeps them from the other levels, whatever their height.</summary>
    private static IEnumerable<SceneObject> Gates(int layer, string name, params double[] places) =>
        places.Select(x => Trigger(name, Area(x - 0.1, -13, x + 0.1, 6)).OnLayer(layer));

    private static LayerMatrix Layers() => new LayerMatrix()
        .Only(Default)
        .Only(Layer1Character, Layer1Background, FruitScent)
        .Only(Layer2Character, Layer2Background)
        .Only(Layer3Character, Layer3Background)
        .Only(Layer4Character, Layer4Background)
        .Only(Layer5Character, Layer5Background)
        .Only(FruitScent, Layer1Character)
        .Only(LooseStones, LooseStones);
}
