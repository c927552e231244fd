namespace Vanelda.Lakeside;

/// <summary>Turns a wanderer back at the landmarks that bound its range.</summary>
public sealed class MovingRangeController : Component
{
    private const int Left = -1, Right = 1;

    /// <summary>Which way each landmark sends it, and whether it goes on doing so for as long as they touch.</summary>
    private static readonly Dictionary<string, (int Way, bool Insists)> Landmarks = new()
    {
        ["Lotus1"] = (Right, false),
        ["Pole1"] = (Right, false),
        ["Pole3"] = (Right, false),
        ["Stone"] = (Right, true),
        ["Smallisland"] = (Right, true),
        ["Lake"] = (Right, true),
        ["Lotus3"] = (Left, false),
        ["Pole2"] = (Left, false),
        ["Bear"] = (Left, true),
        ["GlasslandRange"] = (Left, true),
    };

    /// <summary>The names of the landmarks that this one heeds.</summary>
    public string[] collideTargets = [];

    private bool isCollisionStay;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isCollisionStay && collideTargets.Contains(other.Name))
        {
            isCollisionStay = true;
            Head(Landmarks.GetValueOrDefault(other.Name).Way);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (collideTargets.Contains(other.Name) && Landmarks.GetValueOrDefault(other.Name) is (var way, Insists: true))
        {
            Head(way);
        }
    }

    protected override void OnTriggerExit(Collider other) => isCollisionStay = false;

    private void Head(int way)
    {
        if (Get<Animation.AnimateController>()?.animateRandom is { } mover && mover.vx * way < 0)
        {
            mover.Reverse();
        }
    }
}
