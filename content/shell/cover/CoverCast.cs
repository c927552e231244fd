/*
 * Defines the rigs that Cover places in its scene, layered by small helpers: Drawn finds the
 * picture, Creature adds breathing and blinking, and Tree and Plant add their sway. Calls to Alive
 * stack, so a creature's own motion runs beside the shared one, each with its own length.
 */
namespace Vanelda.Content.Shell;

/// <summary>
/// Whoever moves on the cover. Every movement lasts the film's length or a whole fraction of it, so the film has no seam.
/// </summary>
internal static class CoverCast
{
    /// <summary>
    /// With a film of 8 seconds these are 8, 4 and 2. A count of times is per length, not per film:
    /// twice within Quarter is once a second, or 8 times in the film.
    /// </summary>
    private const double Whole = Cover.Seconds, Half = Whole / 2, Quarter = Whole / 4;

    /// <summary>
    /// The page turns between 0.55 and 0.85 of 8 seconds, from 4.4 s to 6.8 s, and the inner key
    /// times are shares of that window. It flips by scaling from 1 through 0 to -1 and has faded
    /// out by 0.85 of the window, so its return to the start is not seen.
    /// </summary>
    public static readonly RigSource Bear = Creature("bear")
        .Alive(Whole, m => m.Sway("head", 4, times: 2).Drift("eyes", 2, times: 4).Sway("foot-left", 9, times: 4)
            .Sway("foot-right", 9, 4, 0.4)
            .Sway("ear-left ear-right", 5, times: 3).Bob("book", 2, times: 2)
            .While(0.55, 0.85, turn => turn.ScaleX("page", (0, 1), (0.2, 1), (0.8, -1), (1, -1))
                .Alpha("page", (0.75, 1), (0.85, 0), (1, 0))));

    public static readonly RigSource Rabbit = Creature("rabbit")
        .Alive(Whole, m => m.Sway("head", 4).Sway("ear", 8, times: 3).Sway("ear-far", 7, 3, 0.3).Sway("tail", 12, times: 8)
            .Hop("body", 22, from: 0.4, to: 0.56, times: 2));

    public static readonly RigSource Fox = Creature("fox")
        .Alive(Whole, m => m.Sway("tail", 12, times: 3).Sway("head", 5).Sway("ear ear-far", 5, times: 2));

    public static readonly RigSource Hedgehog = Creature("hedgehog")
        .Alive(Quarter, m => m.Sway("apple", 7).Sway("head", 3, times: 2));

    public static readonly RigSource Snail = Creature("snail").Alive(Half, m => m.Sway("shell", 4).Sway("head", 10, times: 2));

    public static readonly RigSource Duck = Creature("duck")
        .Alive(Half, m => m.Sway("body", 3).Sway("head", 6, 1, 0.3).Sway("wing", 6, times: 2));

    public static readonly RigSource Duckling = Creature("duckling").Alive(Quarter, m => m.Sway("body", 6).Sway("head", 8, 1, 0.3));

    /// <summary>
    /// An eighth of a turn is 45 degrees, so the loop closes smoothly only if the rays look the
    /// same after that angle.
    /// </summary>
    public static readonly RigSource Sun = Drawn("sun")
        .Alive(Whole, m => m.Spin("rays", turns: 1.0 / 8).Pulse("rays", 0.04, times: 2).Sway("face", 5).Blink());

    public static readonly RigSource Cloud = Drawn("cloud").Alive(Whole, m => m.Drift("cloud", 22).Bob("cloud", 3, times: 2));

    public static readonly RigSource Balloon = Drawn("balloon")
        .Alive(Whole, m => m.Bob("balloon", 9).Sway("balloon", 4, times: 2).Sway("arm", 24, times: 8));

    public static readonly RigSource Bird = Drawn("bird")
        .Alive(Whole, m => m.Drift("body", 26).Bob("body", 10, times: 2).Sway("wing", 28, times: 12));

    /// <summary>
    /// The wings have a length of their own, 8 / 12 or about 0.67 s, in which they narrow to 0.4
    /// and open again: twelve beats in a film.
    /// </summary>
    public static readonly RigSource Butterfly = Drawn("butterfly")
        .Alive(Whole, m => m.Drift("body", 60).Bob("body", 26, times: 2).Sway("body", 16, times: 3))
        .Alive(Whole / 12, m => m.ScaleX("wings", (0.5, 0.4)));

    public static readonly RigSource AppleTree = Tree("apple-tree"), CherryTree = Tree("cherry-tree");
    public static readonly RigSource Flowers = Plant("flowers", 6), Tulips = Plant("tulips", 6), Leaves = Plant("leaves", 2.5);

    private static RigSource Drawn(string name) => new("cover/" + name);

    private static RigSource Creature(string name) => Drawn(name).Alive(Half, m => m.Breathe().Blink());

    private static RigSource Tree(string name) =>
        Drawn(name).Alive(Whole, m => m.Sway("crown", 1.5).Sway("crown-back bough", 1.5, 1, 0.3));

    private static RigSource Plant(string name, double degrees) => Drawn(name).Alive(Half, m => m.Ripple("stem-*", degrees));
}
