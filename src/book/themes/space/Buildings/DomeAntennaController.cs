namespace Vanelda.Space;

/// <summary>A dome whose antenna calls a new guest, who arrives and goes in.</summary>
public sealed class DomeAntennaController : Plaything
{
    public string waitAnimationName = "still";
    public AudioClip? antennaAudioClip, arrivalAudioClip, enterAudioClip;

    /// <summary>The names of the guests' skins.</summary>
    public List<string> guests = [];
    public string currentGuest = "";

    /// <summary>It takes taps only in <see cref="DomeAntennaState.ENTER"/>, so a scene starts it there.</summary>
    public DomeAntennaState domeAntennaState;

    public enum DomeAntennaState { ANTENNA, STILL, ARRIVAL, ENTER }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (domeAntennaState == DomeAntennaState.ENTER)
        {
            domeAntennaState = DomeAntennaState.ANTENNA;
            skeletonAnimation.Skin = currentGuest = guests.AnyBut(currentGuest);
            PlaySe(antennaAudioClip);
            PlayOnce("antenna", Arrive);
        }
    }

    private void Arrive()
    {
        domeAntennaState = DomeAntennaState.ARRIVAL;
        PlaySe(arrivalAudioClip);
        PlayOnce("arrival", Enter);
    }

    private void Enter()
    {
        PlaySe(enterAudioClip);
        PlayOnce("enter", () =>
        {
            domeAntennaState = DomeAntennaState.ENTER;
            skeletonAnimation.Once(waitAnimationName);
        });
    }
}
