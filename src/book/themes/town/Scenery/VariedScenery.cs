namespace Vanelda.Town;

/// <summary>Scenery that picks one of several looks when it starts, and keeps it by day and by night.</summary>
public abstract class VariedScenery : DayNightBase
{
    /// <summary>The endings of its skins' names.</summary>
    public List<string> skinNames = [];

    protected void PickLook(bool alsoByNight = true)
    {
        var suffix = skinNames.GetAtRandom();
        daySkinName += suffix;
        nightSkinName += alsoByNight ? suffix : "";
        ChangeSkin();
    }
}
