/*
 * Gives the track and animation name for hanging out, resting, flapping and taking in a piece,
 * which the rest of the class hands to the washing line.
 */
namespace Vanelda.Treehouse;

// The line's track and animations for each piece. Clothes are those of whoever went out last.
public sealed partial class LaundryManager
{
    /// <summary>
    /// Sheet is 0 and lands on track 10; ClotheLeft is 3 and lands on 13.
    /// </summary>
    private static int TrackOf(LaundryItem item) => defaultWaitAnimationIndex + (int)item;

    private (int Track, string Name) GetHangOutAnimation(LaundryItem item) => (TrackOf(item), GethangOutAnimationName(item));

    private (int Track, string Name) GetWaitAnimation(LaundryItem item) => (TrackOf(item), GetWaitAnimationName(item));

    private (int Track, string Name) GetTapAnimation(LaundryItem item) => (TrackOf(item), GetTapAnimationName(item));

    private (int Track, string Name) GetClearAnimation(LaundryItem item) => (TrackOf(item), GetClearAnimationName(item));

    private string GethangOutAnimationName(LaundryItem item) => $"hang-{PieceAt(item)}";

    private string GetWaitAnimationName(LaundryItem item) => $"still-{PieceAt(item)}";

    private string GetTapAnimationName(LaundryItem item) => $"flap-{PieceAt(item)}";

    private string GetClearAnimationName(LaundryItem item) => $"none-{PieceAt(item)}";

    /// <summary>
    /// The letter follows kobitoType at the moment of the call: ClotheCenter gives "b2" after a boy
    /// and "g2" after a girl, hence "hang-b2" or "flap-g2".
    /// </summary>
    private string PieceAt(LaundryItem item) =>
        item == LaundryItem.Sheet ? "sheet" : $"{(kobitoType == KobitoType.Boy ? 'b' : 'g')}{(int)item}";
}
