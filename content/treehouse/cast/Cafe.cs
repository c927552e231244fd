/*
 * Sets out the toadstool table and its two drinkers, with their animations, starting points and
 * seats. OnPage makes the table's controller first; its local function Guest then builds a
 * drinker's controller that points back to the table, and the out argument stores that controller
 * in a field of the table's. Two markers named after the drinker give the ends of the walk.
 * Drinker makes both rigs from one drawing, varying the skin, the waiting gesture and the side
 * faced on the stool.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The toadstool table, and the two who drink their juice at it.</summary>
public static class Cafe
{
    /// <summary>
    /// These names also prefix the markers, so JuiceBoy walks between JuiceBoyStart and
    /// JuiceBoySeat.
    /// </summary>
    public const string Boy = "JuiceBoy", Girl = "JuiceGirl";
    private const double TableX = -455, Seat = 80, Ground = 450, Size = 0.58, Stool = 22;

    /// <summary>They amble, so that there is time to catch them on the way: they only jump while walking.</summary>
    private const float Amble = 0.3f;
    /// <summary>
    /// Both walk loops share this length, so the legs keep the same pace in either direction.
    /// </summary>
    private const double AmbleSeconds = 0.95;

    /// <summary>From a drinker's middle to the side of the circle that meets the markers, in the backdrop's pixels.</summary>
    private const double Girth = 58;

    public static readonly RigSource Table = new RigSource("table")
        .Loop("idle", 3, m => m.During(0, 0.3, rattle => rattle.Wobble("jug", 6)))
        .Once("tap", 0.8, m => m.Jiggle("table", 0.18, 2).Hop("jug", 34).Hop("bun", 50, 0.08).Wobble("jug", 16, 2)
            .Burst("drop-*", 50, 0.3));

    public static readonly RigSource BoyRig = Drinker("boy", sitsFacingLeft: true), GirlRig = Drinker("girl", sitsFacingLeft: false);

    public static IEnumerable<SceneObject> OnPage()
    {
        // This has to exist before the list is built: Guest captures it, and the out arguments
        // write into its fields while the list is evaluated.
        var table = new TableController { cheersMaxCount = 4 }.Sounding(Sounds.Crockery);
        return
        [
            Actor("Table", Table).At(Page.Spot(TableX, Ground - 2), Depths.Houses).Tappable(Area(-2.4, -0.2, 2.4, 2.4)).With(table),
            .. Guest(Boy, BoyRig, from: -635, to: TableX + Seat, Sounds.BoyYay, out table.kobitoJuiceBoyController),
            .. Guest(Girl, GirlRig, from: -712, to: TableX - Seat, Sounds.GirlYay, out table.kobitoJuiceGirlController),
        ];

        // The markers stand a Girth beyond each end, because the circle's edge meets them before
        // the drinker's middle does. The boy's seat is at -455 + 80 = -375, so its marker goes to
        // -375 + 58 = -317; his start at -635 puts the other at -693.
        SceneObject[] Guest(string name, RigSource rig, double from, double to, Sound voice, out KobitoJuiceController guest)
        {
            guest = new KobitoJuiceController
            {
                tableController = table,
                limitedVelocity = Amble,
                walkLimitedVelocity = Amble,
                tableColliderName = $"{name}Seat",
                returnColliderName = $"{name}Start",
                runAudioClip = voice,
                cheersAudioClip = Sounds.Clink,
                sitAudioClip = Sounds.Sit,
                standAudioClip = Sounds.Stand,
            }.Sounding();
            // Gliding hands back the collider for the controller to keep, so the guest must
            // already be assigned here.
            return
            [
                Actor(name, rig).At(Page.Spot(from, Ground), Depths.Ground).Scaled(Size).FacingRight()
                    .Gliding(guest, out guest.circleCollider2D),
                Streets.Marker(guest.tableColliderName, to + Girth, Ground, Layers.Stretch),
                Streets.Marker(guest.returnColliderName, from - Girth, Ground, Layers.Stretch),
            ];
        }
    }

    private static RigSource Drinker(string skin, bool sitsFacingLeft)
    {
        var rig = new RigSource($"drinker-{skin}") { File = "drinker", Density = Folk.Density }.Skins(skin);

        // Sister and brother, but not the same child: she has her own darker skin.
        rig = skin == "girl" ? rig.Skin("girl", "#E0A678>#B97E54") : rig;
        // Clips that follow one another share their end poses. "sit" ends with the figure at -22,
        // the seated clips hold it there, and "stand" starts from -22 and returns to 0. "cheers"
        // likewise begins and ends with the arm at 30 and the glass at -30, as "still-kobito"
        // holds them. Change one and the others must follow, or the drinker jumps.
        return rig
            .Loop("idle", 3.2, m => Waiting(m.Breathe().Sway("body", 3).Sway("head", 5, 1, 0.2)))
            .Loop("walk", AmbleSeconds, m => m.Stroll().Sway("arm", 26))
            .Loop("walk-left", AmbleSeconds, m => m.Mirror("root").Stroll().Sway("arm", 26))
            .Once("jump", 0.8, m => Jump(m))
            .Once("jump-left", 0.8, m => Jump(m.Mirror("root")))
            .Once("sit", 0.7, m => Turned(m).Y("figure", (0.4, -Stool - 40, Ease.OutQuad), (0.75, -Stool, Ease.InQuad), (1, -Stool))
                .SitDown(0.6).Laugh())
            .Loop("still-kobito", 2.8, m => OnStool(m).Breathe().Sway("leg", 14, 3).Sway("leg-far", -14, 3).Sway("head", 5)
                .Turn("arm-far", 30).Turn("glass", -30))
            .Once("cheers", 1.5, m => OnStool(m).Turn("arm-far", (0, 30), (0.2, 85), (0.6, 85), (1, 30))
                .Turn("glass", (0, -30), (0.2, -80), (0.6, -70), (1, -30))
                .X("arm-far", (0.12, 4), (0.28, -18), (0.6, -8)).Turn("body", (0.12, 8), (0.28, -20), (0.55, -12), (0.75, 8))
                .Laugh(0.25, 0.95).Burst("star-*", 70, 0.26, 0.8).PopHat(0.28, 0.6))
            .Once("stand", 0.7, m => Turned(m).Y("figure", (0, -Stool), (0.4, -Stool - 36, Ease.OutQuad), (0.8, 0, Ease.InQuad))
                .GetUp(0.5).Laugh());

        // The girl sips while she waits for the table, and the boy waves to whoever passes.
        Motion Waiting(Motion m) => skin == "girl"
            ? m.Turn("arm-far", (0, 0), (0.2, 70), (0.55, 70), (0.75, 0)).Turn("glass", (0, 0), (0.2, -64), (0.55, -64), (0.75, 0))
                .Turn("head", (0.2, 0), (0.3, 8), (0.5, 8), (0.6, 0))
            : m.Sway("arm-far", 8).Turn("arm", (0, 0), (0.25, -120), (0.38, -100), (0.5, -120), (0.62, -100), (0.8, 0));
        // On the stool the facing depends on the seat, so the boy, right of the table, is mirrored
        // and the girl is not. The "-left" clips mirror both of them, whatever their seat.
        Motion Turned(Motion m) => sitsFacingLeft ? m.Mirror("root") : m;
        Motion OnStool(Motion m) => Turned(m).Move("figure", 0, -Stool).Seated();
        static Motion Jump(Motion m) => m.Hop("figure", 80).Turn("arm", (0.4, -120)).Laugh().PopHat(0.3, 0.9);
    }
}
