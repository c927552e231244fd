/*
 * Builds the tree's face and the houses around it, and brings in the bakery, the laundry yard and
 * the bird post. The teapot stands from the start; the other houses and the yard begin inactive
 * and are listed in the stem's controller, with a tappable plot held by the stem at each one's
 * place. Every house made by Home holds its resident inactive and shares the one StepsManager
 * passed to OnPage. Their rigs come from one recipe, so they differ only in name.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The old tree's face, and the houses that it grows.</summary>
public static class Village
{
    /// <summary>Just in front of the door.</summary>
    public static readonly Vector3 Doorstep = new(0, 0.02f, -10);

    // Low enough that the stairs from the teapot's street to the yard pass over its brows, not across them.
    private static readonly Vector2 Face = Page.Spot(20, -14);

    /// <summary>
    /// Four jiggles, wobbles and mouth pulses fill the same clip, so the face shakes in time with
    /// its laugh.
    /// </summary>
    public static readonly RigSource Stem = new RigSource("stem")
        .Loop("idle", 6, m => m.Breathe("face", 0.015, 2).Y("brows", (0.5, 0), (0.56, -9), (0.62, 0), (0.68, -9), (0.74, 0))
            .X("eyes", (0.1, -4), (0.25, -4), (0.35, 4), (0.45, 0)))
        .Once("tap", 1.2, m => m.Laugh(0, 0.9).Jiggle("face", 0.14, 4).Wobble("nose", 14, 4).Y("brows", (0.15, -14), (0.8, -10))
            .Pulse("mouth", 0.14, 4).Burst("leaf-*", 210).Burst("star-*", 160, 0.1));

    public static readonly RigSource Teapot = House("teapot"), Acorn = House("acorn-house"), Pumpkin = House("pumpkin-house");
    public static readonly RigSource Gourd = House("gourd-house"), Workshop = House("workshop");

    /// <summary>
    /// The order inside matters: the houses must exist before the stem, which needs their positions
    /// for its plots and the objects themselves for its controller.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage(StepsManager steps)
    {
        // Kept apart from the hidden houses so that it stays active and gets no plot, and in a
        // local because BirdPost.OnPage needs this very object.
        var teapot = Home("Teapot", Teapot, BirdPost.HouseX, Streets.L2, StepsManager.ActiveArea.L2, BirdPost.Postman());
        // An array rather than a lazy query, since it is walked three times below and each walk
        // must meet the same objects. Whatever is added here gets a plot and starts inactive
        // without further work.
        SceneObject[] hidden =
        [
            Home("Gourd", Gourd, -780, Streets.L1, StepsManager.ActiveArea.L1, Residents.Nurse()),
            Home("Workshop", Workshop, -560, Streets.L1, StepsManager.ActiveArea.L1, Residents.Carpenter()),
            Home("AcornHouse", Acorn, 340, Streets.R2, StepsManager.ActiveArea.R2, Residents.Clerk()),
            Home("Pumpkin", Pumpkin, 720, Streets.R2, StepsManager.ActiveArea.R2, Residents.Sweeper()),
            LaundryYard.OnPage(steps),
        ];
        // Plots are children of the stem, so the face's position is subtracted to turn page
        // positions into local ones. Moving Face therefore leaves each plot where its house will
        // stand.
        var stem = Actor("Stem", Stem).At(Face, Depths.Stem).Tappable(Area(-3.7, -9.5, 3.2, 8.5))
            .Holding(hidden.Select(house => Plot(house.Transform.Position.XY() - Face)))
            .With(new StemController { houseObjects = [.. hidden] }.Sounding(Sounds.Chuckle));
        return [stem, teapot, .. hidden.Select(house => house.Inactive()), Bakery.OnPage(steps), .. BirdPost.OnPage(teapot)];

        // The resident is used twice: held as a child, which makes Doorstep an offset from the
        // house, and given to the controller as the object to bring out.
        SceneObject Home(string name, RigSource rig, double x, double y, StepsManager.ActiveArea area, SceneObject resident) =>
            Actor(name, rig).At(Page.Spot(x, y), Depths.Houses).Tappable("house").Holding(resident.Inactive()).With(new HouseController
            {
                tapAnimationIndex = 1,
                kobitoObject = resident,
                kobitoDefaultPosiotion = Doorstep,
                stepsManager = steps,
                currentArea = area,
                openAudioClip = Sounds.Peep,
                openLittleAudioClip = Sounds.Door,
                goOutAudioClip = Sounds.Hello,
            }.Sounding());
    }

    /// <summary>The door opens wide on the lamplight, or just enough for the mouse.</summary>
    public static RigSource WithDoor(this RigSource house, string eventName, double seconds = 1.6) => house
        .Once("door", seconds, m => m.OpenDoor(0, 1).Event(eventName, 0.22)
            .During(0, 0.5, knock => knock.Jiggle("house?", 0.07, 2).Y("roof?", (0.3, -12))))
        .Once("door-little", 1.3, m => m.OpenDoor(0, 1, width: 0.35).Appear("mouse", 0.05, 0.9)
            .While(0.2, 0.8, peep => peep.Sway("mouse", 9, 2))
            .During(0, 0.4, knock => knock.Jiggle("house?", 0.04, 2)));

    /// <summary>The makings of a house, waiting where it will stand, take taps for the stem.</summary>
    private static SceneObject Plot(Vector2 place) =>
        Trigger("Plot", Rect.Around(place + Vector2.UnitY * 1.1f, new(2.2f))).Tagged(Constants.TagName.DrawObject);

    /// <summary>
    /// While growing, height and width pull against each other: at 0.25 the house is 1.2 tall and
    /// 0.85 wide, at 0.45 it is 0.9 tall and 1.1 wide. WithDoor adds both door clips; the full one
    /// raises "kobito" at 0.22 of 1.6 seconds, about 0.35 seconds in, and the little one raises
    /// nothing.
    /// </summary>
    private static RigSource House(string name) => new RigSource(name)
        .Once("appear", 1, m => m.Cut().ScaleY("house", (0, 0), (0.25, 1.2, Ease.OutQuad), (0.45, 0.9), (0.7, 1))
            .ScaleX("house", (0, 0), (0.25, 0.85), (0.45, 1.1), (0.7, 1)).Burst("star-*", 140, 0.1))
        .Loop("still", 1.8, m => m.During(0, 0.4, rattle => rattle.Wobble("roof", 4, 3)
            .ScaleX("door", (0.2, 0.88), (0.4, 1), (0.6, 0.88))))
        .Loop("idle", 3.4, m => m.Breathe("house", 0.008).Emit("puff-*", -6, -44))
        .WithDoor("kobito");
}
