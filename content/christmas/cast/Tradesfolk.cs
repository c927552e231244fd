/*
 * Builds the Santas who stop to show a trade, the snowman, and the flowers. A walker's rig pairs a
 * walk loop with a one-shot show, and its role passes the rig to Lane.Visitor with a controller
 * and a pace. Within a show the parts are tied together only by using the same fractions, so a
 * shared moment has to be moved in each line that names it. Bloom makes the flowers for both the
 * gardener and the Flower role. Static fields initialise in textual order, so the rigs come before
 * the roles.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The Santas who stop to show their trade, and the snowman.</summary>
public static class Tradesfolk
{
    /// <summary>
    /// The three strokes appear at 0.14, 0.3 and 0.46, each over 0.12 of the clip, to go with the
    /// three sways of the painting arm. The last is done at 0.58, just before he leans back at 0.6
    /// to admire the picture.
    /// </summary>
    public static readonly RigSource ArtistRig = new RigSource("santa-artist")
        .Loop("walk", 1, m => m.Carry().Sway("arm-far", 8))
        .Once("paint", 2.8, m => m.Appear("picture", 0, 1).PopIn("paint-1", 0.14, 0.26).PopIn("paint-2", 0.3, 0.42)
            .PopIn("paint-3", 0.46, 0.58)
            .While(0.04, 0.6, dab => dab.Turn("body", 9).Turn("arm-far", 26).Sway("arm-far", 20, 3).Drift("body", 7, 3)
                .Swap("mouth", "round"))
            .While(0.6, 0.98, proud => proud.Turn("body", -9).Turn("arm-far", -28).Turn("head", -8).Beam())
            .Burst("star-*", 85, 0.58, 0.9).Lag("hat"));

    /// <summary>
    /// The needle whirls to 1260, which is three and a half turns, so it rests pointing the wrong
    /// way from 0.6 to 0.85. It then goes on to 1440, four whole turns, and so ends at the angle
    /// where it began.
    /// </summary>
    public static readonly RigSource CompassRig = new RigSource("santa-compass")
        .Loop("walk", 0.9, m => m.Carry().Sway("needle", 16).Sway("pack", 3, 2, 0.3))
        .Once("search", 2.1, m => m.Turn("arm", (0.12, -16), (0.75, -16)).Scale("compass", (0.12, 1.6, Ease.OutBack), (0.75, 1.6))
            .Turn("needle", (0.6, 1260, Ease.OutQuad), (0.85, 1260), (1, 1440)).Appear("wonder", 0.08, 0.58).Marvel(0.05, 0.6)
            .During(0.1, 0.6, dizzy => dizzy.Sway("head", 10, 3)).Hop("body", 40, 0.62).Beam(0.62).Lag("hat pack"));

    /// <summary>
    /// The can is tipped until 0.6, about 1.3 seconds in, and the drops are confined to the same
    /// span, so no water falls from a can held upright.
    /// </summary>
    public static readonly RigSource FlowerRig = new RigSource("santa-flower")
        .Loop("walk", 1, m => m.Carry(swing: 20).Sway("can", 7))
        .Once("water", 2.2, m => m.While(0, 0.6, pour => pour.Turn("body", 7).Turn("arm", -26).Turn("can", 58).Turn("head", 8))
            .During(0.06, 0.6, pour => pour.Repeat(2, drops => drops.Emit("drop-*", 8, 56))).Hop("body", 26, 0.6).Beam(0.5)
            .Lag("hat"));

    /// <summary>
    /// The blow lands at 0.41, about 0.86 seconds in. The arm, the axe and the body reach their
    /// lowest keys there, and the logs and the stars start from it, so a change to the moment of
    /// impact has to reach them all. The arm stays at 30 until 0.56, which lets the axe rest in the
    /// block while the halves fall.
    /// </summary>
    public static readonly RigSource LumberjackRig = new RigSource("santa-lumberjack")
        .Loop("walk", 1.1, m => m.Carry().Sway("arm", 4).Sway("beard", 2, 2, 0.3))
        .Once("chop", 2.1, m => m.Appear("block")
            .Turn("arm", (0.26, -70), (0.33, -74), (0.41, 30, Ease.InQuad), (0.56, 30), (0.75, -20))
            .Turn("axe", (0.33, -10), (0.41, 26), (0.56, 26), (0.75, 0))
            .Turn("body", (0.3, -11), (0.41, 10, Ease.InQuad), (0.56, 8), (0.7, -4))
            .Squash("body", (0.3, 1.07), (0.43, 0.9), (0.6, 1)).Swap("eyes", "shut", 0.3, 0.5).Beam(0.56)
            .During(0.41, 0.62, split => split.Turn("log-left", (1, -95)).Turn("log-right", (1, 95))
                .Path("log-left", (0, 0, 0), (0.4, -20, -40), (1, -26, 24))
                .Path("log-right", (0, 0, 0), (0.4, 20, -50), (1, 30, 24)))
            .Burst("star-*", 70, 0.41, 0.75).Lag("hat"));

    /// <summary>
    /// The topper is up at 0.4 and back on at 0.95, and the rabbit shows from 0.32 to 0.92, so it
    /// is gone before the hat comes down. Keep that order when changing the times.
    /// </summary>
    public static readonly RigSource MagicianRig = new RigSource("santa-magician")
        .Loop("walk", 1, m => m.Carry().Sway("cape", 7, 2).Sway("arm", 16).Sway("arm-far beard", 5))
        .Once("conjure", 2.6, m => m.While(0, 0.34, spell => spell.Turn("arm-far", -26).Sway("arm-far", 24, 3).Sway("topper", 8, 4)
            .Swap("eyes", "shut"))
            .Y("topper", (0.3, 4), (0.4, -84, Ease.OutBack), (0.84, -78), (0.95, 0))
            .Turn("topper", (0.3, 0), (0.42, 18), (0.84, -10))
            .Appear("rabbit", 0.32, 0.92).Hop("rabbit", 14, 0.45, 0.85, times: 2).Burst("star-*", 95, 0.32, 0.7)
            .While(0.34, 0.92, bow => bow.Turn("arm", 80).Turn("arm-far", 20).Turn("cape", 28).Beam())
            .Squash("body", (0.28, 0.92), (0.38, 1.08), (0.5, 1)));

    /// <summary>
    /// The head is in the air from 0.07 to 0.56, and its spin is kept just inside that, from 0.08
    /// to 0.55. The landing at 0.56 sets off the rest: the hat is thrown up, wonder turns to a
    /// beam, and the body gives way to its lowest at 0.6.
    /// </summary>
    public static readonly RigSource SnowmanRig = new RigSource("snowman")
        .Loop("walk", 0.8, m => m.Hop("body", 14).Sway("arm arm-far", 9).Lag("scarf hat"))
        .Once("toss", 2, m => m.Squash("body", (0.06, 0.82), (0.14, 1.12), (0.3, 1), (0.55, 1), (0.6, 0.78), (0.72, 1.06))
            .Y("head", (0.07, 0), (0.32, -130, Ease.OutQuad), (0.56, 0, Ease.InQuad)).During(0.08, 0.55, flip => flip.Spin("head"))
            .Y("hat", (0.56, 0), (0.66, -36), (0.78, 0)).Marvel(0.05, 0.56).Beam(0.56).Burst("flake-*", 100, 0.55)
            .While(0.06, 0.6, reach => reach.Turn("arm", 46).Turn("arm-far", -40).Sway("arm arm-far", 16, 3)));

    /// <summary>
    /// Red has no Skin entry, so it keeps the colours as drawn, and gold and pink replace those two
    /// pairs of tones. In the grow clip the head is held folded at -140 until 0.4, when it starts
    /// to pop in, so it opens as it appears.
    /// </summary>
    public static readonly RigSource BloomRig = new RigSource("flower").Skins("red", "gold", "pink")
        .Skin("gold", "#EC4A42>#FFF3DC #B92E36>#F5B335").Skin("pink", "#EC4A42>#F58FB8 #B92E36>#D9577F")
        .Once("grow", 1.2, m => m.Cut().PopIn("body", 0.1, 0.5).PopIn("leaves", 0.3, 0.6).PopIn("head", 0.4, 0.8)
            .Turn("head", (0, -140), (0.4, -140), (0.9, 0, Ease.OutBack)).Burst("star-*", 60, 0.5))
        .Loop("still", 2, m => m.Ripple("body head", 6).Sway("leaves", 5));

    public static readonly Role Artist = Lane.Visitor("SantaArtist", ArtistRig, new SantaAirtistController(), 1.0, Sounds.Paint);
    public static readonly Role Compass =
        Lane.Visitor("SantaCompass", CompassRig, new SantaConnpassController(), 1.65, Sounds.Compass);
    public static readonly Role Lumberjack =
        Lane.Visitor("SantaLumberjack", LumberjackRig, new SantaLumberjackController(), 1.3, Sounds.Chop);
    public static readonly Role Magician =
        Lane.Visitor("SantaMagician", MagicianRig, new SantaMagicianController(), 1.05, Sounds.Trick);
    /// <summary>He stays where he was built, hopping on the spot, so that nobody on the lane stops in front of him for long.</summary>
    public static readonly Role Snowman = Lane.Visitor("Snowman", SnowmanRig, new SnowmanController(), 0, Sounds.Snowman);

    /// <summary>
    /// No sound goes to Lane.Visitor here; the controller gets its own in glowAudioClip. The three
    /// templates differ in name and skin but share BloomRig. In glowPosition the depth changes by
    /// the same -0.15 as Y, so a flower set lower also changes depth to match.
    /// </summary>
    public static readonly Role Gardener = Lane.Visitor("SantaFlower", FlowerRig, new SantaFlowerController
    {
        flowerTemplates = [Bloom("red", "RedFlower"), Bloom("gold", "GoldFlower"), Bloom("pink", "PinkFlower")],
        glowAudioClip = Sounds.Grow,
        glowPosition = Point(2.4, -0.15, -0.15),
    }, 0.55, sound: null);

    /// <summary>
    /// Red is only the skin that Bloom requires; InSkins names the ones the role may wear, and they
    /// must be declared in BloomRig. PositionToDepth is added here and not in Bloom, so the
    /// gardener's templates go without it.
    /// </summary>
    public static readonly Role Flower = new Role(Bloom("red", "Flower").At(0, 0, Depths.Lane).With(new PositionToDepth()))
        .InSkins("red gold pink");

    /// <summary>
    /// Each call makes a new controller, so no flower shares its state with another.
    /// </summary>
    private static SceneObject Bloom(string colour, string name) => Actor(name, BloomRig).Wearing(colour)
        .With(new FlowerController());
}
