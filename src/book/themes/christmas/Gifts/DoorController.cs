/*
 * Moves the door between closed, open and peeking, with santaState telling whether the working
 * Santa is in or out. A tap while he is in opens the door and sends him off; he closes it himself,
 * and on his return calls Open, In and Close. A tap while he is out plays one peek. Closing and
 * peeking both end in RestClosed, which frees the door for the next tap.
 */
namespace Vanelda.Christmas;

/// <summary>The workshop's door. It lets out one working Santa at a time; while he is away, the others only peek.</summary>
public sealed class DoorController : BuildingBase
{
    public TapGesture? doorTapGesture;
    public AudioClip? openAudioClip;
    public AudioClip? closeAudioClip;
    public AudioClip? santaAudioClip;
    public List<string> santaAnimationNames = [];
    public List<SceneObject> santaTemplates = [];

    private readonly List<string> unseenPeeks = [];
    private bool stop;
    private int santaCount;

    public enum SantaState { In, Out }

    public SantaState santaState { get; private set; }

    /// <summary>Refuses taps while a Santa is coming home.</summary>
    public bool Stop { set => stop = value; }

    public void In() => santaState = SantaState.In;

    /// <summary>The door stays busy until somebody closes it.</summary>
    public void Open()
    {
        Play("open", 0, openAudioClip).Then(() =>
        {
            // He is still Out when he opens the door to come home, so that opening lets out no
            // second Santa.
            if (santaState == SantaState.In)
            {
                Santa();
            }

            skeletonAnimation.Loop("still_open");
        });
    }

    public void Close() => Play("close", 0, closeAudioClip).Then(RestClosed);

    protected override void OnEnable() => Listen(doorTapGesture, DoorTappedHandler);

    private void DoorTappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        // stop is tested first, so a tap refused for it does not make the door busy.
        if (stop || !TryBeginReaction())
        {
            return;
        }

        if (santaState == SantaState.In)
        {
            Open();
        }
        else
        {
            Appear();
        }
    }

    private void Santa()
    {
        santaState = SantaState.Out;
        var santa = santaTemplates[santaCount].Instantiate(Position);
        santa.Require<SantaWorkingController>().doorController = this;
        Instance.Manual.FadeIn(santa);
        // Takes the templates in turn: with three of them 0, 1, 2, then 0 again.
        santaCount = (santaCount + 1) % santaTemplates.Count;
    }

    private void Appear()
    {
        // Refilled only when empty, so each entry plays once before any is repeated.
        if (unseenPeeks.Count == 0)
        {
            unseenPeeks.AddRange(santaAnimationNames);
        }

        tapAnimationName = unseenPeeks.GetAndRemoveAtRandom();
        Play(tapAnimationName, 0, santaAudioClip).Then(RestClosed);
    }

    private void RestClosed()
    {
        wait = false;
        skeletonAnimation.Loop("still_close");
    }
}
