using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>Equipment and movements that several of the cast share.</summary>
public static class Habits
{
    extension(SceneObject o)
    {
        /// <summary>Adds a controller, with the theme's tap sound and, unless it has another, the loop "still".</summary>
        public SceneObject Run(StaticBase controller)
        {
            controller.defaultTapAudioClip = Sounds.Tap;
            controller.waitAnimationName = controller.waitAnimationName is "" ? "still" : controller.waitAnimationName;
            return o.With(controller);
        }

        public SceneObject OnField(double x = 0, double y = 0) => o.At(x, y, Depths.Field).With(new PositionToDepth());

        /// <summary>Moves by its body and meets the edges with a circle, which turning round does not change.</summary>
        public SceneObject Roaming(Rect tapArea) => o
            .With(Body.Floating(), new CircleCollider { Radius = 0.35f, IsTrigger = true }, new TapGesture())
            .Holding(Trigger("Touch", tapArea).OnLayer(Layers.Touch).Tagged(Constants.TagName.DrawObject));
    }

    extension(Motion m)
    {
        public Motion Laugh(double from = 0.03, double to = 0.9) => m.Swap("eyes", "happy", from, to)
            .Swap("mouth", "open", from, to);

        public Motion Gasp(double from = 0, double to = 0.85) => m.Swap("eyes", "wide", from, to).Swap("mouth", "open", from, to);

        /// <summary>Snow that flies up from the ground, to both sides.</summary>
        public Motion Spray(string bones, double reach, double from, double to) => m.Each(bones, (spray, bone, i) =>
            spray.Emit(bone, reach * (i % 2 == 0 ? 1 : -1) * (1 - 0.16 * i), -reach * (0.25 + 0.15 * i), from, to));
    }
}
