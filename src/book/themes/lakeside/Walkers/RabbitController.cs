/*
 * Pairs each of the rabbit's tap animations with a move and a sound for WalkerController, which
 * plays them and handles the recovery.
 */
namespace Vanelda.Lakeside;

/// <summary>The rabbit looks about, hurries or falls.</summary>
public sealed class RabbitController : WalkerController
{
    protected override (Move, string?) ReactionTo(string animation) => animation switch
    {
        "look" => (Move.Stand, "happy"),
        "fall" => (Move.Fall, "rabbit_cry"),
        "run" => (Move.Hurry, "run"),
        _ => (Move.WalkOn, null),
    };
}
