using Vanelda.Town;

namespace Vanelda.Tests;

/// <summary>The town, just opened, by day.</summary>
public abstract class TownTest() : ThemeTest("town")
{
    protected DayNightManager Manager => Find<DayNightManager>();

    /// <summary>Waits for passers-by to get out of the way.</summary>
    protected void TapWhenClear(string name)
    {
        WaitUntil(() => CanTap(name), limit: 60);
        Tap(name);
    }

    protected void WaitFor(string name, string animation, int track = 0, double limit = 30) =>
        WaitUntil(() => AnimationOf(name, track) == animation, limit);

    /// <summary>Taps the sun or moon, and waits until the veil has lifted.</summary>
    protected void Switch()
    {
        TapWhenClear("Sun");
        WaitUntil(() => !Manager.Clear, limit: 4);
    }

    protected float XOf(string name) => Find(name).Transform.Position.X;
}
