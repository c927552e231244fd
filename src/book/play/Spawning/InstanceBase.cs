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
            // A kind kept to so many at a time stays so: one that came back by itself, or was exchanged at an edge, while this
            // was on its way is the one the condition meant to bring. Its leaving arms the condition again.
            var limit = playManager.motionConfig[template.Name].appearanceCountLimit;
            if (limit != 0 && playManager.CountObjects(template.Name) >= limit)
            {
                Log.Info($"Instance skipped, enough out: {template.Name}");
                return;
            }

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
