namespace Vanelda;

// The rules by which objects come, and the limits on how many stay.
public sealed partial class PlayManager
{
    public Dictionary<string, List<Play.AppearanceObject>> appearanceManualObjects { get; } = [];

    /// <summary>Each spawner's candidates, every name as often as its weight says.</summary>
    public Dictionary<string, string[]> appearanceManualRatios { get; } = [];

    public Dictionary<string, int> appearanceManualCounts { get; } = [];

    /// <summary>What each spawner has brought in, oldest first.</summary>
    public Dictionary<string, List<SceneObject>> limitedCounts { get; } = [];

    public List<Play.Condition> appearanceConditionByStartList { get; } = [];

    public List<Play.Condition> appearanceConditionByCountList { get; } = [];

    /// <summary>The delayed calls that are bringing objects in.</summary>
    public List<int> instanceIds { get; } = [];

    /// <summary>Counts an object towards a spawner's cap; beyond the cap, the spawner's oldest leaves.</summary>
    public void LimitedCountByTapObject(string tapObjectName, SceneObject drawObject)
    {
        var (spawned, cap) = (limitedCounts[tapObjectName], appearanceManualCounts[tapObjectName]);
        spawned.Add(drawObject);
        Log.Info($"Limited Counts! :{spawned.Count} To :{cap}");
        if (spawned.Count > cap && spawned.Dequeue() is var oldest && drawObjects.Contains(oldest))
        {
            RemoveDrawObject(oldest, isScale: true);
        }
    }

    /// <summary>Retires an object and frees its place under its spawner's cap.</summary>
    public void removeLimitedCount(SceneObject drawObject)
    {
        foreach (var spawned in limitedCounts.Values) spawned.Remove(drawObject);

        RemoveDrawObject(drawObject, isScale: true);
    }

    private void AddSpawner(Play.Manual spawner)
    {
        var (name, candidates) = (spawner.tapObjectName, spawner.appearanceObjects);
        var picks = candidates.SelectMany(c => Enumerable.Repeat(c.appearanceObjectName, Math.Max(c.appearanceRatio, 0)));
        appearanceManualRatios.Add(name, [.. picks]);
        appearanceManualObjects.Add(name, candidates);
        appearanceManualCounts.Add(name, spawner.appearanceLimitedCount);
        limitedCounts.Add(name, []);
    }

    private void AddCondition(Play.Condition condition)
    {
        if (condition.conditionType == Vanelda.Play.Condition.Start)
        {
            appearanceConditionByStartList.Add(condition);
        }
        else if (condition.conditionType == Vanelda.Play.Condition.Count)
        {
            (condition.countObjectNameList, condition.count) = ([.. condition.countObjectNames], 0);
            appearanceConditionByCountList.Add(condition);
        }
    }
}
