namespace Vanelda.Instance;

/// <summary>Brings in the objects that come when play starts, and those that come once enough others have.</summary>
public sealed class Condition : InstanceBase
{
    public void byStart() =>
        playManager.appearanceConditionByStartList.ForEach(condition => instanceObject(Vector3.Zero, condition));

    public void byCount(SceneObject template)
    {
        var conditions = playManager.appearanceConditionByCountList;
        foreach (var condition in conditions.Where(c => c.countObjectNameList.Contains(template.Name)))
        {
            if (++condition.count == condition.appearanceCount && !condition.appearance)
            {
                instanceObject(Vector3.Zero, condition);
                condition.appearance = true;
            }
        }
    }
}
