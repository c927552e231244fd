using Vanelda.Treehouse;

namespace Vanelda.Tests;

/// <summary>What the tree house's stories share.</summary>
public abstract class TreehouseTest() : ThemeTest("treehouse")
{
    protected void GrowVillage()
    {
        while (Find<StemController>().houseObjects.Count > 0)
        {
            Tap("Stem");
        }

        Wait(1.5);
    }

    /// <summary>Waits until it is free and no passer-by is in the way.</summary>
    protected void TapWhenFree(Controller target)
    {
        WaitUntil(() => !target.wait && CanTap(target.Name));
        Tap(target);
    }
}
