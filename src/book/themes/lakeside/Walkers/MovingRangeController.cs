namespace Vanelda.Lakeside;

/// <summary>Turns a wanderer back at the landmarks that bound its range.</summary>
public sealed class MovingRangeController : Component
{
    /// <summary>Which way each landmark sends it, and whether it goes on doing so for as long as they touch.</summary>
    private static readonly Dictionary<string, (Way Way, bool Insists)> Landmarks = new()
    {
        ["Lotus1"] = (Way.Right, false),
        ["Pole1"] = (Way.Right, false),
        ["Pole3"] = (Way.Right, false),
        ["Stone"] = (Way.Right, true),
        ["Smallisland"] = (Way.Right, true),
        ["Lake"] = (Way.Right, true),
        ["Lotus3"] = (Way.Left, false),
        ["Pole2"] = (Way.Left, false),
        ["Bear"] = (Way.Left, true),
        ["GlasslandRange"] = (Way.Left, true),
    };

    /// <summary>The names of the landmarks that this one heeds.</summary>
    public string[] collideTargets = [];

    private bool isCollisionStay;

    private enum Way { Onwards, Left, Right }

    private Animation.AnimateRandom? Mover => Get<Animation.AnimateController>()?.animateRandom;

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

    private void Head(Way way)
    {
        if (way == Way.Left)
        {
            MovingLeft();
        }
        else if (way == Way.Right)
        {
            MovingRight();
        }
    }

    private void MovingLeft()
    {
        if (Mover is { vx: > 0 } mover)
        {
            mover.Reverse();
        }
    }

    private void MovingRight()
    {
        if (Mover is { vx: < 0 } mover)
        {
            mover.Reverse();
        }
    }
}
