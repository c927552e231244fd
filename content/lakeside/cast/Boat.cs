using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The rowing boat, and the rabbit and mouse who wait for it on the jetty.</summary>
public static class Boat
{
    /// <summary>The speed at which the riders cover the jetty, in their own units.</summary>
    public const double StrollPace = 0.48;

    public static readonly RigSource Rig = new RigSource("boat")
        .Loop("stop", 3, m => m.Sway("hull", 1.5).Sway("oar-*", 4))
        .Once("wave", 1.5, m => m.Wobble("hull", 13).Wobble("oar-*", 25).Splash(0, 0.6))
        .Loop("sailor", 3, m => Crewed(m).Cut().Sway("hull", 1.5).Sway("rabbit-head", 6).Sway("mouse-head", 6, 1, 0.4)
            .Sway("*-ear", 7, 2).Sway("oar-*", 4))
        .Once("row", 2.1, m => Crewed(m).Swap("*-eyes", "happy", 0, 0.9).Talk(4, 0, 0.9, "*-mouth").Emit("note-*", 50, -50)
            .Repeat(2, stroke => stroke.Turn("oar-*", (0.25, 55), (0.7, -22)).Turn("*-body", (0.25, -14), (0.7, 14)).Sway("hull", 3)
                .Splash(0.5, 1)).Lag("*-ear *-ear-far"))
        .Alive(1.7, m => m.Sway("flag", 8, 2).Pulse("ripple", 0.03).Bob("hull", 1.5));

    public static SceneObject Build()
    {
        // The riders wait halfway along the jetty, so that the mouse's pinwheel stays clear of the boat's stern.
        var rabbit = Rider("BoatRabbit", Walkers.RabbitRig, x: 0.74, z: -0.05, size: 0.85);
        var mouse = Rider("BoatMouse", Walkers.MouseRig, x: -0.66, z: 0, size: 1.04);
        var riders = Group("Riders", rabbit, mouse).At(4, 0.12, 0.1).Tappable(Area(-1.3, -0.2, 1.4, 2.4));
        var boat = Actor("Boat", Rig).Holding(riders).Tappable(Area(-2, -0.6, 1.8, 1.9));
        return boat.With(new BoatController
        {
            boatSkeleton = boat.Require<Skeleton>(),
            boatTapGesture = boat.Require<TapGesture>(),
            ridersObject = riders,
            riderTapGesture = riders.Require<TapGesture>(),
            rabbitSkeleton = rabbit.Require<Skeleton>(),
            mouseSkeleton = mouse.Require<Skeleton>(),
        });
    }

    private static SceneObject Rider(string name, RigSource rig, double x, double z, double size) =>
        Actor(name, rig, "wait").At(x, 0, z).Scaled(Walkers.Scale * size).Mirrored();

    private static Motion Crewed(Motion m) => m.Show("crew paw-*");
}
