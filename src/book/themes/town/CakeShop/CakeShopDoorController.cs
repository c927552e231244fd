namespace Vanelda.Town;

/// <summary>The cake shop's door, which lets a woman out and only half opens while she is away.</summary>
public sealed class CakeShopDoorController : DayNightBase
{
    public string waitCloseAnimationName = "";
    public string waitOpenAnimationName = "";
    public string tapAnimationName = "";
    public CakeShopController cakeShopController = null!;
    public WomanController womanController = null!;
    public AudioClip? openAudioClip;
    public AudioClip? closeAudioClip;

    public enum WomanState { walk, inside }

    public WomanState womanState { get; private set; } = WomanState.inside;

    /// <summary>Shows or hides the door, and the woman while she stands behind it.</summary>
    public bool Visible
    {
        set
        {
            SceneObject.SetActive(value);
            if (womanState == WomanState.inside)
            {
                womanController.Visible = value;
            }
        }
    }

    public void Close()
    {
        PlaySe(closeAudioClip);
        Shut("close");
    }

    /// <summary>The woman is back inside. A switch between day and night does not bring her back.</summary>
    public new void Reset() => womanState = WomanState.inside;

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        PlaySe(openAudioClip);
        cakeShopController.wait = true;
        if (womanState == WomanState.walk)
        {
            Shut("half-open");
            return;
        }

        womanController.Visible = true;
        skeletonAnimation.Once(tapAnimationName).Then(OnCompleteTapAnimation);
    }

    protected override void OnCompleteTapAnimation()
    {
        womanState = WomanState.walk;
        womanController.LeaveShop();
        skeletonAnimation.Loop(waitOpenAnimationName);
    }

    private void Shut(string move) => PlayThenLoop(move, 0, waitCloseAnimationName, 0).Then(() => cakeShopController.wait = false);
}
