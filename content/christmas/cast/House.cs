/*
 * Builds the rigs of the house and its smoke, and sets the house on the page with tap spots for
 * face, roof and chimney. HouseController receives the spots, the sounds and the names of the
 * face's three clips, which must match those declared in Rig. Times inside a clip are shares of
 * its length, so changing a length also shifts its beats against the sounds.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The house with a face, its carpenter, the Santa in its chimney and its choir.</summary>
public static class House
{
    /// <summary>
    /// santa_choir raises the event sing at 0.13, as the mouths begin to move, and OnPage passes
    /// the same name as eventName. In santa_daiku the hammer first lands at 0.11 + 0.8 * 0.15 =
    /// 0.23, where the window for the stars opens; both windows are 0.6 long, so the four blows and
    /// bursts stay in step.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("house")
        .Loop("idle", 5, m => m.X("eyes", (0.2, 0), (0.28, -8), (0.55, -8), (0.63, 6), (0.85, 6)).Sway("nose", 5, 2))
        .Once("smile", 1.7, m => m.Beam(0.02, 0.92).Scale("cheeks", (0.15, 1.08), (0.85, 1.08))
            .Y("cheeks brow-*", (0.15, -10), (0.85, -10))
            .Jiggle("front", 0.04, 5).Wobble("nose", 28, 5).Emit("heart-*", -40, -130, 0.1))
        .Once("eyebrows", 1.8, m => m.During(0, 0.55,
            waggle => waggle.Repeat(3, up => up.Y("brow-*", (0.5, -34)).Scale("eyes", (0.5, 1.08))))
            .While(0.55, 1, doubt => doubt.Move("brow-left", 0, -32).Turn("brow-left", -16).Turn("brow-right", -14)
                .Move("brow-right", 0, 12)
                .Move("eyes", -12, -6).Turn("mouth", -9)))
        .Once("santa_choir", 3.4, m => m.Event("sing", 0.13).Swap("eyes", "happy", 0.1, 0.92).Talk(7, 0.13, 0.88)
            .Each("singer-*", (row, singer, i) => row.Appear(singer, 0.03 * i).Sway(singer, 7, 3)
                .For($"s{i + 1}-*", voice => voice.Talk(7, 0.13, 0.88).Swap("eyes", "shut", 0.13, 0.88).Turn("head", -8)
                    .Turn("arm", -80)))
            .During(0.13, 0.95, song => song.Repeat(2, line => line.Emit("note-*", -70, -150))))
        .Once("santa_daiku", 2.4, m => m.Appear("carpenter plank").For("lad-*", lad => lad.Turn("arm-far", -10).Beam(0.72))
            .During(0.11, 0.71, work => work.Repeat(4, blow => blow.Turn("hammer", (0.55, -60), (0.8, 34, Ease.InQuad))
                .Turn("lad-body", (0.55, -8), (0.8, 9)).Y("roof", (0.78, 0), (0.86, 4))))
            .During(0.23, 0.83, hits => hits.Repeat(4, hit => hit.Burst("star-*", 60))))
        .Once("santa_entsu", 1.6, m => m.Show("sweep").Y("sweep", (0.22, -112, Ease.OutBack), (0.75, -112), (0.94, 0, Ease.InQuad))
            .For("sweep-*", sweep => sweep.Hooray(0.18, 0.8)).Jiggle("stack", 0.12));

    public static readonly RigSource SmokeRig = new RigSource("smoke")
        .Loop("idle", 3, m => m.Breathe("body", 0.08).Sway("body", 5).Bob("wisp", 7).Glimmer("wisp", 0.4));

    public static SceneObject OnPage()
    {
        // Depth 300 - 1.3 = 298.7 keeps the house behind the great tree at 298.4.
        var house = Actor("House", Rig).Standing(13.6, -1.3);
        // Kept in a variable because the flue holds this object and the controller gets the same
        // one as smokeObject.
        var smoke = Actor("Smoke", SmokeRig);
        // The face takes taps up to 4.3; above that, x = 0.8 divides roof from chimney, so the
        // three areas meet without overlapping.
        return house.Holding(Group("Flue", smoke).At(1.84, 7.3, 0.05)).With(new HouseController
        {
            faceTapGesture = house.TapSpot("HouseFace", Area(-3.2, 0, 3.2, 4.3)),
            roofTapGesture = house.TapSpot("HouseRoof", Area(-3.4, 4.3, 0.8, 7.2)),
            chimneyTapGesture = house.TapSpot("HouseChimney", Area(0.8, 4.3, 3.4, 8.6)),
            roofAudioClip = Sounds.Hammer,
            chimneyAudioClip = Sounds.Chimney,
            smileAudioClip = Sounds.HouseLaugh,
            eyebrowsAudioClip = Sounds.Eyebrows,
            choirAudioClip = Sounds.Carol,
            eventName = "sing",
            smokeObject = smoke,
            faceAnimationNames = ["smile", "eyebrows", "santa_choir"],
        }.Idling("idle"));
    }
}
