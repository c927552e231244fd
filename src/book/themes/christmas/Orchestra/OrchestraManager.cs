/*
 * Keeps the list of living musicians and the one pianist, and switches between their joint
 * performance and the background loop. Musicians and pianist register themselves; a tap on one of
 * them, or the arrival that first makes the group large enough, leads to Performance. That starts
 * every performer's animation, and whichever ends first calls Finish, which frees them all and
 * brings the background music back.
 */
namespace Vanelda.Christmas;

/// <summary>Gathers the musicians, and has them play together in place of the background music once there are enough.</summary>
public sealed class OrchestraManager : SingletonComponent<OrchestraManager>
{
    private const string BackgroundMusic = "play";
    private const int BackgroundChannel = 1;

    public State state;
    public AudioClip? performanceAudioClip;

    /// <summary>A joint performance needs more musicians than this.</summary>
    public int performanceCount;

    private readonly List<SantaOrchestraController> santaOrchestraControllers = [];
    private SantaPianoController? santaPianoController;
    /// <summary>
    /// Spent by the one performance that starts without a tap: with performanceCount at 3, the
    /// fourth living musician sets it off.
    /// </summary>
    private bool First = true;

    public enum State { performance, assemble, none }

    public bool Assemble => santaOrchestraControllers.Count > performanceCount;

    public bool Performable => state == State.assemble;

    private State Resting => Assemble ? State.assemble : State.none;

    public void AddSantaPianoController(SantaPianoController piano) => santaPianoController = piano;

    public void AddSantaController(SantaOrchestraController musician)
    {
        DropDeparted();
        santaOrchestraControllers.Add(musician);
        if (state == State.performance)
        {
            // A latecomer begins his animation while the clip plays on, and is cut short when
            // another performer ends.
            musician.Performance();
        }
        else
        {
            state = Resting;
        }

        PerformanceIfFirst();
    }

    public void Performance()
    {
        DropDeparted();
        santaOrchestraControllers.ForEach(musician => musician.Performance());
        santaPianoController?.Performance();
        state = State.performance;
        SoundManager.StopLoop();
        SoundManager.PlayOneShot(performanceAudioClip);
    }

    /// <summary>The first performer to end does so for all.</summary>
    public void Finish()
    {
        if (state != State.performance)
        {
            return;
        }

        // Changed before the performers are told, so that a further call to Finish returns at the
        // check above.
        state = Resting;
        DropDeparted();
        santaOrchestraControllers.ForEach(musician => musician.Finish());
        santaPianoController?.Finish();
        SoundManager.PlayLoop(BackgroundMusic, BackgroundChannel);
    }

    private void PerformanceIfFirst()
    {
        if (First && Assemble)
        {
            First = false;
            Performance();
        }
    }

    private void DropDeparted() => santaOrchestraControllers.RemoveAll(musician => !musician.IsAlive());
}
