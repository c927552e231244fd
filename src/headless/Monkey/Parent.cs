namespace Vanelda.Headless;

/// <summary>The grown-up beside the toddler, who has nothing but the touch screen either.</summary>
internal sealed class Parent(Driver driver, Random random)
{
    private const int Patience = 120;
    private const double LookSeconds = 0.7;

    /// <summary>Tries the buttons that are there until the bare carousel shows.</summary>
    public bool FindsWayHome()
    {
        for (var tries = 0; tries < Patience; tries++)
        {
            driver.Wait(LookSeconds);
            if (driver.IsAtCarousel) return true;

            var buttons = driver.Tappables().Where(tappable => tappable.Target.Get<Pressable>() is not null).ToList();
            if (buttons.Count == 0) continue;

            var (button, place) = buttons[random.Next(buttons.Count)];
            if (button.Name == Driver.CloseButton) driver.Hold(place, Driver.CloseHoldSeconds);
            else driver.Tap(place);
        }

        return false;
    }

    /// <summary>Flicks the cards along, so that every theme gets its turn.</summary>
    public void Browse()
    {
        driver.Drag(new Vector2(0.9f, 0.5f), new Vector2(random.NextSingle() * 0.7f, 0.5f));
        driver.Wait(LookSeconds);
    }
}
