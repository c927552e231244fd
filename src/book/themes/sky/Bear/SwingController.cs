namespace Vanelda.Sky;

/// <summary>The swing. A tap seats the bear if it is free; later taps rock it until it jumps off.</summary>
public sealed class SwingController : Controller
{
    /// <summary>When and where the jump hands over to the umbrella bear.</summary>
    public const float JumpSeconds = 1.18f;
    public static readonly Vector3 JumpOffset = new(-3, -5, 0);

    public SceneObject bearTemplate = null!;
    public string swingSwingSoundName = "";
    public string bearRideSoundName = "";
    public string bearGoneSoundName = "";
    public int bearRideRatio = 1;
    public int bearGoneRatio = 2;

    public bool existBear { get; private set; }

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        if (existBear)
        {
            GoneIfNeeded();
        }
        else
        {
            RideIfNeeded();
        }
    }

    private void RideIfNeeded()
    {
        if (Dice.OneIn(bearRideRatio) && BearManager.SharedInstance.TryTake(SceneObject))
        {
            Act("ride", bearRideSoundName, endsWithBear: true);
        }
        else
        {
            Act("swing-none", swingSwingSoundName, endsWithBear: false);
        }
    }

    private void GoneIfNeeded()
    {
        if (!Dice.OneIn(bearGoneRatio))
        {
            Act("swing-bear", swingSwingSoundName, endsWithBear: true);
            return;
        }

        Act("gone", bearGoneSoundName, endsWithBear: false);

        // Handed straight over, so that no carrier can take the bear before the newcomer has started.
        After(JumpSeconds, () => BearManager.SharedInstance.Current = bearTemplate.Instantiate(Position + JumpOffset));
    }

    private void Act(string animation, string sound, bool endsWithBear)
    {
        PlaySe(sound);
        PlayOnce(animation, then: () =>
        {
            skeletonAnimation.Loop(endsWithBear ? "wave-bear" : "wave-none");
            (wait, existBear) = (false, endsWithBear);
        });
    }
}
