namespace Vanelda.Town;

/// <summary>Knows the toys that are out, makes them dance together, and plays their music.</summary>
public sealed class ToyManager : SingletonComponent<ToyManager>
{
    private const string BookMusic = "play";
    private const int BookMusicChannel = 1;

    public AudioClip? danceAudioClip;
    public AudioSource toyAudioSource = null!;
    public SceneObject roadwayNightObject = null!;

    private readonly List<ToyController> toyControllers = [];

    /// <summary>While the toys are out their track shows, and their music takes the place of the book's.</summary>
    [Transient]
    public bool Exit
    {
        get;
        set
        {
            field = value;
            roadwayNightObject.SetActive(value);
            if (value)
            {
                SoundManager.StopLoop();
                toyAudioSource.Play();
            }
            else
            {
                toyAudioSource.Stop();
                SoundManager.PlayLoop(BookMusic, BookMusicChannel);
            }
        }
    }

    public bool IsDance => toyControllers.Exists(toy => toy.IsAlive() && toy.toyState == ToyController.ToyState.dance);

    public void AddToyController(ToyController toy) => toyControllers.Enrol(toy);

    public void DanceByToys()
    {
        if (!IsDance)
        {
            SoundManager.PlayOneShot(danceAudioClip);
        }

        toyControllers.FindAll(toy => toy.IsAlive()).ForEach(toy => toy.Dance());
    }
}
