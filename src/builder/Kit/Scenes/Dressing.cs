using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Places and equips an object that is being authored. Each call changes it and hands it on.</summary>
public static class Dressing
{
    /// <summary>A tenth of the screen's height, with a little to spare for 4:3.</summary>
    private const float SmallestTarget = 2.2f;

    private static readonly ConditionalWeakTable<SceneObject, Artwork> Drawings = [];

    extension(SceneObject o)
    {
        /// <summary>Its place within its parent. Smaller z is in front.</summary>
        public SceneObject At(double x, double y, double z = 0) => o.Change(() => o.Transform.LocalPosition = Stage.Point(x, y, z));

        public SceneObject At(Vector2 place, double z = 0) => o.At(place.X, place.Y, z);

        public SceneObject Scaled(double factor) => o.Change(() => o.Transform.LocalScale = Stage.Point(factor, factor, 1));

        /// <summary>Turned about the vertical axis, with its colliders and children.</summary>
        public SceneObject Mirrored() => o.Change(() => o.Transform.SetMirrored(true));

        /// <summary>Turned counter-clockwise in the page.</summary>
        public SceneObject Tilted(double degrees) => o.Change(() => o.Transform.SetLocalEulerAnglesZ((float)degrees));

        public SceneObject Tagged(string tag) => o.Change(() => o.Tag = tag);

        /// <summary>Puts it and its present descendants on a layer.</summary>
        public SceneObject OnLayer(int layer) => o.Change(() => o.Tree().ForEach(part => part.Layer = layer));

        public SceneObject Inactive() => o.Change(() => o.SetActive(false));

        public SceneObject Wearing(string skin) => o.Change(() => o.Require<Skeleton>().Skin = skin);

        public SceneObject Tinted(string colour) => o.Change(() => o.Require<Renderer>().Tint = SKColor.Parse(colour));

        public SceneObject Faded(double alpha) => o.Change(() => o.Require<Renderer>().Alpha = (float)alpha);

        /// <summary>Adds components, which start and hear of taps in this order.</summary>
        public SceneObject With(params Component[] components) =>
            o.Change(() => Array.ForEach(components, component => o.Add(component)));

        /// <summary>Adds children, whose places are within this object.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children) =>
            o.Change(() => children.ToList().ForEach(child => child.Transform.SetParent(o.Transform, keepWorld: false)));

        /// <summary>
        /// Takes taps on its drawing, or on one bone's part of it, in an area never too small for a child. Scale it first.
        /// </summary>
        public SceneObject Tappable(string? bone = null) => o.Tappable(o.TargetOf(bone));

        /// <summary>Takes taps in an area of its own plane. A "DrawObject" keeps the spawn areas behind it from spawning.</summary>
        public SceneObject Tappable(Rect area) => o
            .With(new BoxCollider { Offset = area.Center, Size = area.Size, IsTrigger = true })
            .With(o.Get<TapGesture>() == null ? [new TapGesture()] : [])
            .Tagged(o.Tag == SceneObject.Untagged ? Constants.TagName.DrawObject : o.Tag);

        /// <summary>Adds a child that takes the taps on one bone by itself, just in front, and gives its gesture.</summary>
        public TapGesture TapSpot(string name, string bone) => o.TapSpot(name, o.TargetOf(bone));

        public TapGesture TapSpot(string name, Rect area)
        {
            const double JustInFront = -0.01;
            var spot = new SceneObject(name).At(0, 0, JustInFront).Tappable(area);
            o.Holding(spot);
            return spot.Require<TapGesture>();
        }

        /// <summary>Answers every tap with a sound, which the play rules must list, and an animation; then starts over.</summary>
        public SceneObject Answering(string animation, Sound sound) => o.With(new SimpleTapController
        {
            tapAnimationName = animation,
            tapSoundName = sound.Name,
            waitAnimationName = o.Require<Skeleton>().StartingAnimation ?? "",
        });

        /// <summary>Moves by so much on a 4:3 screen, and by less on wider ones.</summary>
        public SceneObject OnTallScreens(double x, double y) =>
            o.With(new BackgroundPlacement { placement = Stage.Point(x, y, 0) });

        internal SceneObject DrawnFrom(Artwork artwork) => o.Change(() => Drawings.Add(o, artwork));

        private SceneObject Change(Action change)
        {
            change();
            return o;
        }

        private Rect TargetOf(string? bone)
        {
            var drawing = Drawings.TryGetValue(o, out var found)
                ? found
                : throw new ContentException($"{o.Name} has no drawing to tap.");
            var drawn = bone == null ? drawing.Bounds : drawing.BoundsOf(bone);
            var scale = Vector2.Abs(o.Transform.LocalScale.XY());
            return Rect.Around(drawn.Center,
                Vector2.Max(drawn.Size, new Vector2(SmallestTarget) / (scale.X * scale.Y == 0 ? Vector2.One : scale)));
        }
    }
}
