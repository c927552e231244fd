/*
 * Turns the sky between sun and aurora after a quiet spell. Each bird or star that registers
 * restarts one shared countdown, and when it runs out Swap changes the backdrop, starts the
 * fade-out of the body now showing and destroys the objects registered for that side. The other
 * body fades in only when OnComleteFadeOut is called, which is also where skyState flips. Until
 * then fadingOut is set and skyState still names the side that is leaving.
 */
namespace Vanelda.Snow;

/// <summary>Swaps sun and aurora once no new bird or star has come for a while.</summary>
public sealed class SkyManager : SingletonComponent<SkyManager>
{
    private readonly List<SceneObject> skySunObjects = [];
    private readonly List<SceneObject> skyAuroraObjects = [];

    public SunController sunController = null!;
    public AuroraController auroraController = null!;
    public SceneObject skySunObject = null!;
    public SceneObject skyAuroraObject = null!;
    public double changingSkyStateMsec;

    private Tween? skyStateChanger;
    private bool fadingOut;

    public enum SkyState { Sun, Aurora }

    public SkyState skyState { get; private set; }

    public void AddSkySunObject(SceneObject bird) => Register(skySunObjects, bird);

    public void AddSkyAuroraObject(SceneObject star) => Register(skyAuroraObjects, star);

    public void OnComleteFadeOut()
    {
        fadingOut = false;
        if (skyState == SkyState.Aurora)
        {
            skyState = SkyState.Sun;
            sunController.FadeIn();
        }
        else
        {
            skyState = SkyState.Aurora;
            auroraController.FadeIn();
        }
    }

    protected override void Start()
    {
        ShowBackdrop(night: false);
        sunController.SceneObject.SetActive(true);
        auroraController.SceneObject.SetActive(false);
    }

    private void Register(List<SceneObject> skyObjects, SceneObject newcomer)
    {
        // Objects can be destroyed elsewhere while they are listed. Dropping them here keeps the
        // list from growing with each arrival.
        skyObjects.RemoveAll(other => !other.IsAlive());
        skyObjects.Add(newcomer);
        // Both lists share this countdown. With 5000 ms, arrivals at 0 s and 3 s bring the swap at
        // 8 s, not at 5 s.
        skyStateChanger?.Cancel();
        skyStateChanger = After(changingSkyStateMsec / 1000, Swap);
    }

    private void Swap()
    {
        // The state flips at the end of each fade-out, so only one may play at a time.
        if (fadingOut)
        {
            return;
        }

        fadingOut = true;
        var dusk = skyState == SkyState.Sun;
        ShowBackdrop(night: dusk);
        SkyBody setting = dusk ? sunController : auroraController;
        setting.FadeOut();

        var leaving = dusk ? skySunObjects : skyAuroraObjects;
        leaving.ForEach(skyObject => skyObject.Destroy());
        leaving.Clear();
    }

    private void ShowBackdrop(bool night)
    {
        skyAuroraObject.SetActive(night);
        skySunObject.SetActive(!night);
    }
}
