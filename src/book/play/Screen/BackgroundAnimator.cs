namespace Vanelda;

/// <summary>Lets a background drift without end, one leg after another.</summary>
public sealed class BackgroundAnimator : Component
{
    /// <summary>The offset of each leg.</summary>
    public Vector2[] targetPositions = [new(-5.3f, -0.2f), new(5.3f, 0.2f)];
    public Ease easingX = Ease.InOutSine;
    public Ease easingY = Ease.InOutSine;
    public float animationDuration = 60;

    /// <summary>Whether it jumps back at the end of each leg.</summary>
    public bool isReset;

    private int settingIndex;

    protected override void Start() => animate(targetPositions[settingIndex]);

    private void animate(Vector2 offset)
    {
        var target = Transform.Position.XY() + offset;
        SceneObject.MoveY(target.Y, animationDuration).Eased(easingY);
        SceneObject.MoveX(target.X, animationDuration).Eased(easingX).Then(completeSetting);
    }

    private void completeSetting()
    {
        if (isReset) Transform.Position -= targetPositions[settingIndex].WithZ(0);

        settingIndex = (settingIndex + 1) % targetPositions.Length;
        animate(targetPositions[settingIndex]);
    }
}
