/*
 * Builds the laundry yard: two houses with doors, a washing line, and a girl and a boy who walk
 * between them. OnPage makes the manager first, since the walkers and both controllers refer to
 * it, and then fills in its links to the line and the houses. Walker builds a child around the
 * sign of the home side, -1 for the left and 1 for the right. Clip names are put together from a
 * piece or a load, so the strings in the rigs and in the settings must agree.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>A strawberry and a rain boot on the top branch, the line between them, and the boy and girl who see to it.</summary>
public static class LaundryYard
{
    /// <summary>
    /// Distances from the middle of the yard, in its own units and not the backdrop's pixels. They
    /// are used with either sign, which keeps the two sides symmetrical.
    /// </summary>
    private const float Door = 4.3f, Step = 4.2f, Peg = 1.76f;
    public static readonly Picture GirlWalls = Part("girl-walls", "girl-walls"), GirlPennant = Part("girl-pennant", "pennant");
    public static readonly Picture BoyWalls = Part("boy-walls", "boy-walls"), BoyPennant = Part("boy-pennant", "pennant", "#F7C744>#D9583E");
    public static readonly RigSource LeftDoor = Front("left"), RightDoor = Front("right");

    /// <summary>
    /// Starts with the empty line and its bounce, then adds four clips for each of the seven
    /// pieces, 30 in all. For "b1" these are hang-b1, still-b1, flap-b1 and none-b1. A piece's
    /// clips move that piece alone, so what one piece does leaves the others as they are. A new
    /// piece needs a part of the same name in the drawing.
    /// </summary>
    public static readonly RigSource Line = new[] { "sheet", "b1", "b2", "b3", "g1", "g2", "g3" }.Aggregate(
        new RigSource("washing-line")
            .Loop(LaundryController.EmptyLine, 3, m => m.Bob("line", 1.5))
            .Once("bounce", 0.9, m => m.Y("line", (0.12, 22), (0.3, -18), (0.5, 11), (0.7, -6)).Burst("drop-*", 70, 0.15)),
        (line, piece) => line
            .Once($"hang-{piece}", 0.6, m => m.PopIn(piece, 0, 0.6).Wobble(piece, Give(piece), 2))
            .Loop($"still-{piece}", 2.6, m => m.Show(piece).Sway(piece, Give(piece) / 4).Breathe(piece, 0.04, 2))
            .Once($"flap-{piece}", 1.2, m => m.Show(piece).Wobble(piece, Give(piece) * 2, 4)
                .ScaleY(piece, (0.15, -0.6), (0.35, 1.15), (0.55, 0.2), (0.75, 1.1)))
            .Loop($"none-{piece}", 1, m => m.Hide(piece)));

    /// <summary>
    /// Four clips stand alone and three more are made for each load. The events "none" and
    /// "laundry", sent at 0.45 of a reach, carry the load that is left afterwards, in the same
    /// words as the clip suffixes. In go_into the suffix works the other way round: go_into-none
    /// shows the washing and go_into-laundry does not.
    /// </summary>
    public static readonly RigSource Washer = new[] { "none", "laundry" }.Aggregate(
        Folk.Rig("washer").Skins("boy", "girl")
            .Once("hang-out", 1, m => Reach(m).Show("washing").Event("none", 0.45))
            .Once("take-in", 1, m => Reach(m).PopIn("washing", 0.45, 0.7).Event("laundry", 0.45))
            .Once("stumble", 1.5, m => m.Turn("figure", (0.18, -78, Ease.InQuad), (0.6, -78), (0.8, 6))
                .Turn("head", (0.2, 40), (0.6, 40)).Gasp(0, 0.6).Laugh(0.7, 1)
                .While(0.15, 0.65, kick => kick.Sway("leg", 26, 3).Sway("leg-far", -26, 3))
                .Y("figure", (0.18, -26), (0.6, -26), (0.8, 0)).Move("basket", (0.12, 110, -120), (0.28, 40, -170), (0.6, 40, -170),
                (0.8, 0, 0)).Turn("basket", (0.28, 78), (0.6, 78), (0.8, 0)).Show("washing"))
            .Once("panic", 1.5, m => m.Gasp().Show("washing").Move("washing", (0.2, 50, -70), (0.8, 50, -70))
                .Scale("washing", (0.2, 2.2), (0.8, 2.2))
                .While(0, 1, blind => blind.Cheer().Sway("arm arm-far", 30, 7).Drift("figure", 16, 3).Stroll(5))
                .Repeat(2, sweat => sweat.Burst("drop-*", 90))),
        (rig, load) => rig
            .Once($"go_out-{load}", 0.9, m => Carry(m, load).StepOut())
            .Loop($"walk-{load}", Folk.StrideSeconds, m => Carry(m, load).Stroll().Turn("arm", 62).Sway("basket", 4))
            .Once($"go_into-{load}", 1, m => Carry(m, load == "none" ? "laundry" : "none").StepIn()));

    public static SceneObject OnPage(StepsManager steps)
    {
        var manager = new LaundryManager { stepsManager = steps, currentArea = StepsManager.ActiveArea.R3 };
        // Both are created inactive, so neither is in view until activated.
        var (girl, boy) = (Walker("WasherGirl", LaundryManager.KobitoType.Girl, manager),
            Walker("WasherBoy", LaundryManager.KobitoType.Boy, manager));
        var (left, right) = (Actor("LeftDoor", LeftDoor).At(-Door, 0, -1), Actor("RightDoor", RightDoor).At(Door, 0, -1));
        var (girlPennant, boyPennant) = (Still("Pennant", GirlPennant).Inactive(), Still("Pennant", BoyPennant).Inactive());
        // The walls start fully transparent and the pennants inactive. The house controller gets
        // both, so they have to be made before it.
        var girlWalls = Still("GirlWalls", GirlWalls).At(-Door, 0).Faded(0).Holding(girlPennant);
        var boyWalls = Still("BoyWalls", BoyWalls).At(Door, 0).Mirrored().Faded(0).Holding(boyPennant);
        manager.laundryController = new LaundryController
        {
            laundryManager = manager,
            bounceAudioClip = Sounds.Twang,
            flapBoyAudioClip = Sounds.FlapBoy,
            flapGirlAudioClip = Sounds.FlapGirl,
            flapSheetAudioClip = Sounds.FlapSheet,
        }.Sounding();
        // Tappable comes before Require on each door because it is what gives the door its
        // TapGesture.
        manager.houseLaundryController = new HouseLaundryController
        {
            laundryManager = manager,
            leftHouseSkeletonAnimation = left.Require<Skeleton>(),
            rightHouseSkeletonAnimation = right.Require<Skeleton>(),
            leftHouseImageObject = girlWalls,
            rightHouseImageObject = boyWalls,
            leftHouseImageObjectChild = girlPennant,
            rightHouseImageObjectChild = boyPennant,
            leftTapGesture = left.Tappable(Area(-1.4, 0, 1.4, 3.6)).Require<TapGesture>(),
            rightTapGesture = right.Tappable(Area(-1.4, 0, 1.4, 3.6)).Require<TapGesture>(),
            kobitoBoyObject = boy,
            kobitoGirlObject = girl,
            openAudioClip = Sounds.Door,
            openLittleAudioClip = Sounds.Peep,
            goOutAudioClip = Sounds.Hello,
            goIntoAudioClip = Sounds.ByeBye,
        }.Sounding();
        var line = Actor("Line", Line).At(0, 0, 1).Tappable(Area(-2.9, 0.8, 2.9, 3.2)).With(manager.laundryController);
        return Group("Yard", girlWalls, boyWalls, left, right, line, girl, boy).At(Page.Spot(570, Streets.R3), Depths.Yard)
            .With(manager, manager.houseLaundryController);
    }

    /// <summary>Each hangs out on the way home and takes in on the way to the other house.</summary>
    private static SceneObject Walker(string name, LaundryManager.KobitoType who, LaundryManager manager)
    {
        // The sign of home drives the rest. The girl gets -1, so she starts at -4.2 with a force
        // of 24 and is mirrored; the boy starts at 4.2 with a force of -24 and is not.
        var (skin, home) = who == LaundryManager.KobitoType.Girl ? ("girl", -1) : ("boy", 1);
        // The figure is a child of the walking object and carries the skeleton, so its scale
        // multiplies with the walker's: 0.56 * 0.84 is about 0.47. Its first clip is the one named
        // again in goOutAnimationName.
        var figure = Actor("Figure", Washer, "go_out-none").Scaled(0.56).Wearing(skin);
        // The go-out positions are the same for both children, but the go-into ones depend on
        // home: the left field holds the child's own door and the right field the other one. That
        // gives -4.3 and 4.3 for the girl, 4.3 and -4.3 for the boy.
        var washer = new KobitoLaundryController
        {
            skeletonAnimation = figure.Require<Skeleton>(),
            laundryManager = manager,
            kobitoType = who,
            force = -24 * home,
            goOutAnimationName = "go_out-none",
            waitAnimationName = "walk-none",
            clothePositionLeft = -Peg,
            clothePositionRight = Peg,
            sheetPosition = 0.3f,
            leftHousePositionX = -Door,
            rightHousePositionX = Door,
            leftHouseGoOutPosition = Place(-Step),
            rightHouseGoOutPosition = Place(Step),
            leftHouseGoIntoMovePosition = Place(home * Door),
            rightHouseGoIntoMovePosition = Place(-home * Door),
            ratioSheetLaundryType = 50,
            hangOutAudioClip = Sounds.Peg,
            takingAudioClip = Sounds.Unpeg,
            stumbleAudioClip = Sounds.Stumble,
            panicAudioClip = Sounds.Panic,
        };
        var walker = new SceneObject(name).At(home * Step, 0.02, -5).Scaled(0.84).OnFoot(washer.Sounding(), Area(-1, 0, 1, 2.4))
            .Holding(figure).Inactive();
        return home < 0 ? walker.Mirrored() : walker;

        // Uses the same height and depth as the walker's starting point, so moving to one of these
        // places changes only x.
        static Vector3 Place(float x) => new(x, 0.02f, -5);
    }

    private static Picture Part(string name, string part, string colours = "") =>
        new(name) { File = "wash-house", Part = part, Colors = colours };

    private static RigSource Front(string side) => new RigSource($"{side}-door") { File = "wash-house", Part = "front" }
        .Loop("still", 2).WithDoor($"{side}-kobito", seconds: 2);

    /// <summary>How many degrees a piece swings.</summary>
    private static double Give(string piece) => piece == "sheet" ? 3 : 16;

    /// <summary>
    /// Adds the washing for "laundry" and returns the motion unchanged for any other word, so a
    /// misspelt load shows empty hands and raises no error.
    /// </summary>
    private static Motion Carry(Motion m, string load) => load == "laundry" ? m.Show("washing") : m;

    /// <summary>
    /// The arms are up from 0.05 to 0.9, which covers the moment at 0.45 when both reaching clips
    /// send their event. Move that event and the washing would change hands at another point of the
    /// hop.
    /// </summary>
    private static Motion Reach(Motion m) =>
        m.Hop("figure", 56).While(0.05, 0.9, up => up.Turn("arm", -150).Turn("arm-far", 130).Turn("head", 16)).Laugh(0.45, 0.95);
}
