namespace Vanelda.Lakeside;

/// <summary>The pig hurries, or falls and has to chase his balloon.</summary>
public sealed class PigController : WalkerController
{
    protected override string RunOffAnimation => "chase";

    protected override (Move, string?) ReactionTo(string animation) => animation switch
    {
        "fall" => (Move.Fall, "pig_cry"),
        "run" => (Move.Hurry, "run"),
        _ => (Move.WalkOn, null),
    };
}
