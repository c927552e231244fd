/*
 * Keeps the list of hung pieces and derives from it the state by which LaundryController picks its
 * tap sound. The first tap on the line comes here to show the house, the line and the steps; later
 * taps come here to have a piece chosen, and the choice goes back to the line to be played.
 * Hanging and taking change the list, start the animation and then work out the state again. Both
 * read the current walker and load, so those must be set before the call.
 */
namespace Vanelda.Treehouse;

/// <summary>Knows what hangs on the washing line and whose it is.</summary>
public sealed partial class LaundryManager : SingletonComponent<LaundryManager>
{
    /// <summary>The sheet's track; the clothes follow it.</summary>
    public const int defaultWaitAnimationIndex = 10;

    private LaundryState _laundryState;

    public LaundryController laundryController = null!;
    public HouseLaundryController houseLaundryController = null!;
    public KobitoLaundryController? kobitoLaundryController;
    public StepsManager stepsManager = null!;
    public StepsManager.ActiveArea currentArea;
    public HouseState houseState;

    /// <summary>In the order they were hung.</summary>
    public List<LaundryItem> currentLaundryItems = [];

    /// <summary>What the walkers carry.</summary>
    public LaundryType currentLaundryType;

    /// <summary>Who went out last.</summary>
    public KobitoType currentKobitoType;

    /// <summary>
    /// The numbers are offsets from the sheet's track and also part of the clothes' animation
    /// names, so reordering the pieces breaks both. None lies outside the run of pieces.
    /// </summary>
    public enum LaundryItem { Sheet, ClotheRight, ClotheCenter, ClotheLeft, None = 9 }

    public enum LaundryType { Clothes, Sheet }

    public enum LaundryState { None, Boy, Girl, Sheet }

    public enum KobitoType { Boy, Girl }

    public enum HouseType { Left, Right }

    public enum HouseState { none, still }

    public LaundryState laundryState => _laundryState;

    [Transient]
    public LaundryType laundryType { get => currentLaundryType; set => currentLaundryType = value; }

    [Transient]
    public KobitoType kobitoType { get => currentKobitoType; set => currentKobitoType = value; }

    public bool isActiveHouse => houseState == HouseState.still;

    public bool existLaundrys => currentLaundryItems.Count > 0;

    public bool ExistLaundry(LaundryItem item) => currentLaundryItems.Contains(item);

    public void AppearanceHouseAndLaundry()
    {
        // From here on isActiveHouse is true, so the next tap flaps or bounces the line instead of
        // coming back here.
        houseState = HouseState.still;
        laundryController.AppearLaundry();
        houseLaundryController.AppearHouse();
        stepsManager.AppearanceStepsIfNeeded(currentArea);
    }

    public void AnimateTappedLaundry()
    {
        if (existLaundrys)
        {
            var item = currentLaundryItems.GetAtRandom();
            var (track, flap) = GetTapAnimation(item);
            laundryController.AnimateTapped(track, flap, GetWaitAnimation(item).Name);
        }
        else
        {
            // The empty line moves on track 0, apart from the pieces, whose tracks begin at 10.
            laundryController.AnimateTapped(0, "bounce", LaundryController.EmptyLine);
        }
    }

    public void AnimateHangOut(LaundryItem item)
    {
        var (track, hang) = GetHangOutAnimation(item);
        // The piece must be in the list before SetLaundryState runs, or the first one hung would
        // leave the state at None.
        currentLaundryItems.Add(item);
        laundryController.AnimateWait(track, hang, GetWaitAnimation(item).Name);
        SetLaundryState();
    }

    public void AnimateTaking(LaundryItem item)
    {
        var (track, none) = GetClearAnimation(item);
        // Once the last piece is gone the state falls back to None, and taps bounce the line.
        currentLaundryItems.Remove(item);
        laundryController.ClearAniamtion(track, none);
        SetLaundryState();
    }

    /// <summary>
    /// An empty line wins over everything, and a sheet wins over the walker: a boy with a sheet
    /// gives Sheet, not Boy. The load is what counts, not which pieces are in the list.
    /// </summary>
    private void SetLaundryState() => _laundryState =
        !existLaundrys ? LaundryState.None
        : currentLaundryType == LaundryType.Sheet ? LaundryState.Sheet
        : currentKobitoType == KobitoType.Boy ? LaundryState.Boy
        : LaundryState.Girl;
}
