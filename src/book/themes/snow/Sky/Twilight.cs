namespace Vanelda.Snow;

/// <summary>Dissolves the scenery from day to night and back when the sky swaps, so that the page never flashes.</summary>
public sealed class Twilight : Component
{
    private const float Seconds = 1;

    /// <summary>It is night while this is active.</summary>
    public SceneObject nightSky = null!;

    /// <summary>The two sets of pictures. Each of the night's lies just in front of the day's.</summary>
    public SceneObject day = null!, night = null!;

    private float darkness;

    protected override void Update()
    {
        var next = Math.Clamp(darkness + (nightSky.IsActive ? 1 : -1) * Runtime.FrameTime / Seconds, 0, 1);
        if (next == darkness)
        {
            return;
        }

        darkness = next;
        day.SetActive(darkness < 1);
        night.SetActive(darkness > 0);
        foreach (var layer in night.Children)
        {
            layer.Require<SpriteRenderer>().Alpha = darkness;
        }
    }
}
