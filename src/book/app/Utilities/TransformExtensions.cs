/*
 * Offers the same set of operations for a transform's Position, LocalPosition, LocalScale,
 * EulerAngles and LocalEulerAngles. Set methods replace values, Add methods shift them, and the
 * suffix X, Y or Z limits the change to one axis. A single-axis setter reads the whole vector,
 * copies it with one coordinate replaced and assigns the copy back, so the change passes through
 * the property's setter. A single-axis Add calls its three-axis counterpart with zeros for the
 * other axes.
 */
namespace Vanelda;

/// <summary>Sets or shifts single coordinates of a transform, leaving the others as they are.</summary>
public static class TransformExtensions
{
    extension(Transform t)
    {
        // Counts direct children; SceneObjectExtensions.HasChild forwards to this.
        public bool HasChild() => t.Children.Count > 0;

        // Replaces the three coordinates in one assignment, where calling the X, Y and Z setters
        // in turn would read and assign the property three times.
        public void SetPosition(float x, float y, float z) => t.Position = new(x, y, z);
        // From (1, 2, 3), SetPositionX(9) gives (9, 2, 3).
        public void SetPositionX(float x) => t.Position = t.Position with { X = x };
        public void SetPositionY(float y) => t.Position = t.Position with { Y = y };
        public void SetPositionZ(float z) => t.Position = t.Position with { Z = z };
        // The shift is relative to the present value, so repeated calls add up: two shifts by 1
        // move the object by 2.
        public void AddPosition(float x, float y, float z) => t.Position += new Vector3(x, y, z);
        public void AddPositionX(float x) => t.AddPosition(x, 0, 0);
        public void AddPositionY(float y) => t.AddPosition(0, y, 0);
        public void AddPositionZ(float z) => t.AddPosition(0, 0, z);

        // Works on LocalPosition, so the numbers are not interchangeable with those for
        // SetPosition once a parent has a transform of its own.
        public void SetLocalPosition(float x, float y, float z) => t.LocalPosition = new(x, y, z);
        public void SetLocalPositionX(float x) => t.LocalPosition = t.LocalPosition with { X = x };
        public void SetLocalPositionY(float y) => t.LocalPosition = t.LocalPosition with { Y = y };
        public void SetLocalPositionZ(float z) => t.LocalPosition = t.LocalPosition with { Z = z };
        public void AddLocalPosition(float x, float y, float z) => t.LocalPosition += new Vector3(x, y, z);
        public void AddLocalPositionX(float x) => t.AddLocalPosition(x, 0, 0);
        public void AddLocalPositionY(float y) => t.AddLocalPosition(0, y, 0);
        public void AddLocalPositionZ(float z) => t.AddLocalPosition(0, 0, z);

        public void SetLocalScale(float x, float y, float z) => t.LocalScale = new(x, y, z);
        public void SetLocalScaleX(float x) => t.LocalScale = t.LocalScale with { X = x };
        public void SetLocalScaleY(float y) => t.LocalScale = t.LocalScale with { Y = y };
        public void SetLocalScaleZ(float z) => t.LocalScale = t.LocalScale with { Z = z };
        // Adds to the scale and does not multiply it: a scale of 2 with 0.5 added becomes 2.5.
        // Pass 0, not 1, for an axis that should stay as it is.
        public void AddLocalScale(float x, float y, float z) => t.LocalScale += new Vector3(x, y, z);
        public void AddLocalScaleX(float x) => t.AddLocalScale(x, 0, 0);
        public void AddLocalScaleY(float y) => t.AddLocalScale(0, y, 0);
        public void AddLocalScaleZ(float z) => t.AddLocalScale(0, 0, z);

        public void SetEulerAngles(float x, float y, float z) => t.EulerAngles = new(x, y, z);
        // The other two angles are written back as the getter reports them: (10, 20, 30) with X
        // set to 90 becomes (90, 20, 30).
        public void SetEulerAnglesX(float x) => t.EulerAngles = t.EulerAngles with { X = x };
        public void SetEulerAnglesY(float y) => t.EulerAngles = t.EulerAngles with { Y = y };
        public void SetEulerAnglesZ(float z) => t.EulerAngles = t.EulerAngles with { Z = z };
        // Adds angle by angle to the vector that EulerAngles reports; no rotations are composed
        // here.
        public void AddEulerAngles(float x, float y, float z) => t.EulerAngles += new Vector3(x, y, z);
        public void AddEulerAnglesX(float x) => t.AddEulerAngles(x, 0, 0);
        public void AddEulerAnglesY(float y) => t.AddEulerAngles(0, y, 0);
        public void AddEulerAnglesZ(float z) => t.AddEulerAngles(0, 0, z);

        // The counterpart of SetEulerAngles for LocalEulerAngles; the methods below follow the
        // same pattern.
        public void SetLocalEulerAngles(float x, float y, float z) => t.LocalEulerAngles = new(x, y, z);
        public void SetLocalEulerAnglesX(float x) => t.LocalEulerAngles = t.LocalEulerAngles with { X = x };
        public void SetLocalEulerAnglesY(float y) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = y };
        public void SetLocalEulerAnglesZ(float z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };
        public void AddLocalEulerAngles(float x, float y, float z) => t.LocalEulerAngles += new Vector3(x, y, z);
        public void AddLocalEulerAnglesX(float x) => t.AddLocalEulerAngles(x, 0, 0);
        public void AddLocalEulerAnglesY(float y) => t.AddLocalEulerAngles(0, y, 0);
        public void AddLocalEulerAnglesZ(float z) => t.AddLocalEulerAngles(0, 0, z);
    }
}
