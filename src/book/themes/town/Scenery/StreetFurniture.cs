namespace Vanelda.Town;

/// <summary>A billboard, whose idle keeps running under its tap reaction.</summary>
public sealed class BillboardController : DayNightBase
{
    protected override void OnCompleteTapAnimation() => skeletonAnimation.ClearTrack(tapAnimationIndex);
}

/// <summary>The fountain in the square.</summary>
public sealed class FountainController : DayNightBase;

/// <summary>A tub of flowers.</summary>
public sealed class PlantController : DayNightBase;

/// <summary>The cable car between the hills.</summary>
public sealed class SkywayController : DayNightBase;

/// <summary>A street lamp.</summary>
public sealed class StreetLightController : DayNightBase;

/// <summary>The bus stop's sign.</summary>
public sealed class BusStopController : DayNightBase;
