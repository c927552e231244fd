/*
 * Checks the order in which scene objects and their components wake, start, run and end, and what
 * becomes of their tweens, timers and routines on the way. Most tests attach a component that
 * notes its callbacks as "label call" in one shared list, advance time with Frames or Seconds, and
 * compare slices of that list, by call or by label, with the expected order. Others watch whether
 * an object is alive, which scene is active or what a copy holds. The list grows through the whole
 * test, so a test that cares about a later stretch clears it first.
 */
namespace Vanelda.Tests;

public sealed class LifecycleTests : Playground
{
    private readonly List<string> calls = [];

    [Fact]
    public void All_wake_at_once_then_start_in_scene_order_with_the_urgent_first()
    {
        var parent = new SceneObject("a", Recorder("a1"), Recorder("a2"));
        new SceneObject("child", Recorder("child")).Transform.SetParent(parent.Transform);
        // Order -1 sorts before the default 0, which affects the starts but not the waking below.
        // Holding the scene keeps back starts, steps and updates, while create and enable still
        // happen during Load.
        var scene = Runtime.Scenes.Load("Page", [parent, new("b", Recorder("urgent", order: -1))], held: true);
        Assert.Equal(["a1", "a2", "child", "urgent"], Called("enable"));

        Frames(2);
        Assert.Empty(Called("start"));

        scene.Held = false;
        Frames(1);
        Assert.Equal(["urgent", "a1", "a2", "child"], Called("start"));
        // One frame brings two fixed steps and one update. The two held frames left no trace, or
        // more steps would stand here.
        Assert.Equal(["create", "enable", "start", "step", "step", "update"], History("a2"));
    }

    [Fact]
    public void An_inactive_object_is_not_found_but_keeps_its_tweens_and_starts_only_once()
    {
        var owl = Put("Owl", 0, 0, Recorder("owl"));
        Frames(1);
        owl.MoveX(3, 1);
        owl.SetActive(false);
        // Drops the first start and the disable, so a second start would show up in the history
        // below.
        calls.Clear();
        Seconds(1);
        Assert.Null(Runtime.Scenes.Find("Owl"));
        // The tween ran its full second while the object was inactive and could not be found by
        // name.
        Assert.Equal(3, owl.Transform.Position.X);

        owl.SetActive(true);
        Frames(1);
        Assert.Equal(["enable", "step", "step", "update"], History("owl"));
    }

    [Fact]
    public void Destruction_comes_at_the_frames_end_and_ends_everything_without_completions()
    {
        var parent = Put("Parent", 0, 0);
        var child = PutUnder(parent, "Child", 0, 0, Recorder("child"));
        // All three fall due after 0.5 seconds, well within the second that passes after the
        // destruction, so a survivor would run its callback.
        child.MoveX(1, 0.5).Then(() => Assert.Fail("tween"));
        child.After(0.5, () => Assert.Fail("timer"));
        Routine.Start([Wait.Seconds(0.5)], child).Then(() => Assert.Fail("routine"));

        parent.Destroy();
        // Destroying again must change nothing: a second round of callbacks would push "update"
        // out of the last three entries.
        parent.Destroy();
        // Destroy takes effect when the frame ends, so the child is still alive here and gets that
        // frame's update before its disable and destroy.
        Assert.True(child.IsAlive());
        Seconds(1);

        Assert.False(child.IsAlive());
        Assert.Equal(["update", "disable", "destroy"], History("child").TakeLast(3));
        Assert.Equal(0, Runtime.Tweens.Count);
    }

    [Fact]
    public void Nothing_escapes_a_destruction_or_outlives_a_destroyed_parent()
    {
        var bus = Put("Bus", 0, 0);
        var passenger = PutUnder(bus, "Passenger", 0, 0);
        // Runs inside the parent's own destroy callback and tries two ways out: waking the parent
        // again and moving the child to the top level. Neither may save them.
        bus.Add(new Recording(order: 0, note: call =>
        {
            if (call != "destroy") return;
            bus.SetActive(true);
            passenger.Transform.SetParent(null);
        }));
        bus.Destroy();
        Frames(1);
        Assert.False(bus.IsActive || passenger.IsActive || Scene.Objects.Contains(passenger));

        // Both are put under a parent that is already destroyed, one as a copy and one directly,
        // and must be gone a frame later.
        SceneObject[] latecomers = [new SceneObject("Spawned").Instantiate(parent: bus), PutUnder(bus, "Boarded", 0, 0)];
        Frames(1);
        Assert.DoesNotContain(latecomers, latecomer => latecomer.IsAlive());
    }

    [Fact]
    public void Unloading_ends_delayed_calls_and_hands_over_to_the_oldest_scene()
    {
        var theme = Runtime.Scenes.Active = Runtime.Scenes.Load("Theme", []);
        // The copy goes to the active scene, so its timer must end when that scene is unloaded.
        // The two seconds below would otherwise reach it.
        new SceneObject("Skunk").Instantiate().After(1, () => Assert.Fail("wave"));
        Runtime.Scenes.Unload(theme);
        Seconds(2);
        Assert.Same(Scene, Runtime.Scenes.Active);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        // Both calls fall due in the same frame, the throwing one registered first, so the second
        // shows that the frame went on after the exception.
        Put("Bad", 0, 0).After(0, () => throw new InvalidOperationException("oops"));
        Put("Good", 0, 0).After(0, () => calls.Add("good"));
        Frames(1);
        ExpectError("oops");
        Assert.Equal(["good"], calls);
    }

    [Fact]
    public void A_routine_goes_straight_past_what_is_finished_and_its_failure_releases_those_waiting()
    {
        var done = new Operation();
        done.Complete();
        // No frame passes between Start and the check: finished steps are skipped within Start
        // itself.
        Assert.True(Routine.Start([done, done]).IsDone);

        // Waiting a frame first puts off the exception, so the second routine begins to wait on
        // one that is still running.
        var failing = Routine.Start([Wait.Frame, Wait.Until(() => throw new InvalidOperationException("oops"))]);
        var waiting = Routine.Start([failing]);
        Frames(1);
        ExpectError("oops");
        Assert.True(waiting.IsDone);
    }

    [Fact]
    public void A_copy_takes_present_values_with_its_own_lists_and_inner_references()
    {
        var (template, seat, outsider) = (new SceneObject("Bus"), new SceneObject("Seat"), Put("Stop", 0, 0));
        seat.Transform.SetParent(template.Transform);
        var original = template.Add(new Holder { Objects = [seat, outsider] });
        // Set after construction, to show that a copy takes the values of the moment and not those
        // the object began with.
        template.Transform.LocalScale = new(0, 0, 1);

        var copy = template.Instantiate(new Vector3(1, 2, 3));
        original.Objects.Clear();

        // The reference to the template's own child now leads to the copy's child, while the one
        // to an object outside is kept. Clearing the original's list did not empty this one.
        Assert.Equal([copy.Child("Seat")!, outsider], copy.Require<Holder>().Objects);
        Assert.Equal(Vector3.UnitZ, copy.Transform.LocalScale);
        Assert.False(template.IsActive);
    }

    /// <summary>
    /// A label must be one word, because the helpers below split entries at the space.
    /// </summary>
    private Recording Recorder(string label, int order = 0) => new(call => calls.Add($"{label} {call}"), order);

    private IEnumerable<string> Called(string call) => calls.Where(c => c.EndsWith(call)).Select(c => c.Split(' ')[0]);

    /// <summary>
    /// Matches by prefix, so a label asked for here must not begin another one: "a" would also
    /// collect "a1" and "a2".
    /// </summary>
    private IEnumerable<string> History(string label) => calls.Where(c => c.StartsWith(label)).Select(c => c.Split(' ')[1]);

    private sealed class Holder : Component
    {
        public List<SceneObject> Objects = [];
    }

    private sealed class Recording(Action<string> note, int order) : Component
    {
        protected override int StartOrder => order;

        protected override void OnCreate() => note("create");
        protected override void OnEnable() => note("enable");
        protected override void Start() => note("start");
        protected override void FixedUpdate() => note("step");
        protected override void Update() => note("update");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
    }
}
