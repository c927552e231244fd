namespace Vanelda.Sky;

/// <summary>The house island: a tap makes its alien wave in one of two ways, or shakes its tree.</summary>
public sealed class IslandHouseController() : WoodedIsland("float-wood")
{
    private const int WaveTrack = 210;

    protected override void TappedHandler(Tap tap)
    {
        if (Dice.OneIn(3))
        {
            Shake();
            return;
        }

        PlaySe("alien-wave");
        skeletonAnimation.Once(Dice.OneIn(2) ? "wave" : "wave2", WaveTrack);
    }
}
