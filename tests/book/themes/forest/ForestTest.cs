namespace Vanelda.Tests;

/// <summary>The forest's page, with a child's patience for animals that pass behind one another.</summary>
public abstract class ForestTest() : ThemeTest("forest")
{
    protected const double FallSeconds = 3;

    protected PlayManager Manager => Find<PlayManager>();

    protected Vector3 PositionOf(string name) => Find(name).Transform.Position;

    protected void TapWhenInReach(string name)
    {
        WaitUntil(() => CanTap(name), limit: 90);
        Tap(name);
    }

    /// <summary>Returns as the animals hit the ground.</summary>
    protected void RaiseAStink()
    {
        TapWhenInReach("Skunk");
        Wait(1.1);
    }

    /// <summary>Taps a mushroom and waits for the dwarf.</summary>
    protected SceneObject WakeADwarf()
    {
        var mushroom = FindAll("Mushroom")[^1];
        Tap(mushroom);
        WaitUntil(() => mushroom.Require<Skeleton>().AnimationName() == "still-dwarf", limit: 2);
        return mushroom;
    }
}
