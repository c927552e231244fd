namespace Vanelda.Content.Sky;

/// <summary>Movements that the dream's creatures share.</summary>
public static class Acting
{
    extension(Motion m)
    {
        public Motion Laugh(double from = 0.03, double to = 0.9) => m.Swap("eyes", "happy", from, to).Swap("mouth", "open", from, to);

        /// <summary>The bear's scarf and nightcap in the wind.</summary>
        public Motion Breeze() => m.Sway("scarf", 12, 3).Sway("cap", 5, 2).Sway("head", 3);

        /// <summary>Throws both arms up and waves them. A figure that is drawn mirrored has the side -1.</summary>
        public Motion Cheer(int side = 1, double from = 0, double to = 0.95) => m.Laugh(from, to).While(from, to, arms => arms
            .Turn("arm", -100 * side).Turn("arm-far", 100 * side).Sway("arm arm-far", 22, 4).Sway("head", 7, 2));

        /// <summary>Lifts one paw and waves it.</summary>
        public Motion Greet(int side = 1, double from = 0, double to = 1) =>
            m.While(from, to, arm => arm.Turn("arm", -95 * side).Sway("arm", 26, 4).Turn("head", -7 * side));

        /// <summary>Bends trees to and fro, each a little after the last, and shakes leaves out of them.</summary>
        public Motion Rustle(string trees) => m
            .Each(trees, (tree, bone, i) => tree.During(i * 0.04, 1, t => t.Wobble(bone, i % 2 == 0 ? 13 : -13, 4).Jiggle(bone, 0.1)))
            .Burst("leaf-*", 110, 0.03, 0.95).Y("leaf-*", (0.3, 0), (0.98, 70, Ease.InQuad));
    }
}
