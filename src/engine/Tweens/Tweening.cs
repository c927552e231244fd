namespace Vanelda.Engine;

/// <summary>Starts tweens and timers on an object. All are linear until <see cref="Tween.Eased(Ease)"/> says otherwise.</summary>
public static class Tweening
{
    private static readonly Property World = new(Channels.X, t => t.Position, (t, v) => t.Position = v);
    private static readonly Property Local = new(Channels.X, t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    private static readonly Property Scale = new(Channels.ScaleX, t => t.LocalScale, (t, v) => t.LocalScale = v);
    private static readonly Property Angle = new(Channels.AngleX, t => t.EulerAngles, (t, v) => t.EulerAngles = v);
    private static readonly Property LocalAngle = new(Channels.AngleX, t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v);

    extension(SceneObject o)
    {
        public Tween MoveTo(Vector3 position, double seconds) => World.Tween(o, Channels.Position, _ => position, seconds);

        /// <summary>Leaves z to others.</summary>
        public Tween MoveTo(Vector2 position, double seconds) =>
            World.Tween(o, Channels.X | Channels.Y, _ => new(position, 0), seconds);

        public Tween MoveX(float x, double seconds) => World.Tween(o, Channels.X, _ => new(x), seconds);

        public Tween MoveY(float y, double seconds) => World.Tween(o, Channels.Y, _ => new(y), seconds);

        public Tween MoveLocalTo(Vector3 position, double seconds) => Local.Tween(o, Channels.Position, _ => position, seconds);

        public Tween MoveLocalX(float x, double seconds) => Local.Tween(o, Channels.X, _ => new(x), seconds);

        public Tween MoveLocalY(float y, double seconds) => Local.Tween(o, Channels.Y, _ => new(y), seconds);

        public Tween ScaleTo(Vector3 scale, double seconds) => Scale.Tween(o, Channels.Position, _ => scale, seconds);

        public Tween ScaleX(float x, double seconds) => Scale.Tween(o, Channels.X, _ => new(x), seconds);

        public Tween ScaleY(float y, double seconds) => Scale.Tween(o, Channels.Y, _ => new(y), seconds);

        /// <summary>Turns to a world angle about the vertical axis, the shorter way round.</summary>
        public Tween RotateY(float degrees, double seconds) =>
            Angle.Tween(o, Channels.Y, from => new(from.Y + Angles.Delta(from.Y, degrees)), seconds);

        /// <summary>Turns to a world angle in the page, the shorter way round.</summary>
        public Tween RotateZ(float degrees, double seconds) =>
            Angle.Tween(o, Channels.Z, from => new(from.Z + Angles.Delta(from.Z, degrees)), seconds);

        /// <summary>Turns in the page by so many degrees, counter-clockwise. Repeat a full turn to spin without end.</summary>
        public Tween RotateBy(float degrees, double seconds) =>
            LocalAngle.Tween(o, Channels.Z, from => new(from.Z + degrees), seconds);

        /// <summary>Fades every renderer on the object and below it.</summary>
        public Tween FadeTo(float alpha, double seconds) => Start(o, seconds, Channels.Alpha, tween =>
        {
            var starts = o.Tree().SelectMany(part => part.Components).OfType<Renderer>().Select(r => (r, r.Alpha)).ToList();
            return t => starts.ForEach(
                s => s.r.Alpha = tween.Channels == Channels.None ? s.r.Alpha : float.Lerp(s.Alpha, alpha, t));
        });

        /// <summary>Hands a changing value to <paramref name="write"/> once a frame.</summary>
        public Tween TweenValue(float from, float to, double seconds, Action<float> write) =>
            Start(o, seconds, Channels.None, _ => t => write(float.Lerp(from, to, t)));

        /// <summary>The same, from the value that <paramref name="read"/> gives once any delay is over.</summary>
        public Tween TweenValue(Func<float> read, float to, double seconds, Action<float> write) =>
            Start(o, seconds, Channels.None, _ =>
            {
                var from = read();
                return t => write(float.Lerp(from, to, t));
            });

        /// <summary>A call that counts as one of the object's tweens: cancelled and paused with them. It can be repeated.</summary>
        public Tween DelayedCall(double seconds, Action action) =>
            new Tween(o, seconds, Channels.None, _ => null).AfterEachPass(action);

        /// <summary>A timer that only its own cancellation or the object's destruction ends. It can be repeated.</summary>
        public Tween After(double seconds, Action action) =>
            new Tween(o, seconds, Channels.None, _ => null) { IsTimer = true }.AfterEachPass(action);

        public void CancelTweens() => Runtime.Current.Tweens.Of(o).ForEach(tween => tween.Cancel());

        public void PauseTweens() => Runtime.Current.Tweens.Of(o).ForEach(tween => tween.Paused = true);

        public void ResumeTweens() => Runtime.Current.Tweens.Of(o).ForEach(tween => tween.Paused = false);
    }

    private static Tween Start(SceneObject owner, double seconds, Channels channels, Func<Tween, Action<float>?> begin)
    {
        Runtime.Current.Activity.OnTweenStarted(owner);
        return new(owner, seconds, channels, begin);
    }

    /// <summary>A vector of the transform, whose three channels begin at <paramref name="First"/>.</summary>
    private sealed record Property(Channels First, Func<Transform, Vector3> Get, Action<Transform, Vector3> Set)
    {
        public Tween Tween(SceneObject owner, Channels axes, Func<Vector3, Vector3> target, double seconds) =>
            Start(owner, seconds, (Channels)((int)axes * (int)First), tween =>
            {
                var from = Get(owner.Transform);
                var to = target(from);
                return t => Write(owner.Transform, tween.Channels, t == 1 ? to : from + (to - from) * t);
            });

        private void Write(Transform transform, Channels channels, Vector3 value)
        {
            var result = Get(transform);
            for (var axis = 0; axis < 3; axis++)
            {
                if (((int)channels & ((int)First << axis)) != 0) result[axis] = value[axis];
            }

            Set(transform, result);
        }
    }
}
