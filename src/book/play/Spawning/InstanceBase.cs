namespace Vanelda.Instance;

/// <summary>Brings in the object of a condition, after its delay and at its place.</summary>
public class InstanceBase
{
    public required PlayManager playManager { get; set; }

    public void instanceObject(Vector3 appearancePosition, Play.Condition conditionConfig)
    {
        var template = playManager.objects[conditionConfig.appearanceObjectName];
        Log.Info($"Instance: {template.Name}");
        var arrival = playManager.After(conditionConfig.appearanceDelay, () =>
        {
            if (playManager.AddDrawObject(template, appearancePosition) is { } drawObject)
            {
                SetPosition(conditionConfig, drawObject);
            }
        });
        playManager.instanceIds.Add(arrival.Id);
        arrival.Then(() => playManager.instanceIds.Remove(arrival.Id));
    }

    public void SetPosition(Play.Condition conditionConfig, SceneObject drawObject)
    {
        var place = conditionConfig.appearancePosition;
        var reach = drawObject.DrawnSize().X * playManager.motionConfig[drawObject.Name].ratioSize.X;
        drawObject.Transform.Position = conditionConfig.appearancePositionType switch
        {
            Play.Condition.OffScreenLeft => place with { X = playManager.screenLeft - reach },
            Play.Condition.OffScreenRight => place with { X = playManager.screenRight + reach },
            Play.Condition.Side => PositionOf(conditionConfig.appearancePositionbyObjectName) with { Z = place.Z },
            Play.Condition.Fixed => place,
            _ => Vector3.Zero,
        };
    }

    private Vector3 PositionOf(string name) =>
        playManager.Runtime.Scenes.Find(name)?.Transform.Position
            ?? throw new InvalidOperationException($"There is no object {name}.");
}
