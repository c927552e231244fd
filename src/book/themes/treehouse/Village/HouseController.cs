namespace Vanelda.Treehouse;

/// <summary>The home of one walker.</summary>
public sealed class HouseController : Dwelling
{
    /// <summary>Inactive while at home.</summary>
    public SceneObject kobitoObject = null!;

    /// <summary>Opens for a walker who comes home. It takes over any opening under way, and frees the door.</summary>
    public void Open() => React(openAnimationName, openAudioClip);

    protected override void Initialize()
    {
        base.Initialize();
        skeletonAnimation.Loop(stillAnimationName, tapAnimationIndex);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            OpenIfExistKobito();
        }
    }

    protected override void AnimationEventHandler(TrackEntry entry, string name)
    {
        if (name == eventName && !kobitoObject.ActiveSelf)
        {
            PlaySe(goOutAudioClip);
            kobitoObject.Transform.LocalPosition = kobitoDefaultPosiotion;
            kobitoObject.Transform.LocalEulerAngles = kobitoDefaultRotation;
            kobitoObject.SetActive(true);
        }
    }

    private void OpenIfExistKobito() => OpenDoor(wide: !kobitoObject.ActiveSelf);
}
