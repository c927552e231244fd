namespace Vanelda.Engine;

/// <summary>A picture of a posed rig: where it goes in the rig's space, and its colour as red, green, blue and alpha.</summary>
public readonly record struct PosedPicture(Sprite Sprite, Matrix3x2 Matrix, Vector4 Color);

/// <summary>A value for every property of every bone of a rig, and the pictures that follow from them.</summary>
public sealed class Pose
{
    private const int Stride = (int)BoneProperty.Order + 1;

    /// <summary>Fainter pictures are neither drawn nor counted in the bounds.</summary>
    private const float Invisible = 1 / 255f;

    private readonly Rig rig;
    private readonly float[] rest;
    private readonly (Matrix3x2 Matrix, Vector4 Color, int Order)[] bones;
    private readonly List<PosedPicture> pictures = [];
    private readonly List<int> orders = [];

    public Pose(Rig rig)
    {
        this.rig = rig;
        rest = [.. rig.Bones.SelectMany(bone => new float[] { 0, 0, 0, 1, 1, bone.Hidden ? 0 : 1, 1, 1, 1, 0, 0 })];
        Values = [.. rest];
        bones = new (Matrix3x2, Vector4, int)[rig.Bones.Length];
    }

    /// <summary>Back to front, as of the last <see cref="Arrange"/>.</summary>
    public IReadOnlyList<PosedPicture> Pictures => pictures;

    /// <summary>What the pictures cover, in the rig's space.</summary>
    public Rect Bounds { get; private set; }

    internal float[] Values { get; }

    /// <summary>The rig at one moment of one animation, or at rest.</summary>
    public static Pose Of(Rig rig, int skin = 0, RigAnimation? animation = null, float time = 0)
    {
        var pose = new Pose(rig);
        if (animation != null) pose.Apply(animation, time);

        pose.Arrange(skin);
        return pose;
    }

    internal static int IndexOf(Timeline timeline) => timeline.Bone * Stride + (int)timeline.Property;

    internal void Reset() => rest.CopyTo(Values, 0);

    /// <summary>Overrides what the animation keys.</summary>
    internal void Apply(RigAnimation animation, float time)
    {
        foreach (var timeline in animation.Timelines) Values[IndexOf(timeline)] = timeline.Curve.Evaluate(time);
    }

    /// <summary>Adds the animation to what is there.</summary>
    internal void Overlay(RigAnimation animation, float time)
    {
        foreach (var timeline in animation.Timelines)
        {
            var index = IndexOf(timeline);
            var (value, keyed) = (Values[index], timeline.Curve.Evaluate(time));
            Values[index] = timeline.Property switch
            {
                BoneProperty.X or BoneProperty.Y or BoneProperty.Rotation => value + keyed,
                BoneProperty.Swap or BoneProperty.Order => value == 0 ? keyed : value,
                _ => rest[index] == 0 ? Math.Max(value, keyed) : value * keyed,
            };
        }
    }

    /// <summary>Works out the pictures from the values.</summary>
    internal void Arrange(int skin)
    {
        for (var i = 0; i < bones.Length; i++) bones[i] = Place(i);

        pictures.Clear();
        orders.Clear();
        Bounds = default;
        foreach (var slot in rig.Slots)
        {
            var (matrix, color, order) = bones[slot.Bone];
            if (color.W > Invisible && Shows(slot.Bone, slot.ShownFor) && slot.Pictures[skin] is { } sprite)
            {
                var covered = sprite.Bounds.Transformed(matrix);
                Bounds = pictures.Count == 0 ? covered : Bounds.Union(covered);
                Insert(new(sprite, matrix, color), order);
            }
        }
    }

    private bool Shows(int bone, int swap) => swap < 0 || swap == (int)Values[bone * Stride + (int)BoneProperty.Swap];

    private (Matrix3x2, Vector4, int) Place(int index)
    {
        var bone = rig.Bones[index];
        var v = Values.AsSpan(index * Stride, Stride);
        var (sin, cos) = v[(int)BoneProperty.Rotation] is not 0 and var turn ? MathF.SinCos(float.DegreesToRadians(turn)) : (0, 1);
        var (scaleX, scaleY) = (v[(int)BoneProperty.ScaleX], v[(int)BoneProperty.ScaleY]);
        var matrix = new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, 0, 0);
        matrix.Translation = bone.Pivot + new Vector2(v) - Vector2.Transform(bone.Pivot, matrix);
        var color = new Vector4(new Vector3(v[(int)BoneProperty.Red..]), Math.Clamp(v[(int)BoneProperty.Alpha], 0, 1));
        var order = (int)v[(int)BoneProperty.Order];
        if (bone.Parent < 0) return (matrix, color, order);

        var parent = bones[bone.Parent];
        return (matrix * parent.Matrix, Shows(bone.Parent, bone.ShownFor) ? color * parent.Color : default, order + parent.Order);
    }

    private void Insert(PosedPicture picture, int order)
    {
        var place = orders.Count;
        while (place > 0 && orders[place - 1] > order) place--;

        orders.Insert(place, order);
        pictures.Insert(place, picture);
    }
}
