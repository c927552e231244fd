namespace Vanelda.Kit;

/// <summary>Makes the objects that scenes and templates consist of. Places are world units, with y up.</summary>
public static class Stage
{
    /// <summary>The whole page at the usual camera size, out to 4:3.</summary>
    public static readonly Rect WholePage = Rect.Around(Vector2.Zero, new(36, 27));

    /// <summary>A rig, playing the given animation from the start, or else its first. With "" it plays none.</summary>
    public static SceneObject Actor(string name, RigSource rig, string? starts = null)
    {
        var skeleton = new Skeleton { Rig = rig, StartingAnimation = starts ?? rig.AnimationNames.FirstOrDefault() };
        return new SceneObject(name, skeleton).DrawnFrom(rig);
    }

    public static SceneObject Still(string name, Picture picture) =>
        new SceneObject(name, new SpriteRenderer { Sprite = picture }).DrawnFrom(picture);

    /// <summary>A picture that was drawn in the page's own coordinates, at a depth.</summary>
    public static SceneObject Scenery(Picture picture, double z) => Still(picture.Name, picture).At(0, 0, z);

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>An unseen area that reports who enters it.</summary>
    public static SceneObject Trigger(string name, Rect area, double z = 0) =>
        new SceneObject(name, new BoxCollider { Size = area.Size, IsTrigger = true }).At(area.Center.X, area.Center.Y, z);

    /// <summary>An area whose taps go to the spawner of the same name. It belongs behind whatever it spawns.</summary>
    public static SceneObject SpawnArea(string name, Rect area, double z) =>
        Trigger(name, area, z).Tagged(Constants.TagName.InstanceObject);

    /// <summary>The rectangle between two corners.</summary>
    public static Rect Area(double x1, double y1, double x2, double y2) => Rect.Between(Point(x1, y1), Point(x2, y2));

    public static Vector2 Point(double x, double y) => new((float)x, (float)y);

    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
