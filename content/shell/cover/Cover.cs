using static Vanelda.Content.Shell.CoverCast;
using static Vanelda.Kit.Stage;

namespace Vanelda.Content.Shell;

/// <summary>
/// Story time in a meadow: the scene that the bake films for the carousel's background.
/// The cards hide the middle of it, so whatever is worth seeing lives in the sky and on the grass.
/// A very wide screen crops the top quarter, so a second tier of sky waits just below it.
/// </summary>
internal static class Cover
{
    public const string SceneName = "Cover";
    public const double Seconds = 8;

    public static readonly Picture Land = new("cover/land") { Crop = true }, Mushrooms = new("cover/mushrooms");

    public static SceneObject[] Build() =>
    [
        new SceneObject(Constants.ObjectName.MainCamera, new Camera()).At(0, 0, -100).Tagged(Camera.MainTag),
        Scenery(Land, 50),
        .. Sky(),
        .. Listeners(),
        .. Plants(),
    ];

    private static SceneObject[] Sky() =>
    [
        Aloft(Sun, -9.2, 8.4, 0.78, 40),
        Aloft(Cloud, -6.6, 7.4, 0.6, 39),
        Aloft(Cloud, 9, 8.9, 0.62, 39),
        Aloft(Cloud, 11, 7.2, 0.7, 39),
        Aloft(Cloud, -7.6, 3.9, 0.7, 39),
        Aloft(Cloud, 8.4, 3.6, 0.8, 39),
        Aloft(Balloon, 6.6, 8.4, 0.68, 30),
        Aloft(Bird, -6, 8.9, 0.7, 30),
        Aloft(Bird, 9.2, 7.3, 0.62, 30).Mirrored(),
        Aloft(Bird, -9.8, 4.6, 0.55, 30),
        Aloft(Bird, 6, 4.5, 0.55, 30).Mirrored(),
        Aloft(Butterfly, -11.4, -6.6, 0.62, -20),
        Aloft(Butterfly, 5.4, -6.9, 0.5, -20),
    ];

    private static SceneObject[] Listeners() =>
    [
        Standing(Bear, -3.4, -9.45, 0.95),
        Standing(Rabbit, -6.3, -9.4, 0.85),
        Standing(Fox, -9.6, -9.1, 0.95),
        Standing(Hedgehog, -0.1, -9.4).Mirrored(),
        Standing(Snail, 3.9, -9.5, 0.9).Mirrored(),
        Standing(Duck, 7.7, -8.9).Mirrored(),
        Standing(Duckling, 9.7, -9).Mirrored(),
        Standing(Duckling, 11.1, -8.7, 0.9).Mirrored(),
    ];

    private static SceneObject[] Plants() =>
    [
        Standing(AppleTree, -16.4, -8.2),
        Standing(CherryTree, 16.4, -8.2).Mirrored(),
        Still("Mushrooms", Mushrooms).At(-14.1, -8.7, -9).Scaled(0.9),
        Standing(Flowers, 2.3, -8.6, 0.9),
        Standing(Flowers, -13, -10.5, 0.75),
        Standing(Flowers, 14.3, -9.2, 0.85).Mirrored(),
        Standing(Tulips, 4.3, -8, 0.7),
        Standing(Tulips, 12.9, -7.7, 0.65),
        Standing(Leaves, -17, -10.6, 0.85),
        Standing(Leaves, 16.9, -10.7, 0.9).Mirrored(),
    ];

    private static SceneObject Aloft(RigSource rig, double x, double y, double scale, double z) =>
        Actor(rig.Name, rig).At(x, y, z).Scaled(scale);

    /// <summary>The lower on the page, the nearer.</summary>
    private static SceneObject Standing(RigSource rig, double x, double y, double scale = 1) => Aloft(rig, x, y, scale, y);
}
