namespace Vanelda.Content.Underground;

/// <summary>Movements that several of the cast share.</summary>
public static class Habits
{
    /// <summary>Adds the nap and the snack of those who walk on two legs.</summary>
    public static RigSource AtHome(this RigSource rig) => rig.Napping().Once("eat", 3, m => m.Appear("snack", 0, 0.8)
        .Swap("eyes", "happy", 0.15, 0.95).Talk(5, 0.1, 0.78)
        .While(0, 0.8, bite => bite.Turn("arm", -100).Move("arm", 14, 0).Sway("arm", 10, 5).Turn("head", 8).Sway("head", 5, 5))
        .Hop("body", 14, 0.78).Emit("heart-*", 14, -40, 0.5));

    /// <summary>Adds the nap alone, for one who never stops to eat.</summary>
    public static RigSource Napping(this RigSource rig) => rig
        .Once("sleep", 6, m => m.Talk(1, 0, 0.13).Swap("eyes", "asleep", 0.02, 0.9)
            .While(0, 0.13, Stretch).While(0.88, 1, Stretch)
            .Turn("body", Abed(-82)).X("body", Abed(40)).Y("body", Abed(-16)).Turn("head", Abed(26))
            .Appear("pillow", 0.1, 0.9).Appear("quilt", 0.16, 0.88).Hide("tail arm-far", 0.17, 0.87)
            .Breathe("quilt", 0.06, 3)
            .During(0.2, 0.86, nap => nap.Repeat(2, snore => snore.Emit("snore-*", 30, -60))));

    extension(Motion m)
    {
        /// <summary>Laughing eyes and an open mouth.</summary>
        public Motion Laugh(double from = 0.02, double to = 0.92) => m.Swap("eyes", "happy", from, to)
            .Swap("mouth", "open", from, to);

        /// <summary>Notes that fan out as they rise, the first so many pixels to the right.</summary>
        public Motion Notes(double x, double from = 0, double to = 1) => m.During(from, to, song => song
            .Each("note-*", (tune, note, i) => tune.Emit(note, x - 40 * (i % 3), -55 - 14 * i, 0.14 * i, 0.58 + 0.14 * i)));

        /// <summary>Puffs kicked up behind a runner, so many pixels to the right.</summary>
        public Motion KickDust(double x, int times) => m.Repeat(times, puff => puff.Emit("dust-*", x, -16));
    }

    private static void Stretch(Motion m) => m.Turn("arm", 150).Turn("arm-far", -110).Squash("body", (0.5, 1.1));

    private static Beat[] Abed(double value) => [(0.11, 0), (0.18, value), (0.86, value), (0.92, 0)];
}
