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

    /// <summary>The page opens with the bear on the ship, which sets it free by flying off at a tap.</summary>
    protected void WaitForTheBear()
    {
        WaitUntil(() => Bear.Current?.Name == "Ship");
        TapWhenInReach("ShipTap");
        WaitUntil(() => !Bear.Exist, limit: 40);
    }

    /// <summary>Launches ships from the shore while the first has the bear, until one comes without it.</summary>
    protected ShipController LaunchAnEmptyShip()
    {
        WaitUntil(() => Bear.Current?.Name == "Ship");
        Repeat(() => TapWorld(-5.7, -9.2), until: () => FindAll("Ship").Count == 2, pause: 0.5);
        return FindAll("Ship").Select(ship => ship.Require<ShipController>()).Single(ship => !ship.existBear);
    }
}
