namespace Vanelda.Treehouse;

/// <summary>The hole at the foot of the trunk: the first tap opens it, and most later ones let a walker out.</summary>
public sealed class EntranceController : StillBase
{
    public const string ObjectName = "Entrance";

    public string holeAnimationName = "hole";

    /// <summary>Those let out so far, oldest first.</summary>
    public List<SceneObject> kobitoObjects = [];
    public List<SceneObject> kobitoTemplates = [];

    /// <summary>How many earlier walkers may stay when a new one comes.</summary>
    public int maxKobitoCount;
    public int ratioRandomGoOut = 80;
    public AudioClip? goOutAudioClip, bounceAudioClip;
    public EntranceState entranceState;

    public enum EntranceState { none, hole }

    /// <summary>Set until the newest walker has left the hole.</summary>
    [Transient]
    public bool WaitToGoOut { get => wait; set => wait = value; }

    protected override void Initialize() { }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        if (entranceState == EntranceState.none)
        {
            entranceState = EntranceState.hole;
            Perform(holeAnimationName, tapAudioClip, OnCompleteTapAnimation);
        }
        else
        {
            GoOutIfNeeded();
        }
    }

    private static void Remove(SceneObject kobitoObject) => HoleWalker.Remove(kobitoObject);

    private void GoOutIfNeeded()
    {
        if (Dice.Range(0, 100) > ratioRandomGoOut)
        {
            React("bounce", bounceAudioClip);
            return;
        }

        kobitoObjects.RemoveAll(kobito => !kobito.IsAlive());
        if (kobitoObjects.Count > maxKobitoCount)
        {
            Remove(kobitoObjects[0]);
            kobitoObjects.RemoveAt(0);
        }

        kobitoObjects.Add(kobitoTemplates.GetAtRandom().Instantiate());
        PlaySe(goOutAudioClip);
    }
}
