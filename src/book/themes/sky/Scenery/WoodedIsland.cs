namespace Vanelda.Sky;

/// <summary>An island whose trees can be shaken at any time, and settle again afterwards.</summary>
public abstract class WoodedIsland(string settling) : Controller
{
    private const int WoodTrack = 200;

    public string woodShakeSoundName = "wood-shake";

    protected override void Start() => Settle();

    protected void Shake()
    {
        PlaySe(woodShakeSoundName);
        skeletonAnimation.Once("shake", WoodTrack).Then(Settle);
    }

    private void Settle() => skeletonAnimation.Once(settling, WoodTrack);
}
