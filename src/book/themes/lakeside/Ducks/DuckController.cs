namespace Vanelda.LakeSide;

/// <summary>A duck of any age: it swims left of the shore and walks right of it.</summary>
public abstract class DuckController : Lakeside.LakesideController
{
    private const float ShoreOnWideScreens = 0.71f, ShoreShiftOnTallScreens = -0.4f;

    protected enum AnimationStatus { lake, grassland }

    /// <summary>The side on which it was last seen.</summary>
    protected AnimationStatus animationStatus { get; private set; }

    private static float lakeBorderPositionX => ShoreOnWideScreens + ShoreShiftOnTallScreens * ScreenUtils.PlacementRatio;

    /// <summary>Takes up the gait of its own side.</summary>
    public void ResumeGait() => skeletonAnimation.Loop(animationStatus == AnimationStatus.lake ? "swim" : "walk");

    protected override void FixedUpdate()
    {
        var side = Position.X > lakeBorderPositionX ? AnimationStatus.grassland
            : Position.X < lakeBorderPositionX ? AnimationStatus.lake
            : animationStatus;
        if (side != animationStatus)
        {
            animationStatus = side;
            ResumeGait();
        }
    }
}
