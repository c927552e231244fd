using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The birds, squirrels and frogs that come and go on the rides, the nest and the stone.</summary>
public static class Riders
{
    /// <summary>The colour of each bird's feathers and of each squirrel's jersey, by skin. The drawings are in "A".</summary>
    public static readonly Dictionary<string, string>
        Feathers = new() { ["A"] = "#5B9FD8", ["B"] = "#EE7468", ["C"] = "#F6C445", ["D"] = "#B08FDC" },
        Jerseys = new() { ["A"] = "#4FB59C", ["B"] = "#D8435A", ["C"] = "#4A78C2" };

    public static readonly RigSource BirdRig = new RigSource("bird").Dyed(Feathers)
        .Loop("idle", 2.6, m => m.Breathe(times: 2).Sway("tail", 10, 3).Talk(2, 0.05, 0.35).Emit("note-1", -16, -40, 0.05, 0.6)
            .Turn("body", (0.1, 10), (0.35, 10), (0.5, 0)))
        .Once("fly", Antics.LeavingSeconds, m => m.BeatWings(8).Bob("body legs", 5, 8).Turn("legs", -40).Talk(5)
            .Emit("note-*", 70, -30));

    public static readonly RigSource SquirrelRig = new RigSource("squirrel-ride").Dyed(Jerseys)
        .Once("walk", Antics.LeavingSeconds, m => m.Dash(8, side: -1).Sway("arm-far", 55, 8).Swap("eyes", "happy"));

    public static readonly RigSource FrogRig = new RigSource("frog").Skins("green", "lime")
        .Skin("lime", "#7FCB5E>#C5D84E #6FBE55>#B5CC46 #4E9F4A>#8FAE3A #5FB04E>#A2BE40")
        .Loop("idle", 2.2, m => m.Breathe(amount: 0.05, times: 2).Sway("head", 3))
        .Once("jump", 1, m => m.Hop("body", 90).Laugh().While(0.18, 0.78, air => Stretch(air)))
        .Once("croak", 1.2, m => m.Repeat(2, puff => puff.Appear("throat").Squash("body", (0.5, 1.14))).Swap("eyes", "happy")
            .Emit("note-*", 20, -50))
        .Once("jumpin", 1.733, m => m.Y("body", (0.33, -100, Ease.OutQuad), (0.68, 44, Ease.InQuad), (1, 44))
            .Turn("body", (0.1, 15), (0.68, 160), (1, 160)).Alpha("body", (0.66, 1), (0.7, 0), (1, 0))
            .While(0, 0.75, air => Stretch(air)).Laugh().Splash(0.64, 1));

    public static readonly RigSource StoneRig = new RigSource("stone").Loop("idle", 3, m => m.Pulse("ripple", 0.05));
    public static readonly RigSource NestRig = new RigSource("nest")
        .Loop("idle", 3, m => m.During(0, 0.3, stir => stir.Wobble("eggs", 9)));

    public static readonly Role Bird = new Role(Actor("Bird", BirdRig)).InSkins("A B C D").TapAction("", "fly").WaitAction("idle")
        .Entering(Sounds.Peep);

    public static readonly Role Squirrel = new(Actor("SquirrelRide", SquirrelRig));

    public static readonly Role Frog = new Role(Actor("Frog", FrogRig)).InSkins("green lime").TapAction("", "jump croak jumpin")
        .WaitAction("idle");

    /// <summary>Fish turn away at its edge, so that none seems to lie on it.</summary>
    public static SceneObject Stone() => Actor("Stone", StoneRig).Tappable(Area(-1.1, -0.4, 1.1, 1.9))
        .With(new BoxCollider { Size = new(2.2f, 1.2f), IsTrigger = true })
        .With(new RidingController { ridingLocalPositions = [new(-0.15f, 0.62f), new(0.15f, 0.62f)] });

    /// <summary>Its seat is on the right, so that the bird faces the way it will fly.</summary>
    public static SceneObject Nest() => Actor("Nest", NestRig).Tappable(Area(-1, -0.7, 1, 1.3))
        .With(new RidingController { ridingLocalPositions = [new(0.12f, 0.04f)] });

    /// <summary>A skin for each of the colours, in place of the first.</summary>
    public static RigSource Dyed(this RigSource rig, Dictionary<string, string> colours) =>
        colours.Aggregate(rig.Skins([.. colours.Keys]), (dyed, skin) => dyed.Skin(skin.Key, $"{colours["A"]}>{skin.Value}"));

    private static Motion Stretch(Motion m) => m.Turn("leg", -65).Turn("leg-far", 65);
}
