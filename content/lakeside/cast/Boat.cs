using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The rowing boat, and the rabbit and mouse who wait for it on the jetty.</summary>
public static class Boat
{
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
        var (rabbit, mouse) = (Rider("BoatRabbit", Walkers.RabbitRig, x: 0.62), Rider("BoatMouse", Walkers.MouseRig, x: -0.58));
        var riders = Group("Riders", rabbit, mouse).At(3.7, 0.12, 0.1).Tappable(Area(-1.3, -0.2, 1.4, 2.4));
        return Actor("Boat", Rig).Holding(riders).Tappable(Area(-2, -0.6, 1.8, 1.9)).With(new BoatController
        {
            ridersObject = riders,
            riderTapGesture = riders.Require<TapGesture>(),
            rabbitSkeleton = rabbit.Require<Skeleton>(),
            mouseSkeleton = mouse.Require<Skeleton>(),
        });
    }

    private static SceneObject Rider(string name, RigSource rig, double x) =>
        Actor(name, rig).At(x, 0).Scaled(Walkers.Scale * 0.85).Mirrored();

    private static Motion Crewed(Motion m) => m.Show("crew paw-*");
}
