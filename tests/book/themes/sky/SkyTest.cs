using Vanelda.Sky;

namespace Vanelda.Tests;

/// <summary>The sky's page, with a child's patience for what comes by chance or passes behind something else.</summary>
public abstract class SkyTest() : ThemeTest("sky")
{
    protected BearManager Bear => Find<BearManager>();

    protected void TapWhenInReach(string name)
    {
        WaitUntil(() => CanTap(name));
        Tap(name);
    }

    protected void Repeat(Action tap, Func<bool> until, double pause)
    {
        for (var tries = 0; !until(); tries++)
        {
            Assert.True(tries < 40, "It never happened.");
            tap();
            Happens(until, within: pause);
        }
    }

    /// <summary>The page opens with the bear in the hot-air balloon, which lets it go at the left edge.</summary>
    protected void WaitForTheBear()
    {
        WaitUntil(() => Bear.Exist);
        WaitUntil(() => !Bear.Exist);
    }
}
