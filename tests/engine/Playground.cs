namespace Vanelda.Tests;

/// <summary>An empty scene with a camera, for trying bodies and fingers on. Any logged error fails the test.</summary>
public abstract class Playground : IDisposable
{
    protected Playground(Func<Host, Host>? adjust = null)
    {
        var host = new Host { Screen = new(1600, 1000), Log = Logged.Add };
        Runtime = new(adjust?.Invoke(host) ?? host);
        Scene = Runtime.Scenes.Load("Playground", [new("Camera", Camera)]);
    }

    protected Runtime Runtime { get; }

    protected Scene Scene { get; }

    protected Camera Camera { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, entry => entry.Level != LogLevel.Information);
    }

    protected SceneObject Put(string name, float x, float y, params Component[] components) =>
        Scene.Add(new(name, components) { Transform = { Position = new(x, y, 0) } });

    protected SceneObject PutUnder(SceneObject parent, string name, float x, float y, params Component[] components)
    {
        var child = Put(name, x, y, components);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child;
    }

    /// <summary>Expects one error with these words, and forgives it.</summary>
    protected void ExpectError(string words) =>
        Assert.Equal(1, Logged.RemoveAll(e => e.Level == LogLevel.Error && e.Message.Contains(words)));

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Tick();
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds * Runtime.FramesPerSecond));

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Notes the contact events of its object, and runs a test's code in each step.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Events { get; } = [];

        public IEnumerable<string> Changes => Events.Where(line => !line.StartsWith("stay") && !line.StartsWith("touch"));

        public Action? EachStep { get; set; }

        public Action? OnEnter { get; set; }

        protected override void FixedUpdate() => EachStep?.Invoke();

        protected override void OnTriggerEnter(Collider other)
        {
            Events.Add($"enter {other.Name}");
            OnEnter?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Events.Add($"stay {other.Name}");

        protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

        protected override void OnCollisionEnter(Collider other) => Events.Add($"bump {other.Name}");

        protected override void OnCollisionStay(Collider other) => Events.Add($"touch {other.Name}");
    }
}
