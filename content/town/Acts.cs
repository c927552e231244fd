namespace Vanelda.Content.Town;

/// <summary>Movements that many of the town's rigs share. Everyone is drawn facing right.</summary>
internal static class Acts
{
    /// <summary>Lamplit indigo, in which the plaster keeps a little of its colour.</summary>
    public static readonly Wash Evening = new("#8E92DC", "#12143E", 0.6f);

    /// <summary>Deeper still, for what lies behind and below the lit windows.</summary>
    public static readonly Wash Midnight = new("#5E66B4", "#07092A", 0.64f);

    extension(RigSource rig)
    {
        /// <summary>Gives it the empty animation at whose end its controller starts over.</summary>
        /// <remarks>An actor starts on its rig's first animation, so a walker's gait goes before this.</remarks>
        public RigSource Resetting() => rig.Once(Vanelda.Town.DayNightManager.Change, 0, _ => { });

        public RigSource DayAndNight() => rig.Skins("day", "night").Skin("night", Evening, from: "day").Resetting();

        /// <summary>Adds an evening skin for each of its numbered day skins.</summary>
        public RigSource Evenings(params string[] looks) =>
            looks.Aggregate(rig, (r, look) => r.Skin($"night{look}", Evening, from: $"day{look}"));

        /// <summary>The idles of a shop, and the sleeper whom a tap at night brings to the bedroom window.</summary>
        public RigSource Shop() => rig.DayAndNight()
            .Loop("trade", 3.4, m => m.Sway("sign", 3))
            .Loop("sleep", 4, m => m.Glimmer("glow", 0.7).Emit("snore*", 24, -44, 0.1, 0.8))
            .Once("wake", 2.2, m => m.Jiggle("shop", 0.03).Appear("sleeper").Wobble("sign", 14).Burst("star-*", 80, 0, 0.45)
                .Swap("sleeper-eyes", "shut", 0, 0.6).Swap("sleeper-mouth", "oh", 0.15, 0.55)
                .Turn("sleeper", (0.3, -10), (0.6, 0), (0.8, 8)));
    }

    extension(Motion m)
    {
        public Motion Smile(double from = 0, double to = 1) => m.Swap("eyes", "happy", from, to).Swap("mouth", "open", from, to);

        /// <summary>Lifts the near arm beside the head and waves it.</summary>
        public Motion WaveHand(double from = 0, double to = 1) =>
            m.While(from, to, wave => wave.Turn("arm", 108).Scale("arm", 1.3).Sway("arm", 24, 3).Turn("head", 6));

        public Motion Cheer(double from = 0, double to = 1) => m.While(from, to, up => up.Turn("arm", 125).Turn("arm-far", -120));

        public Motion Idle() => m.Breathe().Sway("head", 2.5, 1, 0.2);

        public Motion Roll(double turns) => m.Spin("wheel*", turns).Bounce("body", 2.5, 2);

        /// <summary>A building's answer to a tap: a crouch, a stretch and a quiver.</summary>
        public Motion Spring(string bone) => m.Squash(bone, (0.14, 0.92), (0.36, 1.08), (0.58, 0.96), (0.78, 1.02));

        /// <summary>Makes the bones hop one after another.</summary>
        public Motion Cascade(string bones, double height) =>
            m.Each(bones, (each, bone, i) => each.Hop(bone, height, 0.08 * i, 0.08 * i + 0.7));

        /// <summary>Goes so far and comes back, facing the way it goes; negative is to the left first.</summary>
        public Motion Patrol(string figure, double pixels) => m.Show(figure)
            .X(figure, (0.5, pixels, Ease.Linear), (1, 0, Ease.Linear)).Mirror(figure, pixels > 0 ? 0.5 : 0, pixels > 0 ? 1 : 0.5);

        public Motion Smoke() => m.Jiggle("chimney", 0.3).Emit("puff*", 26, -90);

        /// <summary>A cat that lies with its paws tucked in, as far as the keys say.</summary>
        public Motion Curled(params Beat[] amount)
        {
            Beat[] By(double size, double rest = 0) => [.. amount.Select(key => key with { Value = rest + key.Value * size })];
            return m.Y("body", By(14)).ScaleY("leg*", By(-0.6, 1)).Y("head", By(16)).X("head", By(-8)).Turn("head", By(12))
                .Turn("tail", By(-62));
        }

        public Motion CatNap() => m.Curled((0, 1), (1, 1)).Breathe(amount: 0.05).Swap("eyes", "shut").Emit("snore*", 12, -24);

        public Motion CatLiesDown() =>
            m.Curled((0.3, -0.15), (0.8, 1), (1, 1)).Swap("mouth", "open", 0.05, 0.45).Swap("eyes", "shut", 0.1);

        public Motion CatStretches() => m.Curled((0, 1), (0.25, 0)).Squash("body", (0.25, 1), (0.5, 1.2), (0.7, 1.2), (0.88, 0.92))
            .Y("body", (0.25, 0), (0.5, -9), (0.7, -9)).ScaleY("leg*", (0.25, 1), (0.5, 1.4), (0.7, 1.4))
            .Turn("tail", (0.5, 24)).Swap("eyes", "happy", 0.2, 0.8).Swap("mouth", "open", 0.3, 0.75);
    }
}
