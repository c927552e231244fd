/*
 * Runs both doors of the yard and keeps the lists of who is inside. A knock picks a walker and
 * opens a door; the event raised by that animation then makes PassDoor let the walker out. Later
 * the walker calls OpenHouse, and the same event puts it on the list of the house it enters. One
 * wait flag serves both doors, and currentKobitoObject links the knock to the events that follow.
 */
namespace Vanelda.Treehouse;

/// <summary>The two houses of the laundry yard, which let out one walker at a time.</summary>
public sealed class HouseLaundryController : StillBase
{
    private const string Wide = "door", Little = "door-little";
    private const double FadeSeconds = 0.2;

    public Skeleton leftHouseSkeletonAnimation = null!, rightHouseSkeletonAnimation = null!;
    public SceneObject leftHouseImageObject = null!, rightHouseImageObject = null!;
    public SceneObject leftHouseImageObjectChild = null!, rightHouseImageObjectChild = null!;
    public TapGesture? leftTapGesture, rightTapGesture;
    public LaundryManager laundryManager = null!;
    public SceneObject kobitoBoyObject = null!, kobitoGirlObject = null!;

    /// <summary>Who is inside. A walker belongs to the house that it went into last.</summary>
    public List<SceneObject> leftHouseKobitoObjects = [], rightHouseKobitoObjects = [];
    /// <summary>
    /// Set by a knock and kept for the whole outing, until the walker passes a door again on the
    /// way in.
    /// </summary>
    public SceneObject? currentKobitoObject;
    public AudioClip? openAudioClip, openLittleAudioClip, goOutAudioClip, goIntoAudioClip;

    // Kept with the scene; nothing reads them.
    public string houseStillAnimationName = "", initAnimationName = "";
    public string leftOpenAnimationName = "", leftOpenLittleAnimationName = "";
    public string rightOpenAnimationName = "", rightOpenLittleAnimationName = "";
    public int leftTapAnimationIndex, rightTapAnimationIndex;

    /// <summary>While washing hangs, only its owner may come out.</summary>
    private SceneObject? Barred => laundryManager.laundryState switch
    {
        LaundryManager.LaundryState.None => null,
        LaundryManager.LaundryState.Girl => kobitoBoyObject,
        _ => kobitoGirlObject,
    };

    public void AppearHouse()
    {
        Appear(leftHouseSkeletonAnimation, leftHouseImageObject, leftHouseImageObjectChild);
        Appear(rightHouseSkeletonAnimation, rightHouseImageObject, rightHouseImageObjectChild);
    }

    /// <summary>Opens for a walker who is going in.</summary>
    public void OpenHouse(LaundryManager.HouseType houseType) =>
        OpenDoor(houseType == LaundryManager.HouseType.Left ? leftHouseSkeletonAnimation : rightHouseSkeletonAnimation, Wide);

    protected override void OnEnable()
    {
        Listen(leftTapGesture, LeftHouseTappedHandler);
        Listen(rightTapGesture, RightHouseTappedHandler);
    }

    /// <summary>
    /// The girl starts in the left house and the boy in the right one. Both skeletons share one
    /// handler, since the event's name tells the house.
    /// </summary>
    protected override void Initialize()
    {
        leftHouseKobitoObjects.Add(kobitoGirlObject);
        rightHouseKobitoObjects.Add(kobitoBoyObject);
        leftHouseSkeletonAnimation.EventRaised += AnimationEventHandler;
        rightHouseSkeletonAnimation.EventRaised += AnimationEventHandler;
        laundryManager.AppearanceHouseAndLaundry();
    }

    protected override void AnimationEventHandler(TrackEntry entry, string name)
    {
        switch (name)
        {
            case "left-kobito": PassDoor(leftHouseKobitoObjects); break;
            case "right-kobito": PassDoor(rightHouseKobitoObjects); break;
        }
    }

    private void LeftHouseTappedHandler(Tap tap) => Knock(leftHouseSkeletonAnimation, leftHouseKobitoObjects);

    private void RightHouseTappedHandler(Tap tap) => Knock(rightHouseSkeletonAnimation, rightHouseKobitoObjects);

    private void Appear(Skeleton house, SceneObject picture, SceneObject trimming)
    {
        house.Loop("still", waitAnimationIndex);
        // The trimming has no fade, so it is switched on only once the picture is fully visible.
        picture.FadeTo(1, FadeSeconds).Then(() => trimming.SetActive(true));
    }

    private void Knock(Skeleton house, List<SceneObject> inside)
    {
        PlaySe(defaultTapAudioClip);
        if (wait)
        {
            return;
        }

        // The first knock only brings up the houses and the washing; no door opens and wait stays
        // false.
        if (!laundryManager.isActiveHouse)
        {
            laundryManager.AppearanceHouseAndLaundry();
        }
        else if (!kobitoBoyObject.ActiveSelf && !kobitoGirlObject.ActiveSelf && inside.FindAll(o => o != Barred) is [_, ..] free)
        {
            // Reached only when both walkers are indoors and this house holds one who is not
            // barred, so the list is never empty here. With only the barred one inside, the little
            // door opens instead.
            currentKobitoObject = free.GetAtRandom();
            OpenDoor(house, Wide);
        }
        else
        {
            OpenDoor(house, Little);
        }
    }

    /// <summary>
    /// OpenHouse comes here without looking at wait, so two doors can be moving at once.
    /// tapAnimationName remembers the latest one. If "door" starts while "door-little" runs, the
    /// end of "door-little" compares two different names and leaves wait true; the end of "door"
    /// finds its own name and clears it.
    /// </summary>
    private void OpenDoor(Skeleton house, string animation)
    {
        (wait, tapAnimationName) = (true, animation);
        PlaySe(animation == Wide ? openAudioClip : openLittleAudioClip);

        // Meanwhile the other door may have begun to let a walker in, and then keeps both busy.
        house.Once(animation, tapAnimationIndex).Then(() => wait &= tapAnimationName != animation);
    }

    /// <summary>
    /// Whether the walker is active tells the direction: an active one is coming home, an inactive
    /// one is leaving. Going in clears currentKobitoObject although the walker stays active until
    /// its own animation ends; until then a knock gets only the little door. With no current walker
    /// the event does nothing.
    /// </summary>
    private void PassDoor(List<SceneObject> inside)
    {
        if (currentKobitoObject is { ActiveSelf: true })
        {
            PlaySe(goIntoAudioClip);
            inside.Add(currentKobitoObject);
            currentKobitoObject = null;
        }
        else if (currentKobitoObject != null)
        {
            PlaySe(goOutAudioClip);
            currentKobitoObject.Require<KobitoLaundryController>().Activate = true;
            inside.Remove(currentKobitoObject);
        }
    }
}
