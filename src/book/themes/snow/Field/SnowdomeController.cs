/*
 * Steps through three states by taps: hidden, standing and rolling. The first tap brings the globe
 * out, a tap on the standing globe sets it rolling, and the end of the roll makes a snowman and
 * returns it to standing. It doesn't go back to None, so the appearing plays once.
 */
namespace Vanelda.Snow;

/// <summary>A snow globe that comes out of a drift, and makes a snowman each time it has rolled.</summary>
public sealed class SnowdomeController : StaticBase
{
    public string appearAnimationName = "";
    public string bounceAnimationName = "";
    public string rollAnimationName = "";
    public int bounceAnimationIndex;
    public int rollAnimationIndex;
    public AudioClip? appearAudioClip;
    public AudioClip? bounceAudioClip;
    public AudioClip? rollAudioClip;
    public SceneObject SnowmanTemplate = null!;
    public Vector3 snowmanDefaultPosition;

    public enum SnowdomeState { None, Still, Roll }

    public SnowdomeState snowdomeState { get; private set; }

    protected override void Initialize() { }

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        switch (snowdomeState)
        {
            // Busy from here on, so that a tap can't start the roll while the globe is still
            // coming out.
            case SnowdomeState.None:
                (wait, snowdomeState) = (true, SnowdomeState.Still);
                React(appearAnimationName, appearAudioClip);
                break;
            case SnowdomeState.Still:
                // The busy flag stays unset, which is how taps during the roll get through to the
                // bounce below.
                snowdomeState = SnowdomeState.Roll;
                PlaySe(defaultTapAudioClip);
                PlaySe(rollAudioClip);
                skeletonAnimation.Once(rollAnimationName, rollAnimationIndex).Then(MakeSnowman);
                break;
            case SnowdomeState.Roll:
                // Moves the tap reaction to the bounce's own track, so that with a different index
                // from the roll's it leaves the roll playing. The roll has to finish for
                // MakeSnowman to be called.
                tapAnimationIndex = bounceAnimationIndex;
                React(bounceAnimationName, bounceAudioClip);
                break;
        }
    }

    protected override void OnCompleteTapAnimation() => Settle();

    private void MakeSnowman()
    {
        // Standing again, so the next tap rolls it once more. Each snowman starts from the same
        // configured place.
        snowdomeState = SnowdomeState.Still;
        SnowmanTemplate.Instantiate(snowmanDefaultPosition);
        Settle();
    }
}
