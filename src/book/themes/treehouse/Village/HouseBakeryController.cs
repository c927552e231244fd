/*
 * Runs two things that can be tapped, a door and a roof, which share the wait flag. A tap on the
 * door plays a wide or a little opening, and an event in the animation creates the baker. A tap on
 * the quiet roof draws a kind of smoke, and smokeState then makes further taps add little puffs of
 * the same kind. Each puff reports back through SmokeNormalIfNeeded when its animation ends, and
 * the last one makes the roof quiet again.
 */
namespace Vanelda.Treehouse;

/// <summary>The bakery: its door lets out one baker after another, and its roof puffs smoke.</summary>
public sealed class HouseBakeryController : Dwelling
{
    private const string SmokingRoof = "init";
    private static readonly Vector3 SmokePosition = new(0, 0, -510);

    private readonly List<SmokeController> smokeControllers = [];

    public List<SceneObject> kobitoTemplates = [];
    public List<SceneObject> exitedKobitoObjects = [];
    public Skeleton roofSkeletonAnimation = null!;
    public TapGesture? roofTapGesture;
    public AudioClip? gohstAudioClip, gohstLittleAudioClip, fishAudioClip, fishLittleAudioClip;
    public SceneObject fishSmokeTemplate = null!, fishLittleSmokeTemplate = null!;
    public SceneObject gohstSmokeTemplate = null!, gohstLittleSmokeTemplate = null!;

    /// <summary>What a tap on the quiet roof picks from; repeat an entry to make it likelier.</summary>
    public List<RoofAnimation> roofAnimationSelections = [];
    public SmokeState smokeState;

    // Kept with the scene; nothing reads them.
    public int roofAnimationIndex;
    public string roofAnimationName = "", gohstAnimationName = "", fishAnimationName = "";

    public enum RoofAnimation { still, gohst, fish }

    public enum SmokeState { Normal, Fish, Gohst }

    public void SmokeNormalIfNeeded(SmokeController finished)
    {
        // The finished puff calls this just before it destroys itself, so it still counts as alive
        // and has to be named. With one large and two little puffs listed, the roof goes quiet
        // only at the third report.
        smokeControllers.RemoveAll(puff => puff == finished || !puff.IsAlive());
        if (smokeControllers.Count == 0)
        {
            smokeState = SmokeState.Normal;
            roofSkeletonAnimation.Loop(stillAnimationName, waitAnimationIndex);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(roofTapGesture, TappedRoofHandler);
    }

    protected override void Initialize()
    {
        base.Initialize();
        roofSkeletonAnimation.Loop(stillAnimationName, waitAnimationIndex);
        skeletonAnimation.Loop(stillAnimationName, waitAnimationIndex);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            OpenIfKobitoIntoHouse();
            PlaySe(tapAudioClip);
        }
    }

    protected override void AnimationEventHandler(TrackEntry entry, string name)
    {
        if (name == eventName)
        {
            // The offset is added to the house's world position, as the baker is created without a
            // parent and walks free of the house.
            var baker = kobitoTemplates.GetAtRandom().Instantiate(Position + kobitoDefaultPosiotion);
            baker.Transform.EulerAngles = Transform.EulerAngles + kobitoDefaultRotation;
            // Counted here, at the event, and not at the tap; the length of this list decides how
            // the door opens next time.
            exitedKobitoObjects.Add(baker);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // Frees the roof as well as the door, since TappedRoofHandler also turns back while this
        // is set.
        wait = false;
        skeletonAnimation.ClearTrack(tapAnimationIndex);
    }

    /// <summary>
    /// Compares numbers, not individuals: with three templates the door opens wide until three
    /// bakers are out, though the random choice may send the same kind twice. After that it opens
    /// only a little.
    /// </summary>
    private void OpenIfKobitoIntoHouse() => OpenDoor(wide: exitedKobitoObjects.Count < kobitoTemplates.Count);

    private void TappedRoofHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        // While the door is busy, a tap on the roof gives its sound and nothing more.
        if (wait)
        {
            return;
        }

        switch (smokeState)
        {
            case SmokeState.Normal: StartSmoking(); break;
            // Little puffs leave smokeState alone but join the list, so tapping on prolongs the
            // smoke.
            case SmokeState.Fish: CreateSmoke(fishLittleSmokeTemplate, fishLittleAudioClip); break;
            case SmokeState.Gohst: CreateSmoke(gohstLittleSmokeTemplate, gohstLittleAudioClip); break;
        }
    }

    private void StartSmoking()
    {
        roofSkeletonAnimation.Loop(SmokingRoof, waitAnimationIndex);
        switch (roofAnimationSelections.GetAtRandom())
        {
            case RoofAnimation.fish:
                CreateSmoke(fishSmokeTemplate, fishAudioClip);
                smokeState = SmokeState.Fish;
                break;
            case RoofAnimation.gohst:
                CreateSmoke(gohstSmokeTemplate, gohstAudioClip);
                smokeState = SmokeState.Gohst;
                break;
            // No puff is made and the state stays Normal, so the next tap draws again.
            default:
                PlaySe(gohstAudioClip);
                break;
        }
    }

    private void CreateSmoke(SceneObject template, AudioClip? sound)
    {
        var puff = template.Instantiate(parent: SceneObject).Require<SmokeController>();
        (puff.Transform.LocalPosition, puff.Transform.LocalScale) = (SmokePosition, Vector3.One);
        // The puff reports its end through this reference; without it the roof would never leave
        // its smoking state.
        puff.houseBakeryController = this;
        smokeControllers.Add(puff);
        PlaySe(sound);
    }
}
