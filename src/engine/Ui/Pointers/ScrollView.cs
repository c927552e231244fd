namespace Vanelda.Engine;

/// <summary>What happens at the ends of a scroll view's content.</summary>
public enum ScrollEnds { Elastic, Clamped, Unbounded }

/// <summary>Moves a child under the finger or the wheel, and lets it glide on. Its own widget is the window.</summary>
public class ScrollView : Component
{
    /// <summary>The fraction of its speed that a glide keeps after a second.</summary>
    private const float GlideRetention = 0.1f;

    // Speeds in canvas units a second: below the first a glide ends; above the second a press only stops it.
    private const float RestSpeed = 10;
    private const float CatchSpeed = 400;

    // Beyond an end: the share of the finger's way that the content follows, and of the way back that it makes each frame.
    private const float Give = 0.35f;
    private const float SpringBack = 0.3f;

    private int? finger;

    public Widget Content { get; set; } = null!;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollEnds Ends { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>Spreads a notch's way over a glide instead of making it at once.</summary>
    public bool WheelGlides { get; set; }

    [Transient]
    public Vector2 Velocity { get; set; }

    public bool IsDragging => finger is not null;

    /// <summary>How far the content lies beyond its ends. Content smaller than the window rests at its top left.</summary>
    private Vector2 Overshoot
    {
        get
        {
            if (Ends == ScrollEnds.Unbounded) return Vector2.Zero;
            var window = Require<Widget>().Area;
            var content = Content.Area.Transformed(Content.ToParent(window));
            var slack = Vector2.Max(content.Size - window.Size, Vector2.Zero);
            var offset = new Vector2(content.Left - window.Left, content.Top - window.Top);
            return Along(offset - Vector2.Clamp(offset, new(-slack.X, 0), new(0, slack.Y)));
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    internal static ScrollView? Around(Widget? widget) =>
        widget?.SceneObject.GetInParent<ScrollView>() is { IsRunning: true } view && CanvasGroup.Permits(view.SceneObject)
            ? view
            : null;

    internal Vector2 Along(Vector2 way) => new(Horizontal ? way.X : 0, Vertical ? way.Y : 0);

    /// <summary>A finger came down. Stops the glide, and tells whether it was too fast for the finger to have aimed.</summary>
    internal bool Catch()
    {
        var wasFast = Velocity.Length() > CatchSpeed;
        StopMovement();
        return wasFast;
    }

    /// <summary>The finger that began to slide last has the content.</summary>
    internal void Grab(Touch touch)
    {
        finger = touch.Id;
        OnBeginDrag(touch);
    }

    internal void Follow(Touch touch)
    {
        if (touch.Id != finger) return;
        if (!touch.IsOver || touch.Delta != Vector2.Zero) OnDrag(touch);
        if (!touch.IsOver) return;
        finger = null;
        OnEndDrag(touch);
    }

    protected virtual void OnBeginDrag(Touch touch) => StopMovement();

    /// <summary>Every frame of a drag, also while the finger is still.</summary>
    protected virtual void OnDrag(Touch touch)
    {
        Matrix3x2.Invert(Require<Widget>().ToScreen, out var fromScreen);
        var way = Along(Vector2.TransformNormal(touch.Delta, fromScreen));
        if (!float.IsFinite(way.LengthSquared())) return;
        Velocity = Vector2.Lerp(Velocity, way / Runtime.FrameTime, 0.5f);
        Content.AnchoredPosition += Vector2.Dot(Overshoot, way) > 0 ? way * Give : way;
        if (Ends == ScrollEnds.Clamped) Content.AnchoredPosition -= Overshoot;
    }

    protected virtual void OnEndDrag(Touch touch)
    {
        if (!Inertia || touch.Phase == TouchPhase.Canceled) StopMovement();
    }

    /// <summary>A view with one axis answers both of the wheel's.</summary>
    protected virtual void OnScroll(Vector2 notches)
    {
        var way = WheelStep * Along(Vertical ? -notches : new Vector2(notches.Y - notches.X, 0));
        Velocity = WheelGlides ? Velocity - way * MathF.Log(GlideRetention) : Vector2.Zero;
        if (WheelGlides) return;
        Content.AnchoredPosition += way;
        Content.AnchoredPosition -= Overshoot;
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.Wheel != Vector2.Zero && Around(Runtime.Ui.WidgetAt(input.Pointer)) == this) OnScroll(input.Wheel);
        if (IsDragging) return;

        Content.AnchoredPosition += Velocity * Runtime.FrameTime;
        Velocity *= Velocity.Length() < RestSpeed ? 0 : MathF.Pow(GlideRetention, Runtime.FrameTime);
        var overshoot = Overshoot;
        if (overshoot == Vector2.Zero) return;
        var springs = Ends == ScrollEnds.Elastic && overshoot.Length() > 1;
        Content.AnchoredPosition -= springs ? overshoot * SpringBack : overshoot;
        Velocity *= springs ? Give : 0;
    }

    protected override void OnDisable() => (finger, Velocity) = (null, Vector2.Zero);
}
