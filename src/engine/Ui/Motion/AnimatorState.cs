namespace Vanelda.Engine;

/// <summary>One clip of a <see cref="StateAnimator"/>: values that change over its length, and calls on the way.</summary>
public sealed record AnimatorState(string Name, float Seconds)
{
    public bool Loop { get; init; }

    public List<AnimatorTrack> Tracks { get; init; } = [];

    public List<AnimatorCue> Cues { get; init; } = [];
}

/// <summary>A call made when the clip reaches a moment. One at 0 is made as the clip begins, even if it is held.</summary>
public sealed record AnimatorCue(float Seconds, Binding Call);

/// <summary>What of a widget a track writes: its image's fill, its group's alpha, its scale, or its angle in degrees.</summary>
public enum WidgetProperty { Fill, Alpha, Scale, Angle }

/// <summary>Takes one property of a widget from one value to another over a whole clip.</summary>
public sealed record AnimatorTrack(SceneObject Target, WidgetProperty Property, float From, float To, Ease Ease = Ease.Linear)
{
    internal void Apply(float progress)
    {
        var value = float.Lerp(From, To, Ease.At(progress));
        switch (Property)
        {
            case WidgetProperty.Fill: Target.Require<Image>().FillAmount = value; break;
            case WidgetProperty.Alpha: Target.Require<CanvasGroup>().Alpha = value; break;
            case WidgetProperty.Scale: Target.Transform.LocalScale = new(value); break;
            case WidgetProperty.Angle: Target.Transform.LocalEulerAngles = new(0, 0, value); break;
        }
    }
}
