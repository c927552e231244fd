namespace Vanelda.Snow;

/// <summary>A hole in the ice, from which a fish leaps at every tap.</summary>
public sealed class FishHoleController : LakeDweller
{
    private const float FishNearer = 0.1f;

    public string stillAnimationName = "";
    public SceneObject fishTemplate = null!;

    protected override string FirstStill => stillAnimationName;

    protected override void Answer() => fishTemplate.Instantiate(Position with { Z = Position.Z - FishNearer });
}
