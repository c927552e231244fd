/*
 * Assembles the Ferris wheel from still pictures and one gondola per rider, and hands the turning
 * to FerriswheelController. Build fits the controller's circle to the drawn rim by scaling the
 * gondolas' parent, then passes the controller the wheel and the gondolas' skeletons.
 */
using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The Ferris wheel, with another animal in each gondola: none of them rides the coaster too.</summary>
public static class FerrisWheel
{
    private const float RimRadius = 2.36f;
    /// <summary>
    /// The cabin colour that the skins replace. Hedgehog has no replacement, so its cabin stays
    /// red.
    /// </summary>
    private const string Red = "#E2504C";

    public static readonly Picture Wheel = new("wheel"), Stand = new("wheel-stand"), Hub = new("hub");

    /// <summary>
    /// Its length sets the number of gondolas. It must stay above GondolaRig, whose initialiser
    /// reads it and would otherwise find null.
    /// </summary>
    public static readonly string[] Riders = ["Kitten", "Fox", "Hedgehog", "Lamb", "Owlet"];

    public static readonly RigSource GondolaRig = new RigSource("gondola").Skins(Riders)
        .Skin("Kitten", $"{Red}>#5B9FD8").Skin("Fox", $"{Red}>#4FB59C").Skin("Lamb", $"{Red}>#F29A3B")
        .Skin("Owlet", $"{Red}>#A583D6")
        .Loop("idle", 1)
        .Once("wave", 1.8, m => m.While(0, 1, joy => joy.Cheer(waves: 4).Bounce("body", 7, 4)).Laugh()
            .Emit("heart-*", 30, -60))
        .Once("rock", 2, m => m.Wobble("cabin", 38).Swap("eyes", "wide", 0, 0.7).Swap("mouth", "open", 0, 0.8)
            .Burst("star-*", 60, 0, 0.6).Lag("ear ear-far"))
        .Once("sing", 2, m => m.Talk(5, 0, 0.9, "mouth").Swap("eyes", "happy", 0, 0.95).Emit("note-*", 44, -50)
            .While(0, 1, song => song.Sway("head", 14, 2).Sway("cabin", 9, 2)))
        .Alive(3.1, m => m.Sway("cabin", 3).Sway("head", 4, 1, 0.3).Sway("ear ear-far", 6, 2));

    public static readonly Role Entry = new Role(new("Gondola")).TapAction("", "wave rock sing", Sounds.Organ, Sounds.Hooray);

    public static SceneObject Build()
    {
        // The controller's radius is about the wheel's whole height, so the gondolas' parent scales it down to the rim.
        var scale = RimRadius / FerriswheelController.RadiusFor(Wheel.Bounds.Size.Y);
        var wheel = Still("Wheel", Wheel);
        // Undoes the parent's scale, so that it moves the gondolas inwards without shrinking them:
        // at a scale of 0.5 each is drawn at 2, and 0.5 * 2 = 1.
        SceneObject[] gondolas = [.. Riders.Select(skin => Actor("Gondola", GondolaRig).Wearing(skin).Scaled(1 / scale))];
        // Lower depths lie nearer the viewer: the stand at 1 is behind the wheel, the hub at -1
        // before it, and the gondolas at -2 before both.
        return Group("Ferriswheel", Still("Stand", Stand).At(0, 0, 1), wheel, Still("Hub", Hub).At(0, 0, -1),
                Group("Gondolas", gondolas).At(0, 0, -2).Scaled(scale))
            .Tappable(Area(-3, -4.2, 3, 2.9))
            .With(new FerriswheelController
            {
                wheelObject = wheel,
                gondolaSkeltons = [.. gondolas.Select(gondola => gondola.Require<Skeleton>())],
            });
    }
}
