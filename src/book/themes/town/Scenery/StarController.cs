namespace Vanelda.Town;

/// <summary>A star, which shines until the next switch.</summary>
public sealed class StarController : DayNightBase
{
    protected override void Initialize() => dayNightManager.AddLimitedObject(SceneObject);
}
