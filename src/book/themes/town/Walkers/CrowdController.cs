namespace Vanelda.Town;

/// <summary>Keeps its spawn area from standing empty when a switch has sent everyone home, or the cars have driven off.</summary>
public sealed class CrowdController : Controller
{
    /// <summary>While fewer of the area's candidates are about, one comes as if for a tap.</summary>
    public int least;

    /// <summary>Where they come, in turn.</summary>
    public Vector2[] places = [];

    /// <summary>In seconds.</summary>
    public float interval = 0.5f;

    private int arrivals;
    private Tween? nextCount;

    private int Present => playManager.appearanceManualRatios[Name].Distinct().Sum(playManager.CountObjects);

    protected override void OnEnable() => CountLater();

    protected override void OnDisable() => nextCount?.Cancel();

    private void CountLater() => nextCount = After(interval, () =>
    {
        CountLater();
        if (!playManager.NoPlayingMode && !DayNightManager.SharedInstance.Clear && Present < least)
        {
            var newcomer = Instance.Manual.RandomInstance(places[arrivals++ % places.Length].WithZ(0), SceneObject);
            Instance.Manual.InstanceScale(newcomer, SceneObject);
        }
    });
}
