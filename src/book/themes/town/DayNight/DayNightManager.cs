/*
 * Switches the town between day and night within one call to Day or Night. Each sets the new
 * period first, because the table and skin steps after it read IsDay, and ChangeSkin settles the
 * state at the end. Rigs in the skeleton arrays are given the change animation, whose end makes
 * the controllers that listen for it start over. Registered houses, windmills, clouds and trees
 * are told to change their own skins. Clear works beside this and empties the list of limited
 * objects at each fixed step.
 */
namespace Vanelda.Town;

/// <summary>Knows whether it is day or night, and changes everything in the town that depends on it.</summary>
public sealed class DayNightManager : SingletonComponent<DayNightManager>
{
    /// <summary>The animation at whose end a rig's controller starts over.</summary>
    public const string Change = "change";

    /// <summary>
    /// A track of its own, so the change animation does not replace an idle or a reaction that runs
    /// on a lower track.
    /// </summary>
    private const int ChangeTrack = 100;

    public ToyManager toyManager = null!;
    public State state = State.Day;

    /// <summary>These change their skin, and start over, at every switch.</summary>
    public Skeleton[] skeltonAnimations = [];
    public Skeleton[] dayResetSkeltonAnimations = [];
    public Skeleton[] nightResetSkeltonAnimations = [];
    public SceneObject[] dayObjects = [];
    public SceneObject[] nightObjects = [];
    public SceneObject tableObject = null!;
    public SceneObject dayTouchEffect = null!;
    public SceneObject nightTouchEffect = null!;

    private readonly List<HouseController> houseControllers = [];
    private readonly List<WindmillController> windmillControllers = [];
    private readonly List<CloudController> cloudControllers = [];
    private readonly List<TreeController> treeControllers = [];
    private readonly List<SceneObject> limitedObjects = [];

    public enum State { ChangeDay, Day, ChangeNight, Night }

    [Transient]
    public State Current { get => state; set => state = value; }

    /// <summary>
    /// The changing state already counts as the new period, so the answer is the same during the
    /// switch and after it.
    /// </summary>
    public bool IsDay => state is State.ChangeDay or State.Day;

    public bool IsNight => !IsDay;

    /// <summary>
    /// Day and Night set such a state, and ChangeSkin settles it before they return, so this does
    /// not cover the time the veil takes to fade.
    /// </summary>
    public bool IsChange => state is State.ChangeDay or State.ChangeNight;

    /// <summary>While set, the limited objects are destroyed, newcomers included.</summary>
    [Transient]
    public bool Clear { get; set; }

    /// <summary>Registers an object that lives only until the next switch.</summary>
    public void AddLimitedObject(SceneObject limited)
    {
        limitedObjects.RemoveAll(other => !other.IsAlive());
        limitedObjects.Add(limited);
    }

    public void AddHouseController(HouseController house) => houseControllers.Enrol(house);

    public void AddWindmillController(WindmillController windmill) => windmillControllers.Enrol(windmill);

    public void AddCloudController(CloudController cloud) => cloudControllers.Enrol(cloud);

    public void AddTreeController(TreeController tree) => treeControllers.Enrol(tree);

    public void Day()
    {
        Current = State.ChangeDay;
        toyManager.Exit = false;
        Visible(dayObjects);
        Invisible(nightObjects);
        tableObject.Require<Skeleton>().Once(Change, ChangeTrack);
        PlaceTable();
        ChangeSkin();
    }

    public void Night()
    {
        Current = State.ChangeNight;
        Visible(nightObjects);
        Invisible(dayObjects);
        PlaceTable();
        ChangeSkin();
    }

    protected override void FixedUpdate()
    {
        if (Clear)
        {
            DeleteLimitedObject();
        }
    }

    private static void Visible(SceneObject[] objects) => SetActive(objects, true, "visible");

    private static void Invisible(SceneObject[] objects) => SetActive(objects, false, "invisible");

    private static void SetActive(SceneObject[] objects, bool active, string word)
    {
        foreach (var sceneObject in objects)
        {
            Log.Info($"{word} : {sceneObject.Name}");
            sceneObject.SetActive(active);
        }
    }

    private void PlaceTable()
    {
        var place = tableObject.Transform.LocalPosition;
        // The sign is set, not flipped, so repeating a switch changes nothing: a Z of 3 or -3
        // becomes 3 by day and -3 by night.
        tableObject.Transform.LocalPosition = place with { Z = float.CopySign(place.Z, IsDay ? 1 : -1) };
    }

    private void ChangeSkin()
    {
        // These rigs start over only when their own period begins, and their skin is left as it
        // is.
        foreach (var skeleton in IsDay ? dayResetSkeltonAnimations : nightResetSkeltonAnimations)
        {
            skeleton.Once(Change, ChangeTrack);
        }

        foreach (var skeleton in skeltonAnimations)
        {
            skeleton.Skin = IsDay ? "day" : "night";
            Log.Info(skeleton.Name);
            skeleton.Once(Change, ChangeTrack);
        }

        // Their skin names can carry a random ending, so the plain "day" and "night" used above
        // would not fit them.
        List<DayNightBase> registered = [.. houseControllers, .. windmillControllers, .. cloudControllers, .. treeControllers];
        registered.ForEach(scenery => scenery.ChangeSkin());
        // Ends the changing state. Until then ChangeDayNight refuses to start another switch.
        Current = IsDay ? State.Day : State.Night;
        ChangeTouchEffect();
    }

    private void ChangeTouchEffect()
    {
        dayTouchEffect.SetActive(IsDay);
        nightTouchEffect.SetActive(IsNight);
    }

    private void DeleteLimitedObject()
    {
        limitedObjects.ForEach(limited => limited.Destroy());
        limitedObjects.Clear();
    }
}
