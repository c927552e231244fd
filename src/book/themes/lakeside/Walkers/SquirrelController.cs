namespace Vanelda.Lakeside;

/// <summary>The squirrel stops at every tap, to lick her ice cream or to drop it.</summary>
public sealed class SquirrelController : WalkerController
{
    protected override string IdleAnimation => "ice-walk";

    protected override (Move, string?) ReactionTo(string animation) => animation switch
    {
        "ice-eat" => (Move.Stand, "squirrel_eat"),
        "ice-fall" => (Move.Fall, "squirrel_cry"),
        _ => (Move.Stand, null),
    };
}
