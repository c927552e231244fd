namespace Vanelda.Treehouse;

/// <summary>The boy or the girl of the laundry yard, who by turns hangs the washing out and takes it in.</summary>
public sealed partial class KobitoLaundryController : KobitoTreeBase
{
    public LaundryManager laundryManager = null!;
    public string hangOutAnimationName = "hang-out", takingAnimationName = "take-in";
    public string stumbleAnimationName = "stumble", panicAnimationName = "panic";
    public AudioClip? hangOutAudioClip, stumbleAudioClip, takingAudioClip, panicAudioClip;
    public LaundryManager.LaundryItem currentLaundryItem = LaundryManager.LaundryItem.ClotheLeft;
    public LaundryManager.KobitoType kobitoType;

    /// <summary>It flips at each outing, so that the first is empty-handed.</summary>
    public KobitoState kobitoState = KobitoState.Laundry;

    /// <summary>Local x of the four places on the line.</summary>
    public float clothePositionLeft, clothePositionCenter, clothePositionRight, sheetPosition;

    /// <summary>The walker's own local x, as of this physics step.</summary>
    public float positionX;

    /// <summary>The Y angle while walking that way.</summary>
    public float leftDirection, rightDirection = 180;

    /// <summary>The chance, in percent, that the boy brings a sheet.</summary>
    public int ratioSheetLaundryType = 80;

    // Kept with the scene; nothing reads them.
    public HouseLaundryController? houseLaundryController;
    public LaundryManager.LaundryState laundryState;
    public string goIntoLaundryAnimationName = "";

    public enum KobitoState { None, Laundry }

    /// <summary>True exactly while the walker is out of the houses.</summary>
    [Transient]
    public bool Activate { get => SceneObject.ActiveSelf; set => SceneObject.SetActive(value); }

    private bool Carries => kobitoState == KobitoState.Laundry;

    private bool IsSheetDay => laundryManager.laundryType == LaundryManager.LaundryType.Sheet;

    private float Direction => force > 0 ? rightDirection : leftDirection;

    private LaundryManager.LaundryItem PlaceReached =>
        IsAt(sheetPosition) ? LaundryManager.LaundryItem.Sheet
        : IsAt(clothePositionLeft) ? LaundryManager.LaundryItem.ClotheLeft
        : IsAt(clothePositionCenter) ? LaundryManager.LaundryItem.ClotheCenter
        : IsAt(clothePositionRight) ? LaundryManager.LaundryItem.ClotheRight
        : LaundryManager.LaundryItem.None;

    protected override void Initialize()
    {
        base.Initialize();
        skeletonAnimation.EventRaised += AnimationEventHandler;
    }

    protected override void TappedHandler(Tap tap)
    {
        (tapAnimationName, tapAudioClip) =
            IsSheetDay ? (panicAnimationName, panicAudioClip) : (stumbleAnimationName, stumbleAudioClip);
        StopAndReact();
    }

    protected override void FixedUpdate()
    {
        if (walk)
        {
            positionX = Transform.LocalPosition.X;
            WorkIfNeeded();
            GoIntoHouseIfNeeded();
            Transform.SetLocalEulerAnglesY(Direction);
        }

        base.FixedUpdate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (walk && TurnsAt(other))
        {
            FaceForward();
        }
    }

    private bool IsAt(float x) => Math.Abs(x - positionX) < Reach;

    private void WorkIfNeeded()
    {
        var item = PlaceReached;
        var hangs = laundryManager.ExistLaundry(item);
        var isInBasket = item != LaundryManager.LaundryItem.None && IsSheetDay == (item == LaundryManager.LaundryItem.Sheet);

        // Whatever hangs is taken in: the girl's sheet may be there beside the boy's clothes.
        if (Carries ? isInBasket && !hangs : hangs)
        {
            currentLaundryItem = item;
            StopMove();
            Perform(Carries ? hangOutAnimationName : takingAnimationName, Carries ? hangOutAudioClip : takingAudioClip, WalkOn);
        }
    }

    /// <summary>The events say what the walker's hands hold from then on.</summary>
    private void AnimationEventHandler(TrackEntry entry, string name)
    {
        switch (name)
        {
            case "none": laundryManager.AnimateHangOut(currentLaundryItem); break;
            case "laundry": laundryManager.AnimateTaking(currentLaundryItem); break;
        }
    }
}
