namespace Vanelda.Treehouse;

/// <summary>Knows what hangs on the washing line and whose it is.</summary>
public sealed class LaundryManager : SingletonComponent<LaundryManager>
{
    /// <summary>The sheet's track; the clothes follow it.</summary>
    public const int defaultWaitAnimationIndex = 10;

    public LaundryController laundryController = null!;
    public HouseLaundryController houseLaundryController = null!;
    public StepsManager stepsManager = null!;
    public StepsManager.ActiveArea currentArea;
    public HouseState houseState;

    /// <summary>In the order they were hung.</summary>
    public List<LaundryItem> currentLaundryItems = [];

    /// <summary>What the walkers carry.</summary>
    public LaundryType currentLaundryType;

    /// <summary>Who went out last.</summary>
    public KobitoType currentKobitoType;

    public enum LaundryItem { Sheet, ClotheRight, ClotheCenter, ClotheLeft, None = 9 }

    public enum LaundryType { Clothes, Sheet }

    public enum LaundryState { None, Boy, Girl, Sheet }

    public enum KobitoType { Boy, Girl }

    public enum HouseType { Left, Right }

    public enum HouseState { none, still }

    public LaundryState laundryState { get; private set; }

    public bool isActiveHouse => houseState == HouseState.still;

    public bool existLaundrys => currentLaundryItems.Count > 0;

    public bool ExistLaundry(LaundryItem item) => currentLaundryItems.Contains(item);

    public void AppearanceHouseAndLaundry()
    {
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
            laundryController.AnimateTapped(TrackOf(item), AnimationOf("flap", item), AnimationOf("still", item));
        }
        else
        {
            laundryController.AnimateTapped(0, "bounce", LaundryController.EmptyLine);
        }
    }

    public void AnimateHangOut(LaundryItem item)
    {
        currentLaundryItems.Add(item);
        laundryController.AnimateWait(TrackOf(item), AnimationOf("hang", item), AnimationOf("still", item));
        SetLaundryState();
    }

    public void AnimateTaking(LaundryItem item)
    {
        currentLaundryItems.Remove(item);
        laundryController.ClearAniamtion(TrackOf(item), AnimationOf("none", item));
        SetLaundryState();
    }

    private static int TrackOf(LaundryItem item) => defaultWaitAnimationIndex + (int)item;

    private string AnimationOf(string action, LaundryItem item) =>
        item == LaundryItem.Sheet ? $"{action}-sheet" : $"{action}-{(currentKobitoType == KobitoType.Boy ? 'b' : 'g')}{(int)item}";

    private void SetLaundryState() => laundryState =
        !existLaundrys ? LaundryState.None
        : currentLaundryType == LaundryType.Sheet ? LaundryState.Sheet
        : currentKobitoType == KobitoType.Boy ? LaundryState.Boy
        : LaundryState.Girl;
}
