/*
 * Describes the animated props of the square and builds the scene objects that show them. The
 * static fields hold the rigs, with their drawing names and named clips, and the methods stand
 * actors on those rigs at fixed places. A clip name given to Idling, Reacting or Answering has to
 * match a Loop or Once clip of the same rig, so rename both together. Key times inside a clip are
 * fractions of its length, which is given in seconds.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The fountain and the furniture of the square.</summary>
public static class Square
{
    public static readonly RigSource Fountain = new RigSource("fountain").DayAndNight()
        .Loop("flow", 1.2, m => m.Breathe("jet", 0.1, 2).Breathe("water", 0.04, 3).Bob("duckling", 1.5))
        .Once("gush", 1.8, m => m.Squash("jet", (0.08, 0.5), (0.25, 2.4), (0.75, 2.2)).ScaleX("jet", (0.25, 3.4), (0.75, 3.4))
            .Jiggle("fish", 0.25)
            .During(0.1, 1, spray => spray.Repeat(2, burst => burst.Burst("drop*", 100)
                .Y("drop*", (0, -30), (0.95, 20, Ease.InQuad))))
            .Hop("duckling", 56, 0.1, 0.8).Burst("star-*", 90, 0.1, 0.8))
        .Alive(9, m => m.Drift("duckling", 22));

    /// <summary>
    /// The wing beats six times in the two-second bloom, so one beat lasts a third of a second and
    /// the wing is narrowest, at 0.3, halfway through it.
    /// </summary>
    public static readonly RigSource Plant = new RigSource("plant").DayAndNight()
        .Loop("sway", 3.3, m => m.Ripple("flower*", 5))
        .Once("bloom", 2, m => m.During(0, 0.5, first => first.Jiggle("body"))
            .Scale("flower*", (0.18, 1.55, Ease.OutBack), (0.8, 1.5)).Ripple("flower*", 9, 2)
            .Appear("butterfly").Path("butterfly", (0, 0, 0), (0.3, -46, -70), (0.6, 10, -104), (1, 56, -70))
            .Repeat(6, beat => beat.ScaleX("wing", (0.5, 0.3))));

    public static readonly RigSource StreetLight = new RigSource("street-light").DayAndNight()
        .Loop("shine", 3.1, m => m.Glimmer("glow", 0.75))
        .Once("bow", 1.4, m => m.Wobble("body", 7, 2).Scale("head", (0.15, 1.4, Ease.OutBack), (0.8, 1.35)).Hop("hat", 20, 0, 0.6)
            .Show("flame", 0.05, 0.9)
            .Scale("glow", (0.2, 1.6)).Smile().Burst("star-*", 70));

    /// <summary>
    /// Scaling the sign to -1 mirrors it, which reads as a turn. With two turns in 1.2 seconds it
    /// is fully mirrored at 0.3 and 0.9 seconds.
    /// </summary>
    public static readonly RigSource BusStop = new RigSource("bus-stop").DayAndNight()
        .Loop("still", 4, m => m.Sway("sign", 2))
        .Once("spin", 1.2, m => m.Wobble("body", 9).Repeat(2, turn => turn.ScaleX("sign", (0.5, -1))).Scale("sign", (0.3, 1.35))
            .Burst("star-*", 70));

    /// <summary>
    /// The poster is swapped at 0.05, 0.5 and 0.95, exactly where ScaleY is 0, so the picture
    /// changes while it is squashed flat. In 2.2 seconds that is at 0.11, 1.1 and 2.09 seconds.
    /// Move a swap and its zero key together, or the change becomes visible.
    /// </summary>
    public static readonly RigSource Billboard = new RigSource("billboard").DayAndNight()
        .Loop("still", 4, m => m.Breathe(amount: 0.006))
        .Once("flip", 2.2, m => m.During(0, 0.4, first => first.Jiggle("body", 0.1)).Swap("poster", "seaside", 0.05, 0.5)
            .Swap("poster", "rocket", 0.5, 0.95)
            .ScaleY("poster", (0.05, 0), (0.12, 1), (0.43, 1), (0.5, 0), (0.57, 1), (0.88, 1), (0.95, 0))
            .Burst("star-*", 90, 0, 0.5));

    /// <summary>
    /// The birds peck in turn: the first dips at 0.1 and 0.3 of the loop, the second at 0.6, with
    /// the opposite sign because it leans the other way.
    /// </summary>
    public static readonly RigSource Pigeons = new RigSource("pigeons")
        .Loop("peck", 2.4, m => m.Turn("a-body", (0.1, 48), (0.2, 0), (0.3, 48), (0.4, 0))
            .Turn("b-body", (0.5, 0), (0.6, -48), (0.7, 0)))
        .Once("flutter", 1.5, m => m.Hop("a-body", 110).Hop("b-body", 80, 0.1).Sway("*-wing", 50, 8)
            .Scale("*-wing", (0.2, 1.7), (0.8, 1.7)));

    /// <summary>
    /// Shut eyes, spin and bounce share the window from 0.1 to 0.75, while head and legs stay drawn
    /// in until 0.72. The smile starts as the eyes open again.
    /// </summary>
    public static readonly RigSource Hedgehog = new RigSource("hedgehog")
        .Loop("sniff", 2.8, m => m.Breathe().While(0.1, 0.6, sniff => sniff.Turn("head", 14).Sway("head", 4, 4)).Sway("apple", 5))
        .Once("roll", 2, m => m.Scale("head legs", (0.12, 0.6), (0.72, 0.6), (0.82, 1, Ease.OutBack))
            .Swap("eyes", "shut", 0.1, 0.75).Smile(0.75)
            .During(0.1, 0.75, ball => ball.Spin("body", 2, Ease.InOutSine).Bounce("body", 56, 2)).Burst("star-*", 80, 0.7));

    public static SceneObject FeedingPigeons() =>
        Actor("Pigeons", Pigeons).Standing(14.9, -7.1).Tappable().Answering("flutter", Sounds.Coo);

    public static SceneObject ForagingHedgehog() =>
        Actor("Hedgehog", Hedgehog).Standing(14.5, -7.3).Scaled(1.15).Mirrored().Tappable(Area(-1.1, -0.2, 1.3, 1.9))
            .Answering("roll", Sounds.Snuffle);

    /// <summary>
    /// Each call makes new actors and controllers, one controller per plant or lamp, while the rigs
    /// are shared. A lamp takes taps between 2.6 and 4.8 above its foot, not on the lower post.
    /// </summary>
    public static SceneObject[] Furniture() =>
    [
        Actor("Fountain", Fountain).Standing(0, -6.2).InTheWay(4.4).Tappable(Area(-2.1, -0.4, 2.1, 2.8))
            .With(new FountainController().Idling("flow").Reacting("gush", Sounds.Splash)),
        // It stands low on the grass, so that the children pass before it and the grown-ups behind show more than their heads.
        Actor("Billboard", Billboard).Standing(-15.4, -7.2).Tappable()
            .With(new BillboardController { tapAnimationIndex = 10 }.Idling("still").Reacting("flip", Sounds.Poster)),
        Actor("BusStop", BusStop).Standing(6.1, -7.7).Tappable()
            .With(new BusStopController().Idling("still").Reacting("spin", Sounds.Sign)),
        .. new[] { -6.4, 12.4 }.Select(x => Actor("Plant", Plant).Standing(x, -6.55).Tappable()
            .With(new PlantController().Idling("sway").Reacting("bloom", Sounds.Bloom))),
        .. new[] { -12.4, -7, 7, 12.4 }
            .Select(x => Actor("StreetLight", StreetLight).Standing(x, -2.12).Tappable(Area(-0.7, 2.6, 0.7, 4.8))
            .With(new StreetLightController().Idling("shine").Reacting("bow", Sounds.Lamp))),
    ];
}
