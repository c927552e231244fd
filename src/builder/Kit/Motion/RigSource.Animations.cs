namespace Vanelda.Kit;

public sealed partial class RigSource
{
    private readonly Repertoire repertoire = new();

    /// <summary>In the order they were written; an actor starts on the first.</summary>
    public IEnumerable<string> AnimationNames => repertoire.Names;

    /// <summary>Adds an animation that is made to loop. Without a movement it holds the pose at rest.</summary>
    public RigSource Loop(string name, double seconds, Action<Motion>? write = null) => Add(name, seconds, loops: true, write);

    /// <summary>Adds an animation that is made to play once.</summary>
    public RigSource Once(string name, double seconds, Action<Motion> write) => Add(name, seconds, loops: false, write);

    /// <summary>
    /// Adds a sign of life that loops on top of whatever plays, out of step with the neighbours and without events.
    /// </summary>
    public RigSource Alive(double seconds, Action<Motion> write)
    {
        repertoire.AddAmbient(seconds, write);
        return this;
    }

    internal (RigAnimation[] Animations, RigAnimation[] Ambient) Animate(Bone[] bones) => repertoire.Bake(Name, bones);

    private RigSource Add(string name, double seconds, bool loops, Action<Motion>? write)
    {
        repertoire.Add(name, seconds, loops, write ?? (_ => { }));
        return this;
    }
}
