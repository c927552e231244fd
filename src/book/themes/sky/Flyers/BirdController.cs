/*
 * Gives Glider a dash speed of 4 and animation names that follow the decoration; the movement is
 * all Glider's.
 */
namespace Vanelda.Sky;

/// <summary>A bird that carries a sprig or a star.</summary>
public sealed class BirdController() : Glider(acceleration: 4)
{
    public Decoration decoration;

    public enum Decoration { Leaves, Star }

    protected override string waitAnimationName => decoration == Decoration.Star ? "float-star" : "float-leaves";

    protected override string tapAnimationName => decoration == Decoration.Star ? "fly-star" : "fly-leaves";

    protected override void Start()
    {
        // Glider's Start sets only direction and speed, so the loop is begun here.
        skeletonAnimation.Loop(waitAnimationName);
        base.Start();
    }
}
