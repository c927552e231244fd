namespace Vanelda.Treehouse;

/// <summary>A house whose door opens wide while somebody can come out, and otherwise only a little.</summary>
public abstract class Dwelling : StillBase
{
    public string stillAnimationName = "still";
    public string openLittleAnimationName = "door-little";
    public string openAnimationName = "door";

    /// <summary>The moment of the wide opening at which somebody comes out.</summary>
    public string eventName = "kobito";
    public Vector3 kobitoDefaultPosiotion;
    public Vector3 kobitoDefaultRotation;
    public StepsManager stepsManager = null!;
    public StepsManager.ActiveArea currentArea;
    public AudioClip? openAudioClip, openLittleAudioClip, goOutAudioClip;
    public HouseState houseState;

    // Kept with the scene; nothing reads them.
    public string initAnimationName = "";
    public AudioClip? goIntoAudioClip;

    public enum HouseState { none, still }

    protected override void Initialize()
    {
        skeletonAnimation.EventRaised += AnimationEventHandler;
        houseState = HouseState.still;
        stepsManager.AppearanceStepsIfNeeded(currentArea);
    }

    /// <summary>The clips go crosswise with the animations.</summary>
    protected void OpenDoor(bool wide) =>
        React(wide ? openAnimationName : openLittleAnimationName, wide ? openLittleAudioClip : openAudioClip);
}
