/*
 * Builds the clock tower and gives its walls, clock, bell and flag a tap area and a clip of their
 * own. Build makes the actor first, since the areas are taken from it, and hands the caller's sun
 * and moon controller on to the tower's.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The tower in the middle of the page.</summary>
public static class ClockTower
{
    /// <summary>
    /// The hands make whole turns, 3 and 1, so they end where they began. During fits its keys into
    /// its own span: the squash key at 0.4 falls at 0.4 x 0.6 = 0.24 of "bounce", or 0.36 seconds.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("clock-tower").DayAndNight()
        .Loop("wave", 1.8, m => m.Ripple("flag flag-tip", 8))
        .Once("shake", 1.1, m => m.Wobble("pole", 18).Ripple("flag flag-tip", 20, 4).Scale("flag", (0.2, 1.5), (0.8, 1.4)))
        .Once("turn", 1.1, m => m.Spin("minute", 3, Ease.InOutSine).Spin("hour", 1, Ease.InOutSine)
            .Scale("clock", (0.2, 1.18), (0.8, 1.18))
            .Smile().Burst("star-*", 110, 0.2))
        .Once("ring", 1.6, m => m.Wobble("bell", 48, 2.5).Wobble("clapper", -30, 2.5).Scale("bell", (0.1, 1.25), (0.8, 1.2))
            .Emit("note*", 70, -40))
        .Once("bounce", 1.5, m => m.During(0, 0.6, first => first.Squash("tower", (0.15, 0.94), (0.4, 1.04), (0.7, 0.98)))
            .Appear("sleeper").For("sleeper-*", sleeper => sleeper.Smile(0.2, 0.8)).Wobble("sleeper", 14));

    public static SceneObject Build(SunMoonController sun)
    {
        var tower = Actor("ClockTower", Rig).At(0, Street.ShopLine, Street.Depth + Street.ShopLine + 0.1);
        // The four areas meet edge to edge at 5.1, 7.6 and 9.8, so they need no rank.
        return tower.With(new ClockTowerController
        {
            towerTapGesture = tower.Spot("Tower", Area(-1.4, 0, 1.4, 5.1)),
            clockTapGesture = tower.Spot("Clock", Area(-1.5, 5.1, 1.5, 7.6)),
            bellTapGesture = tower.Spot("Bell", Area(-1.3, 7.6, 1.3, 9.8)),
            flagTapGesture = tower.Spot("Flag", Area(-0.9, 9.8, 1.6, 12)),
            shakeAudioClip = Sounds.Flag,
            turnAudioClip = Sounds.Clockwork,
            ringAudioClip = Sounds.Bell,
            sunMoonController = sun,
        }.Idling("wave").Reacting("bounce", Sounds.Tower));
    }
}
