/*
 * Builds the moving rigs for four strolling musicians and a pianist, and sets the piano on the
 * page. Playing turns one two-beat pattern into both a solo clip and a group clip, each as long as
 * Polka says its beats last, so both keep the same beat. Musician adds a walk to that and
 * Strolling makes the result a lane role, while OnPage returns the manager, the piano and its
 * obstacle.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>Four strolling musicians and the pianist. Each moves to the beat, whether alone or in the polka.</summary>
public static class Orchestra
{
    /// <summary>
    /// Names the group clip in Playing and is also handed to the controllers as
    /// performanceAnimationName, so clip and controller can't drift apart.
    /// </summary>
    private const string Performance = "performance";

    public static readonly RigSource TrumpetRig = Musician("santa-trumpet", m => m
        .Turn("head", -14).Sway("head", 9).Turn("arm", -14).Sway("arm", 9).Pulse("instrument", 0.13, 2).Swap("eyes", "shut"));

    public static readonly RigSource DrumRig = Musician("santa-drum", m => m
        .Turn("arm", (0.25, -58), (0.5, 4, Ease.InQuad)).Turn("arm-far", (0, 40), (0.5, -24), (0.75, -24), (1, 40, Ease.InQuad))
        .Breathe("instrument", 0.08, 2).Sway("head", 7).Beam());

    public static readonly RigSource FiddleRig = Musician("santa-fiddle", m => m
        .Drift("arm", 9).Bob("arm", 13).Sway("arm", 6).Turn("head", 12).Sway("instrument", 4).Swap("eyes", "shut"));

    public static readonly RigSource AccordionRig = Musician("santa-accordion", m => m
        .ScaleX("instrument", (0.5, 1.9)).X("grip", (0.5, -20)).X("grip-far", (0.5, 22)).Sway("head", 8).Beam());

    /// <summary>
    /// Tail, flame and glow move in Alive on a cycle of 1.7 seconds, apart from the idle's 2.4, so
    /// the two don't repeat in step.
    /// </summary>
    public static readonly RigSource PianoRig = Playing(
        new RigSource("santa-piano").Loop("idle", 2.4, m => m.Breathe().Sway("head", 3).Sway("arm", 4, 2).Sway("arm-far", -4, 2)),
        m => m.Sway("arm", 17, 2).Sway("arm-far", -17, 2).Sway("head", 9).Sway("leg", 14, 2).Breathe("instrument", 0.025, 2)
            .Bounce("cat", 16, 2).Beam())
        .Alive(1.7, m => m.Sway("tail", 14).Sway("flame", 8, 2).Pulse("glow", 0.1));

    /// <summary>Each keeps a pace nobody else on the lane keeps, so that two who come in together soon part.</summary>
    public static readonly Role[] Musicians =
    [
        Strolling("SantaTrumpet", TrumpetRig, 1.15, Polka.TrumpetSolo),
        Strolling("SantaDrum", DrumRig, 0.78, Polka.DrumSolo),
        Strolling("SantaFiddle", FiddleRig, 1.4, Polka.FiddleSolo),
        Strolling("SantaAccordion", AccordionRig, 0.95, Polka.AccordionSolo),
    ];

    public static IEnumerable<SceneObject> OnPage()
    {
        const double X = 11.4, Y = -9;

        // A wedge: its slopes lead everyone round behind the piano, and it has no flat face to trap them.
        var wedge = new PolygonCollider { Points = [new(-9, -5), new(9, -5), new(0, 3.3f)], IsTrigger = true };
        return
        [
            new("OrchestraManager", new OrchestraManager { state = OrchestraManager.State.none, performanceCount = 2,
                performanceAudioClip = Polka.Together }),
            Actor("SantaPiano", PianoRig).Standing(X, Y).Tappable()
                .With(new SantaPianoController { performanceAnimationName = Performance }.Idling("idle", "solo", Polka.PianoSolo)),
            new SceneObject("PianoObstacle", wedge).Standing(X, Y).OnLayer(Lane.Obstacles),
        ];
    }

    /// <summary>
    /// Makes a new controller on each call, so no two musicians share one.
    /// </summary>
    private static Role Strolling(string name, RigSource rig, double speed, Sound solo) =>
        Lane.Visitor(name, rig, new SantaOrchestraController { performanceAnimationName = Performance }, speed, solo);

    private static RigSource Musician(string name, Action<Motion> twoBeats) => Playing(
        new RigSource(name).Loop("walk", 1, m => m.Carry()),
        m => m.With(twoBeats).Bounce("body", 9, 2).Turn("leg-far", (0.25, -22), (0.5, 0)));

    /// <summary>
    /// Expects twoBeats to describe one bar of two beats, since Play repeats it beats / 2 times
    /// across the clip.
    /// </summary>
    private static RigSource Playing(RigSource rig, Action<Motion> twoBeats)
    {
        return rig.Once("solo", Polka.Seconds(Polka.SoloBeats), m => Play(m, Polka.SoloBeats))
            .Once(Performance, Polka.Seconds(Polka.Beats), m => Play(m, Polka.Beats));

        // With 8 beats the pattern runs 4 times and (8 + 2) / 4 gives 2 rounds of notes. That is
        // one round per four beats, rounded to the nearest, so 6 beats also give 2. An even count
        // is needed: 7 beats would give only 3 bars, stretched over the clip.
        void Play(Motion m, int beats) => m
            .While(0, 1, piece => piece.Repeat(beats / 2, bar => bar.With(twoBeats).Sway("body", 4).Sway("hat", 14, 2)))
            .Repeat((beats + 2) / 4, bar => bar.Emit("note-*", 46, -100));
    }
}
