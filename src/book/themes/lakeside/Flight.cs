namespace Vanelda.Lakeside;

/// <summary>How riders leave: they cross the page in the time of one "fly" or "walk".</summary>
internal static class Flight
{
    public const double Seconds = 2.733;

    /// <summary>How far beyond the screen's edge the way ends.</summary>
    public const float Margin = 2;

    private const float Height = 5;

    public static Tween FlyTo(this SceneObject bird, float x)
    {
        bird.MoveX(x, Seconds);
        return bird.MoveY(Height, Seconds).Eased(Ease.OutCubic);
    }
}
