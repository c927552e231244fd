namespace Vanelda.Engine;

/// <summary>
/// An object's place: x right, y up, smaller z in front. It scales, turns about z, x and y in that order, and moves.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private bool stale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Grows whenever it or an ancestor changes, so that others can tell whether what they derived still holds.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>Degrees in [0, 360); z turns counter-clockwise, and y at 180 mirrors.</summary>
    public Vector3 LocalEulerAngles { get => localEulerAngles; set => Change(ref localEulerAngles, Wrap(value)); }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : World.Translation;
        set => LocalPosition = Parent?.ToLocal(value, fallback: localPosition) ?? value;
    }

    public Vector3 EulerAngles
    {
        get => Parent == null ? localEulerAngles : Wrap(localEulerAngles + Inherited(Parent.EulerAngles, localEulerAngles.Y));
        set => LocalEulerAngles = Parent?.EulerAngles is { } above ? value - Inherited(above, value.Y - above.Y) : value;
    }

    /// <summary>Its scale times its ancestors'.</summary>
    public Vector3 Scale => localScale * (Parent?.Scale ?? Vector3.One);

    /// <summary>From its own plane to the page.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            ref readonly var m = ref World;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private ref readonly Matrix4x4 World
    {
        get
        {
            if (stale)
            {
                world = Matrix4x4.CreateScale(localScale) * Rotation();
                world.Translation = localPosition;
                world = Parent == null ? world : world * Parent.World;
                stale = false;
            }

            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    public Vector3 ToLocal(Vector3 point) => ToLocal(point, fallback: Vector3.Zero);

    /// <summary>Hangs it under another, or with null makes it a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (SceneObject.IsPastSaving) return;
        for (var above = parent; above != null; above = above.Parent)
        {
            if (above == this) throw new InvalidOperationException($"{SceneObject.Name} cannot become its own descendant.");
        }

        var (position, angles, scale) = (Position, EulerAngles, Scale);
        Link(parent);
        if (keepWorld)
        {
            (Position, EulerAngles) = (position, angles);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One, fallback: localScale);
        }

        SceneObject.MoveTo(parent?.SceneObject.Scene ?? SceneObject.Scene);
        SceneObject.Refresh([SceneObject]);
    }

    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }

    private static Vector3 Wrap(Vector3 v) => new(Angles.Wrap(v.X), Angles.Wrap(v.Y), Angles.Wrap(v.Z));

    // Seen from a child that faces the other way, its parent's tilt runs backwards.
    private static Vector3 Inherited(Vector3 above, float localY) =>
        Angles.SinCos(localY).Cos < 0 ? above * new Vector3(-1, 1, -1) : above;

    // A flattened axis cannot be undone, so the old value stands in.
    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 fallback) => new(
        b.X == 0 ? fallback.X : a.X / b.X, b.Y == 0 ? fallback.Y : a.Y / b.Y, b.Z == 0 ? fallback.Z : a.Z / b.Z);

    private Vector3 ToLocal(Vector3 point, Vector3 fallback)
    {
        var offset = (Parent?.ToLocal(point) ?? point) - localPosition;
        return Divide(Vector3.Transform(offset, Matrix4x4.Transpose(Rotation())), localScale, fallback);
    }

    private Matrix4x4 Rotation()
    {
        if (localEulerAngles == Vector3.Zero) return Matrix4x4.Identity;

        var (sx, cx) = Angles.SinCos(localEulerAngles.X);
        var (sy, cy) = Angles.SinCos(localEulerAngles.Y);
        var (sz, cz) = Angles.SinCos(localEulerAngles.Z);
        return new Matrix4x4(cz, sz, 0, 0, -sz, cz, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1)
            * new Matrix4x4(1, 0, 0, 0, 0, cx, sx, 0, 0, -sx, cx, 0, 0, 0, 0, 1)
            * new Matrix4x4(cy, 0, -sy, 0, 0, 1, 0, 0, sy, 0, cy, 0, 0, 0, 0, 1);
    }

    private void Change(ref Vector3 member, Vector3 value)
    {
        if (member != value)
        {
            member = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        stale = true;
        Version++;
        foreach (var child in children) child.Invalidate();
    }
}
