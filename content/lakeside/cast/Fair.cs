/*
 * Sets up the tent, the ice-cream cart, the cottage with its door, and the peach tree. Each rig
 * holds the resting loop and the clips for a tap, and the role under it names those clips by text,
 * so a clip renamed in one place must be renamed in the other. House puts the door and the dark
 * doorway behind it into the cottage, so they move with it.
 */
using Vanelda.Lakeside;
using Vanelda.LakeSide;

namespace Vanelda.Content.Lakeside;

/// <summary>The tent and the ice-cream cart on the far bank, and the cottage and its tree on the meadow.</summary>
public static class Fair
{
    public static readonly Picture Cottage = new("house"), Doorway = new("doorway");

    /// <summary>
    /// In "open" the flaps shrink to a tenth of their width by 0.12 and stay so until 0.86, about
    /// 0.26 to 1.89 of the 2.2. The beaver's bow, from 0.08 to 0.88, spans that opening.
    /// </summary>
    public static readonly RigSource TentRig = new RigSource("tent")
        .Loop("walk", 3, m => m.Breathe(amount: 0.012).Sway("flag", 10, 3).Sway("flap-*", 1.5))
        .Once("bounce", 1.5, m => m.Hop("body", 44, times: 2).Bounce("roof", 16, 2).Sway("flag", 25, 4).Burst("star-*", 120, 0.1)
            .Dust(0.35))
        .Once("open", 2.2, m => m.ScaleX("flap-*", (0.12, 0.1, Ease.OutCubic), (0.86, 0.1)).Show("beaver").Jiggle("body", 0.05)
            .While(0.08, 0.88, bow => bow.Cheer(waves: 4).Sway("head", 9, 2).Bounce("beaver", 6, 4)).Laugh(0.3, 0.8)
            .Burst("star-*", 110, 0.1, 0.6));

    public static readonly RigSource CartRig = new RigSource("cart").Skins("berry", "mint", "lemon", "grape")
        .Skin("mint", "#F8A5BA>#A6E3C4").Skin("lemon", "#F8A5BA>#FCE27C").Skin("grape", "#F8A5BA>#C9AAEC")
        .Loop("idle", 3.2, m => m.Sway("cone", 3).Breathe("scoop", 0.03, 2))
        .Once("serve", 1.1, m => m.Hop("scoop", 50).Jiggle("body", 0.07).Wobble("wheel", 30).Laugh().Bounce("topping", 18)
            .Burst("star-*", 80));

    /// <summary>
    /// The leaf's width runs through zero to -0.5, which turns it over to the other side of its
    /// hinge, as a door swung open would look.
    /// </summary>
    public static readonly RigSource DoorRig = new RigSource("door")
        .Loop("shut", 4, m => m.Emit("smoke-*", 16, -50).Sway("bell", 4, 2))
        .Once("open", 2.1, m => m.ScaleX("leaf", (0.14, -0.5, Ease.OutCubic), (0.8, -0.5), (0.95, 1, Ease.InQuad))
            .Wobble("bell", 40, 5).Emit("heart-*", 12, -60));

    /// <summary>
    /// In "drop" peach-3 falls 150, bounces up to 110 and falls on to 220, shrinking to nothing by
    /// 0.7. The step back to 0 at 0.71 happens while its scale is still zero, so nobody sees it
    /// return; from 0.75 it grows anew on its branch.
    /// </summary>
    public static readonly RigSource TreeRig = new RigSource("tree")
        .Loop("idle", 1)
        .Once("shake", 1.6, m => m.Wobble("crown peach-*", 6, 4).Wobble("back", -4, 4).Wobble("peach-*", 35, 4)
            .Emit("falling-*", -40, 170))
        .Once("drop", 1.8, m => m.Jiggle("crown back", 0.07).Wobble("peach-*", 25).Emit("falling-*", -20, 140)
            .Y("peach-3", (0.4, 150, Ease.InQuad), (0.52, 110, Ease.OutQuad), (0.7, 220, Ease.InQuad), (0.71, 0, Ease.Step))
            .Scale("peach-3", (0.6, 1), (0.7, 0), (0.75, 0), (1, 1, Ease.OutBack)))
        .Alive(4.4, m => m.Sway("crown", 0.8).Ripple("peach-*", 7));

    public static readonly Role Tent = new Role(Actor("Tent", TentRig).Tappable(Area(-1.6, -0.1, 1.6, 3)))
        .TapAction("", "bounce open").With(new TentController());

    public static readonly Role Cart = new Role(Actor("IceCream", CartRig).Tappable(Area(-1.1, -0.1, 1.2, 3.1)))
        .InSkins("berry mint lemon grape").TapAction("", "serve", Sounds.Scoop).With(new AnimationSkinController());

    public static readonly Role Door = new Role(Actor("Door", DoorRig)).TapAction("", "open", Sounds.Doorbell).WaitAction("shut");

    /// <summary>
    /// A wide area covers the crown and a narrow one the trunk. They meet at 3.8, so the tree has
    /// no gap, and the grass beside the trunk stays free for other taps.
    /// </summary>
    public static readonly Role Tree = new Role(Actor("Tree", TreeRig)
            .Tappable(Area(-2.7, 3.8, 1, 9)).Tappable(Area(-0.8, 0, 1, 3.8)))
        .TapAction("", "shake drop", Sounds.Rustle, Sounds.Peaches);

    /// <summary>
    /// A child's depth counts from its parent, so the house's own is subtracted to bring the
    /// doorway to Depths.Doorway. This holds as long as the house itself is placed at Depths.House.
    /// </summary>
    public static SceneObject House() => Still("House", Cottage).Tappable(Area(-1, -0.1, 3.6, 4.1)).With(new HouseController())
        .Holding(Door.At(0, 0, -0.1), Still("Doorway", Doorway).At(0, 0, Depths.Doorway - Depths.House));
}
