using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>What the little people have in common: their build, their gait and their faces.</summary>
public static class Folk
{
    /// <summary>They are shown at six tenths of the size that they are drawn at.</summary>
    public const float Density = 0.7f;

    /// <summary>Small enough for a front door.</summary>
    public const double IndoorScale = 0.45;
    public const double StrideSeconds = 0.7;

    /// <summary>Their walking speed as the drawing measures it; they face left.</summary>
    private const double Pace = -1.8;

    public static RigSource Rig(string name) => new RigSource(name) { Density = Density }.Alive(2.9, m => m.Breathe().Sway("hat", 2));

    /// <summary>Somebody who steps out of a door and then strolls, with an air of their own.</summary>
    public static RigSource Stroller(string name, Action<Motion> air) => Rig(name)
        .Once("go_out", 1, m => m.StepOut())
        .Loop("walk", StrideSeconds, m => m.Stroll().With(air));

    /// <summary>The speed clamp would keep a heavier runner at full tilt, whichever way it pushed.</summary>
    public static SceneObject LightFooted(this SceneObject runner)
    {
        runner.Require<Body>().Mass = 1.5f;
        return runner;
    }

    /// <summary>A walker of the streets, on a small round foot.</summary>
    public static SceneObject OnFoot(this SceneObject figure, KobitoTreeBase walker, Rect tapArea, int layer = Layers.Walker)
    {
        const float Foot = 0.25f;
        Streets.Teach(walker);
        walker.waitAnimationName = walker.waitAnimationName == "idle" ? "walk" : walker.waitAnimationName;
        var area = Trigger("TapArea", tapArea).Tagged(Constants.TagName.DrawObject).OnLayer(Layers.TapArea);
        return figure.With(Weight(), new CircleCollider { Radius = Foot, Offset = new(0, Foot), Friction = 0 }, new TapGesture(),
            walker)
            .OnLayer(layer).Holding(area);
    }

    public static SceneObject Walking(string name, RigSource rig, KobitoTreeBase walker, int layer = Layers.Walker) =>
        Actor(name, rig).Scaled(IndoorScale).OnFoot(walker, Area(-1.7, -0.2, 1.7, 4.2), layer);

    /// <summary>Somebody who keeps to a level stretch. The one circle takes the taps and meets the markers.</summary>
    public static SceneObject Gliding(this SceneObject figure, Walker walker, out CircleCollider circle, float radius = 1.9f)
    {
        circle = new() { Radius = radius, Offset = new(0, radius * 0.9f), IsTrigger = true };
        return figure.With(Weight(), circle, new TapGesture(), walker).Tagged(Constants.TagName.DrawObject).OnLayer(Layers.Loner);
    }

    public static SceneObject FacingRight(this SceneObject figure)
    {
        figure.Require<Skeleton>().FlipX = true;
        return figure;
    }

    /// <summary>Gives a performer the tick of every tap, and the sound of its reaction.</summary>
    public static T Sounding<T>(this T performer, Sound? reaction = null) where T : Performer
    {
        performer.defaultTapAudioClip = Sounds.Tick;
        if (reaction != null)
        {
            performer.tapAudioClip = reaction;
        }

        return performer;
    }

    /// <summary>Heavy enough that the push on the stairs does not lift it off.</summary>
    private static Body Weight() => new() { Mass = 3, GravityScale = 0, FreezeRotation = true };

    extension(Motion m)
    {
        public Motion Stroll(int strides = 1) => m.Step("leg", -36, strides).Step("leg-far", -36, strides, 0.5)
            .Bounce("body", 5, 2 * strides, 0.5).Sway("body", 2, strides).Sway("head", 2.5, 2 * strides, 0.15)
            .Sway("hat", 4, 2 * strides, -0.1);

        public Motion SwingArms(int strides = 1) => m.Sway("arm", 26, strides).Sway("arm-far", -26, strides);

        public Motion Dash(int strides) =>
            m.Walk(Pace * 4, strides, bounce: 9).Turn("figure", -10).Turn("hat", 16).Sway("arm arm-far", 20, strides);

        /// <summary>Comes forward out of the lamplight, and hops off the doorstep.</summary>
        public Motion StepOut() => m.Cut().Alpha("root", (0, 0), (0.2, 1)).Scale("figure", (0, 0.6), (0.4, 1))
            .Hop("figure", 34, 0.3).Laugh(0.4, 0.95)
            .While(0.35, 1, hello => hello.Turn("arm?", -110).Move("arm?", 12, 2).Sway("arm?", 18, 2));

        public Motion StepIn() => m.Stroll(2).Scale("figure", (0.2, 1), (1, 0.65)).Alpha("root", (0.55, 1), (0.95, 0), (1, 0));

        public Motion Laugh(double from = 0.05, double to = 0.92) => m.Swap("eyes", "happy", from, to).Swap("mouth", "open", from, to);

        public Motion Gasp(double from = 0, double to = 1) => m.Swap("eyes", "wide", from, to).Swap("mouth", "oh", from, to);

        /// <summary>Both arms flung wide.</summary>
        public Motion Cheer() => m.Turn("arm?", -105).Move("arm?", 12, 2).Turn("arm-far?", 88).Move("arm-far?", -10, 2)
            .Scale("arm? arm-far?", 1.15);

        public Motion Seated() => m.Turn("leg leg-far", 72).Move("leg leg-far", -16, 10);

        /// <summary>Swings the legs into the seated pose by that time, or out of it.</summary>
        public Motion SitDown(double by) => m.Turn("leg leg-far", (by, 72), (1, 72)).Move("leg leg-far", (by, -16, 10), (1, -16, 10));

        public Motion GetUp(double by) => m.Turn("leg leg-far", (0, 72), (by, 0)).Move("leg leg-far", (0, -16, 10), (by, 0, 0));

        /// <summary>The hat leaps off the head and drops back.</summary>
        public Motion PopHat(double from, double to) =>
            m.During(from, to, hat => hat.Y("hat", (0.4, -34, Ease.OutQuad), (1, 0, Ease.InQuad)).Wobble("hat", 24, 2));

        /// <summary>Swings a door on its hinge until it shows its inside, and shuts it again.</summary>
        public Motion OpenDoor(double from, double to, string doors = "door", double width = -0.4) =>
            m.ScaleX(doors, (from, 1), (from + 0.12, width, Ease.OutBack), (to - 0.12, width), (to, 1));
    }
}
