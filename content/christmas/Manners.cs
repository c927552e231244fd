/*
 * Builds gaits and gestures as extension members on Motion, so that a clip can chain them like any
 * other step. Each returns the motion, and the larger ones rest on the smaller: Sprint on Carry,
 * Hooray on Beam.
 */
namespace Vanelda.Content.Christmas;

/// <summary>Movements that all Santas share.</summary>
public static class Manners
{
    extension(Motion m)
    {
        public Motion Stroll(double speed) => m.Walk(speed).Sway("hat?", 7, 2, 0.3).Sway("beard?", 3, 2, 0.35);

        /// <summary>Walks with full hands.</summary>
        public Motion Carry(double strides = 1, double swing = 26) => m
            .Step("leg", swing, strides).Step("leg-far", swing, strides, 0.5).Bounce("body", 5, 2 * strides, 0.5)
            .Sway("body", 2, strides)
            .Sway("head", 2, 2 * strides, 0.15).Sway("hat?", 7, 2 * strides, 0.3);

        // Replaces Carry's usual leg swing of 26 with 48; the body bounces twice a stride, so
        // Sprint(3) gives six bounces.
        public Motion Sprint(int strides) => m.Carry(strides, swing: 48).While(0, 1, run => run.Turn("body", 11).Turn("hat?", 30));

        public Motion Beam(double from = 0, double to = 1) => m.Swap("eyes", "happy", from, to).Swap("mouth", "open", from, to);

        public Motion Marvel(double from, double to) => m.Swap("eyes", "wide", from, to).Swap("mouth", "round", from, to);

        /// <summary>Waves with both arms in the air.</summary>
        public Motion Hooray(double from, double to, int waves = 3) => m.Beam(from, to)
            .While(from, to, up => up.Turn("arm", 62).Turn("arm-far", -62).Sway("arm arm-far", 22, waves)
                .Sway("head", 6, waves / 2.0));
    }
}
