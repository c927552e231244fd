using static Vanelda.LayerName;
using static Vanelda.Underground.Burrow;

namespace Vanelda.Content.Underground;

/// <summary>The unseen side of the burrow: floors, the triggers along them, and which layers meet.</summary>
public static class Tunnels
{
    /// <summary>The heights of the floors.</summary>
    public const double Surface = 1.5, Bedroom = -3.3, Larder = -3.9, Hall = -5.4, Cellar = -7.3, Grotto = -7.4;

    public const int FruitScent = CollideRayer1, LooseStones = CollideRayer2;

    private static readonly Rect Table = Area(-0.9, Hall, 2.5, Hall + 2);

    public static SceneObject[] OnPage() =>
    [
        new("Layers", Layers()),

        // Every floor rises a little out of sight, so that apples and a curled sowbug roll back into view.
        Floor(Layer1Background, (-19, 4), (-19, 1.75), (-12.6, Surface), (12.6, Surface), (19, 1.75), (19, 4)),
        .. Gates(Layer1Background, ResetLayer1, -16.3, 16.3),
        .. Gates(Layer1Background, WarpA, -3.9),

        // From the bedroom at the top left, through the hall, down to the teapot.
        Floor(Layer2Background, (-19, -2), (-13, Bedroom), (-6.2, Bedroom), (-2.2, Hall), (3.8, Hall),
            (7.4, Cellar), (12.6, Cellar), (19, -7)),
        .. Gates(Layer2Background, ResetLayer2, -16.3, 16.8),
        .. Gates(Layer2Background, WarpB, 12.4),
        .. Gates(Layer2Background, BedRoom, -10.6),
        Trigger(DiningRoom, Table).OnLayer(Layer2Background),

        // From the grotto at the bottom left, through the hall, up to the larder.
        Floor(Layer3Background, (-20, -11), (-16.4, -10.9), (-9.6, Grotto), (-5.7, Grotto),
            (-2.2, Hall), (3.8, Hall), (6.7, Larder), (12.8, Larder), (19, -3.7)),
        .. Gates(Layer3Background, ResetLayer3, -18.2, 16.3),
        .. Gates(Layer3Background, WarpC, -7.6),
        Trigger(DiningRoom, Table).OnLayer(Layer3Background),

        // The worms' patch, fenced in case one is knocked past its end.
        Floor(Layer4Background, (-5.6, 9), (-5.6, Surface), (6.6, Surface), (6.6, 9)),
        Trigger("Ground", Area(-4, 1, 5, 9)).OnLayer(Layer4Background),
    ];

    public static SceneObject Floor(int layer, params (double X, double Y)[] points) =>
        new SceneObject("Floor", new EdgeCollider { Points = [.. points.Select(p => Point(p.X, p.Y))] }).OnLayer(layer);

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
