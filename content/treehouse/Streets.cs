using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The branches that are walked on, their ends, and the stairs and ladders that join them.</summary>
public sealed class Streets
{
    // The height of each street, in the backdrop's pixels.
    public const double Porch = 450, R1 = 225, L1 = 185, R2 = -5, L2 = -60, R3 = -235;

    /// <summary>Near the trunk L1 is a step higher, so that the stairs from below arrive underneath those that lead on.</summary>
    private const double Landing = 163;
    private const double Ladder1 = -380, Ladder2 = 468, Ladder3 = 208, Tip = 850;

    /// <summary>Walkers turn short of the pumpkin house, so that nobody but the sweeper stands in front of it.</summary>
    public const double PumpkinPatch = 625;

    /// <summary>
    /// Walkers on the high left street turn short of the teapot, whose door is the postman's alone. Whoever still lands
    /// beyond it turns at the street's end, and is kept out of the teapot's way from the next pass on.
    /// </summary>
    public const double TeapotPorch = -400;

    /// <summary>The low left street ends short of the frame, so that whoever turns there keeps clear of its left edge.</summary>
    private const double GourdEnd = -805;
    private const float FlightRun = 6, FlightRise = 4, LadderHeight = 4.6f;

    public static readonly RigSource Stairs = Passage("stairs"), Ladder = Passage("ladder");

    private readonly List<SceneObject> objects = [];

    public Streets()
    {
        objects.AddRange(
        [
            Floor(-140, 140, Porch), Floor(410, 900, R1), Floor(-900, -424, L1), Floor(-405, -176, Landing),
            Floor(160, 900, R2), Floor(-900, -168, L2), Floor(160, 900, R3),
            Left(GourdEnd, L1), Left(-Tip, L2), Left(TeapotPorch, L2), Right(Tip, R1), Right(PumpkinPatch, R2), Right(Tip + 20, R3),
        ]);
        Manager = new()
        {
            stairs1Controller = Flight(1, Page.Spot(130, Porch), Page.Spot(410, R1), Right(120, Porch), Left(425, R1)),
            stairs2Controller = Flight(2, Page.Spot(-130, Porch), Page.Spot(-424, L1), Left(-120, Porch), Right(-440, L1)),
            stairs3Controller = Flight(3, Page.Spot(-176, Landing), Page.Spot(160, R2), Right(-190, Landing), Left(170, R2)),
            stairs4Controller = Flight(4, Page.Spot(-168, L2), Page.Spot(160, R3), Right(-185, L2), Left(170, R3)),
            ladder1Controller = Rungs(1, Ladder1, Landing, L2),
            ladder2Controller = Rungs(2, Ladder2, R1, R2),
            ladder3Controller = Rungs(3, Ladder3, R2, R3),
        };
        objects.Add(new SceneObject("StepsManager", Manager));
    }

    public StepsManager Manager { get; }

    public IEnumerable<SceneObject> Objects => objects;

    /// <summary>Tells a walker where the ladders end.</summary>
    public static void Teach(KobitoTreeBase walker)
    {
        (walker.ladder1TopPosition, walker.ladder1BottomPosition) = (End(Ladder1, L2), End(Ladder1, Landing));
        (walker.ladder2TopPosition, walker.ladder2BottomPosition) = (End(Ladder2, R2), End(Ladder2, R1));
        (walker.ladder3TopPosition, walker.ladder3BottomPosition) = (End(Ladder3, R3), End(Ladder3, R2));

        static Vector3 End(double x, double y) => new(Page.Spot(x, y - 3), (float)Depths.Walkers);
    }

    public static SceneObject Floor(double left, double right, double y, int layer = Layers.Street) =>
        new SceneObject("Floor", new EdgeCollider { Points = [Page.Spot(left, y), Page.Spot(right, y)], Friction = 0 }).OnLayer(layer);

    /// <summary>A thin upright trigger that stands on a street.</summary>
    public static SceneObject Marker(string name, double x, double y, int layer = Layers.Street, double height = 80) =>
        Trigger(name, Rect.Between(Page.Spot(x - 3, y), Page.Spot(x + 3, y - height))).OnLayer(layer);

    private static SceneObject Left(double x, double y) => Marker(Walker.LeftEdge, x, y);

    private static SceneObject Right(double x, double y) => Marker(Walker.RightEdge, x, y);

    private static RigSource Passage(string name) => new RigSource(name)
        .Once("appear", 1.2, m => m.Cut().ScaleY("rail", (0, 0), (0.35, 1, Ease.OutBack))
            .Each("step-*", (build, step, i) => build.PopIn(step, 0.1 + 0.07 * i, 0.3 + 0.07 * i)))
        .Loop("idle", 4, m => m.Each("step-*", (settle, step, i) => settle.Bob(step, 0.8, 1, i * 0.12)))
        .Once("tap", 1.2, m => m.Emit("note-*", 10, -70)
            .Each("step-*", (keys, step, i) => keys.During(0.07 * i, 0.07 * i + 0.35, key => key.Y(step, (0.3, -20))
            .Wobble(step, 18, 2))));

    private StepsController Flight(int number, Vector2 foot, Vector2 head, params SceneObject[] barriers)
    {
        var slope = new SceneObject($"Stairs{number}",
            new EdgeCollider { Points = [Vector2.Zero, new(FlightRun, FlightRise)], Friction = 0 });
        var band = new PolygonCollider
        {
            Points = [new(0, -0.7f), new(FlightRun, FlightRise - 0.9f), new(FlightRun, FlightRise + 0.9f), new(0, 1.1f)],
            IsTrigger = true,
        };
        var flight = Actor($"Flight{number}", Stairs).At(foot, Depths.Passages).With(band, new TapGesture())
            .Tagged(Constants.TagName.DrawObject).Holding(slope.OnLayer(Layers.Street));
        flight.Transform.LocalScale = new(Math.Abs(head.X - foot.X) / FlightRun, (head.Y - foot.Y) / FlightRise, 1);
        objects.AddRange(barriers);
        return Hidden(head.X < foot.X ? flight.Mirrored() : flight, Sounds.Stairs, barriers);
    }

    private StepsController Rungs(int number, double x, double foot, double head)
    {
        // The lower trigger reaches down far enough for those who pass under the landing.
        var ladder = Actor($"Ladder{number}", Ladder).At(Page.Spot(x, foot), Depths.Passages).Tappable(Area(-1, 0, 1, LadderHeight))
            .Holding(Marker($"Ladder{number}Top", 0, 56, height: 76), Marker($"Ladder{number}Bottom", 0, head - foot, height: 20));
        return Hidden(ladder, Sounds.Rungs);
    }

    private StepsController Hidden(SceneObject passage, Sound tapSound, params SceneObject[] barriers)
    {
        objects.Add(passage.Inactive());
        return passage.Add(new StepsController { stepAudioClip = Sounds.Build, closedObjects = [.. barriers] }.Sounding(tapSound));
    }
}
