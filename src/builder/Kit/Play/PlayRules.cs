namespace Vanelda.Kit;

/// <summary>A theme's play configuration as it is written: the cast, and the rules by which they come.</summary>
public sealed partial class PlayRules
{
    private readonly List<Role> cast;

    /// <param name="cast">Everyone whom the rules or the controllers ask for by name.</param>
    public PlayRules(params IEnumerable<Role> cast)
    {
        this.cast = [.. cast];
        Play.drawObjects = [.. this.cast.Select(role => role.Entry)];
    }

    public Play Play { get; } = new();

    public IEnumerable<SceneObject> Templates => cast.Select(role => role.Template);

    /// <summary>Puts sounds that controllers play by key into the sound table.</summary>
    public PlayRules Sounds(params Sound[] sounds)
    {
        // Only sounds that an action lists are loaded, and nobody plays those of a wait action unasked.
        var holder = new Role(new($"Sounds{cast.Count}")).WaitAction("", sounds);
        cast.Add(holder);
        Play.drawObjects.Add(holder.Entry);
        return this;
    }

    /// <summary>The role comes when play starts.</summary>
    public PlayRules Start(Role role, Entrance entrance)
    {
        Play.previewObjects.Add(new() { prefab = role.Name });
        Add(Play.Condition.Start, role, entrance);
        return this;
    }

    /// <summary>The role comes once so many of the others have.</summary>
    public PlayRules Count(int count, Role[] counted, Role role, Entrance entrance)
    {
        var condition = Add(Play.Condition.Count, role, entrance);
        (condition.appearanceCount, condition.countObjectNames) = (count, [.. counted.Select(other => other.Name)]);
        return this;
    }

    /// <summary>Taps on the object of that name bring in the candidates, of which it keeps the newest so many.</summary>
    public PlayRules Spawner(string tapObjectName, int keeps, params Play.AppearanceObject[] candidates)
    {
        Play.appearanceConfig.manuals.Add(
            new() { tapObjectName = tapObjectName, appearanceLimitedCount = keeps, appearanceObjects = [.. candidates] });
        return this;
    }

    private Play.Condition Add(string type, Role role, Entrance entrance)
    {
        var condition = new Play.Condition
        {
            conditionType = type,
            appearanceObjectName = role.Name,
            appearanceDelay = (float)entrance.Delay,
            appearancePositionType = entrance.Kind,
            appearancePositionbyObjectName = entrance.Beside,
            appearancePosition = entrance.Place,
        };
        Play.appearanceConfig.conditions.Add(condition);
        return condition;
    }
}
