namespace Vanelda.Engine;

/// <summary>Shows a rig in one of its skins. Its animations are in the other half of this class.</summary>
public sealed partial class Skeleton : Renderer
{
    private Pose? pose;
    private bool poseIsStale = true;
    private string? skin;

    public Rig? Rig { get; set; }

    /// <summary>The name of the skin that it wears; it can change in mid-animation.</summary>
    public string Skin
    {
        get => skin ?? (IsInScene ? Figure.Skins[0] : "");
        set
        {
            if (IsInScene && !HasSkin(value)) return;
            (skin, poseIsStale) = (value == "" ? null : value, true);
        }
    }

    public IReadOnlyList<string> Skins => Figure.Skins;

    /// <summary>Mirrors the drawing alone: not the colliders, nor the children.</summary>
    public bool FlipX { get; set; }

    /// <summary>From the rig's space to the page.</summary>
    public Matrix3x2 Matrix => FlipX ? Matrix3x2.CreateScale(-1, 1) * Transform.Matrix : Transform.Matrix;

    public override Rect Bounds => Pose.Bounds.Transformed(Matrix);

    /// <summary>The present pose, worked out only when somebody looks.</summary>
    public Pose Pose
    {
        get
        {
            if (pose == null || poseIsStale)
            {
                pose = PoseFromTracks();
                for (var i = 0; i < Figure.Ambient.Length; i++)
                {
                    pose.Overlay(Figure.Ambient[i], (clock + ambientLead * (i + 1)) % Figure.Ambient[i].Duration);
                }

                pose.Arrange(Math.Max(Array.IndexOf(Figure.Skins, skin), 0));
                poseIsStale = false;
            }

            return pose;
        }
    }

    private Rig Figure => Rig ?? throw new InvalidOperationException($"The skeleton of {Name} has no rig.");

    protected internal override void Draw(SpriteBatch batch) => batch.Add(Pose, Matrix, Color);

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Skeletons.Add(this);
        Prepare();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Skeletons.Remove(this);
        hasBeenSeen = false;
        crossFade.Clear();
    }

    /// <summary>Logs an error if it has not.</summary>
    private bool HasSkin(string name)
    {
        if (Figure.Skins.Contains(name)) return true;
        Log.Error($"The rig {Figure.Name} has no skin \"{name}\".");
        return false;
    }

    private Pose PoseFromTracks()
    {
        Prepare();
        pose ??= new(Figure);
        pose.Reset();
        foreach (var entry in tracks) pose.Apply(entry.Animation, entry.Time);

        crossFade.Apply(pose.Values, clock);
        poseIsStale = true;
        return pose;
    }
}
