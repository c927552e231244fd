/*
 * Matches the mouse's tap animations with a move and a sound, which WalkerController carries out;
 * unlisted ones let it walk on.
 */
namespace Vanelda.Lakeside;

/// <summary>The mouse looks about, hurries or falls.</summary>
public sealed class MouseController : WalkerController
{
    protected override (Move, string?) ReactionTo(string animation) => animation switch
    {
        "look" => (Move.Stand, "happy"),
        "fall" => (Move.Fall, "mouse_cry"),
        "run" => (Move.Hurry, "run"),
        _ => (Move.WalkOn, null),
    };
}
