namespace Vanelda.Lakeside;

/// <summary>The beaver stops to look about or to gnaw, and never falls.</summary>
public sealed class BeaverController : WalkerController
{
    protected override (Move, string?) ReactionTo(string animation) => animation switch
    {
        "look" => (Move.Stand, "beaver_look"),
        "eat" => (Move.Stand, "beaver_eat"),
        _ => (Move.WalkOn, null),
    };
}
