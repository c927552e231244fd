namespace Vanelda.Space;

/// <summary>A room of the blue tower. A tap raises the tower if it squats, and otherwise moves the lodger's story on.</summary>
public abstract class TowerRoom : Plaything
{
    protected const int LodgerTrack = 10;

    public BlueTowerController blueTowerController = null!;
    public AudioClip? appearAudioClip;

    /// <summary>Takes the next step, or bounces the tower if the lodger is busy.</summary>
    protected abstract void Step();

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (blueTowerController.Standing)
        {
            Step();
        }
        else
        {
            blueTowerController.StandBlueTower();
        }
    }
}
