/*
 * Builds its dictionaries once, at construction, each holding one column of the drawn objects
 * under their names. Objects added to the list later do not appear in them, but the values are the
 * entries' own objects, so changes inside those show through.
 */
namespace Vanelda;

/// <summary>Turns a configuration's list of objects into tables by name. A repeated name fails.</summary>
public sealed class ConfigFormatter(Play play)
{
    public Dictionary<string, string> flips { get; } = Table(play, entry => entry.flipX);

    public Dictionary<string, string[]> skins { get; } = Table(play, entry => entry.skinName);

    public Dictionary<string, Play.ActionConfig> appearanceConfig { get; } = Table(play, entry => entry.appearance);

    public Dictionary<string, Play.ActionConfig> waitConfig { get; } = Table(play, entry => entry.wait);

    public Dictionary<string, Play.ActionConfig> tapConfig { get; } = Table(play, entry => entry.tap);

    public Dictionary<string, Play.MotionConfig> motionConfig { get; } = Table(play, entry => entry.motionConfig);

    /// <summary>
    /// Names differ by case. Two entries left with the default empty name also count as a repeat.
    /// </summary>
    private static Dictionary<string, T> Table<T>(Play play, Func<Play.DrawObject, T> column) =>
        play.drawObjects.ToDictionary(entry => entry.objectName, column);
}
