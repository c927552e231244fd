/*
 * Gives the play tests a small stage. A test makes roles with Cast, combines them into rules and
 * calls Begin once, which fills the manager and starts it. After that it acts through Tap or
 * TapGround and reads the results from Drawn and Heard.
 */
using Vanelda.Animation;
using Vanelda.Kit;

namespace Vanelda.Tests;

/// <summary>A bare theme whose cast are square puppets, 32 units wide, with a spawn area "Ground" all over it.</summary>
public abstract class Playroom : Playground
{
    protected PlayManager Manager { get; } = new();

    protected List<string> Heard { get; } = [];

    protected IEnumerable<string> Drawn => Manager.drawObjects.Select(drawObject => drawObject.Name);

    protected static Role Cast(string name) =>
        new(new SceneObject(name, Puppet.Skeleton("idle")).Tappable(Stage.Area(-1, -1, 1, 1)));

    /// <summary>
    /// Camera tag, force map, spawn area and the manager's tables are in place before Manager.Play
    /// runs, and the two frames after it let the first objects appear.
    /// </summary>
    protected void Begin(PlayRules rules)
    {
        Camera.SceneObject.Tag = Camera.MainTag;
        Put("ForceMap", 0, 0, new ForceMap());
        Scene.Add(Stage.SpawnArea("Ground", Stage.WholePage, 900));
        Put(Constants.ObjectName.PlayManager, 0, 0, Manager);
        // The rules go through JSON and back, so the manager plays what survives serialisation and
        // not the objects the test built.
        Manager.play = Play.Parse(rules.Play.ToJson())!;
        // Templates are looked up by name, and ToDictionary throws if two share one.
        Manager.objects = rules.Templates.ToDictionary(template => template.Name);
        Manager.audioClips = rules.Play.AllSoundNames().ToDictionary(name => name, name => new AudioClip(name, [0]));
        Runtime.Audio.Played += clip => Heard.Add(clip.Name);
        Manager.Play();
        Frames(2);
    }

    protected void Tap(double x, double y)
    {
        // Callers give world coordinates, with y upwards as in Transform.Position. Stage.Point
        // takes y the other way, hence the minus.
        var pixel = Camera.WorldToScreen(Stage.Point(x, -y));
        Runtime.Input.FingerDown(1, pixel);
        Runtime.Input.FingerUp(1, pixel);
        Frames(2);
    }

    protected void Tap(SceneObject target) => Tap(target.Transform.Position.X, target.Transform.Position.Y);

    /// <summary>Taps so many free places along the page.</summary>
    protected void TapGround(int times, double y = 0)
    {
        // Places are 3 units apart from -12 on, so five taps land at -12, -9, -6, -3 and 0, too
        // far apart for one figure to block the next.
        for (var i = 0; i < times; i++) Tap(3 * i - 12, y);
    }
}
