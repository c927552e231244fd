using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The street's measures, and how things are fitted out to stand or walk on it.</summary>
internal static class Street
{
    /// <summary>Whatever is on the street lies at this depth plus its height.</summary>
    public const float Depth = 400;
    public const float ShopLine = -2;

    /// <summary>
    /// The inner face of the edges, and a place just out of sight that is clear of them. The widest screen shows the street
    /// to 20 on either side, under the paper's margins, so a walker is wholly out of sight before it turns back, and one who
    /// walks out is exchanged for someone new.
    /// </summary>
    public const float Edge = 22.5f, Wings = 21.3f;

    /// <summary>Where a figure waits wholly out of sight, yet clear of the edge.</summary>
    public const float OutOfSight = Edge - 0.5f;

    /// <summary>The road's edges lie farther out, so that a whole car can wait out of sight inside them.</summary>
    public const float RoadEdge = 23.5f, RoadTop = -8;
    public const float FootRadius = 0.3f;

    public const int Walkers = LayerName.Layer1Character, Markers = LayerName.CollideRayer1, Obstacles = LayerName.CollideRayer2;

    /// <summary>Feet meet markers, and nothing else meets anything.</summary>
    public static LayerMatrix Layers() => new LayerMatrix().Only(Walkers, Markers).Only(Markers, Walkers).Only(LayerName.Default);

    public static Vector3 Place(double x, double y) => Point(x, y, Depth + y);

    /// <summary>Where walkers turn back, or leave.</summary>
    public static SceneObject[] Edges() =>
    [
        .. new[] { (Name: LaneWalker.LeftEdge, Side: -1), (Name: LaneWalker.RightEdge, Side: 1) }.SelectMany(edge => new[]
        {
            Marker(edge.Name, edge.Side * Edge, bottom: RoadTop), Marker(edge.Name, edge.Side * RoadEdge, top: RoadTop),
        }),
    ];

    /// <summary>A line that walkers report when they cross it.</summary>
    public static SceneObject Marker(string name, double x, double bottom = -14, double top = 14) =>
        Trigger(name, Area(x - 0.1, bottom, x + 0.1, top)).OnLayer(Markers);

    extension(SceneObject o)
    {
        public SceneObject Standing(double x, double y) => o.At(x, y, Depth + y);

        /// <summary>Walkers veer round it.</summary>
        public SceneObject InTheWay(double width) => o.Holding(
            new SceneObject("Obstacle", new CapsuleCollider { Size = Point(width, 1), IsTrigger = true }).At(0, 0, 1)
                .OnLayer(Obstacles));

        /// <summary>A part that takes taps by itself. Of parts that overlap, the one with the higher rank does.</summary>
        public TapGesture Spot(string name, Rect area, int rank = 1)
        {
            var spot = new SceneObject(name).At(0, 0, -0.01 * rank).Tappable(area);
            o.Holding(spot);
            return spot.Require<TapGesture>();
        }

        /// <summary>Gives it a body, and a small foot that meets the markers.</summary>
        public SceneObject Afoot(double footX = 0) =>
            o.OnLayer(Walkers).With(Body.Floating(),
                new CircleCollider { Radius = FootRadius, Offset = Point(footX, 0), IsTrigger = true });

        /// <summary>Takes taps through a child, so that the area sets off no marker.</summary>
        public SceneObject TakingTaps(Rect area) => o.With(new TapGesture())
            .Holding(new SceneObject("TapArea", new BoxCollider { Offset = area.Center, Size = area.Size, IsTrigger = true })
                .Tagged(Constants.TagName.DrawObject));

        /// <summary>Makes it a lane walker. It keeps the street's depth wherever it is put.</summary>
        public SceneObject Walking(WalkerBase walker, double speed, bool veers = false)
        {
            const double VeeringSpeed = 1.2;
            (walker.defaultVelocity, walker.defaultTapAudioClip) = (Point(speed, veers ? VeeringSpeed : 0), Sounds.Tap);
            (walker.groundLayer, walker.monitorDistance) = (veers ? 1 << Obstacles : 0, 1.5f);
            o.With(new PositionToDepth { Initialize = false, defaultPosition = Point(0, 0, Depth) }, walker);
            return speed < 0 ? o.Mirrored() : o;
        }

        /// <summary>A lane walker whom a tap on a figure of this size reaches.</summary>
        public SceneObject Figure(double width = 2.2, double height = 3.2) =>
            o.Afoot().TakingTaps(Area(-width / 2, -0.1, width / 2, height));
    }

    extension<T>(T still) where T : DayNightBase
    {
        public T Idling(string day, string? night = null)
        {
            (still.waitDayAnimationName, still.waitNightAnimationName, still.defaultTapAudioClip) = (day, night ?? day, Sounds.Tap);
            return still;
        }

        /// <summary>Its tap reaction by day, and by night too unless <see cref="AtNight"/> follows.</summary>
        public T Reacting(string animation, Sound sound)
        {
            (still.tapDayAnimationName, still.tapDayAudioClip) = (animation, sound);
            return still.AtNight(animation, sound);
        }

        public T AtNight(string animation, Sound sound)
        {
            (still.tapNightAnimationName, still.tapNightAudioClip) = (animation, sound);
            return still;
        }

        /// <summary>These parts take no taps at night.</summary>
        public T DayOnly(params TapGesture?[] spots)
        {
            still.dayColliders = [.. spots.Select(spot => spot!.Require<Collider>())];
            return still;
        }
    }

    extension<T>(T walker) where T : WalkerBase
    {
        public T Doing(string gait, string reaction, Sound? sound = null)
        {
            (walker.waitAnimationName, walker.tapAnimationName) = (gait, reaction);
            if (sound != null)
            {
                walker.tapAudioClip = sound;
            }

            return walker;
        }
    }
}
