/*
 * Steps the table through none, man and coffee. A tap seats the man, the next places an order with
 * CafeController, and the waiter later calls Coffee. Further taps drink until the limit is
 * reached, after which the man stands up and ManAndDogController takes over.
 */
namespace Vanelda.Town;

/// <summary>The cafe's table. Tap by tap a man sits down, orders, drinks, and goes off with his dog.</summary>
public sealed class TableController : DayNightBase
{
    private const int TailTrack = 20;

    public ManAndDogController manAndDogController = null!;
    public CafeController cafeController = null!;
    public TapGesture? dogTapGesture;
    public int limitDrinkCount;
    public AudioClip? drinkAudioClip;
    public AudioClip? standAudioClip;
    public AudioClip? tailAudioClip;

    private int currentDrinkCount;

    public enum TableState { none, man, coffee }

    public TableState tableState { get; private set; }

    public void Sit()
    {
        tableState = TableState.man;
        // The man may still be on his way home from the last visit; hiding him keeps him from
        // being seen twice.
        manAndDogController.Reset();
        PlayThenLoop("sit", tapAnimationIndex, "still-man", 0);
    }

    /// <summary>The waiter has served.</summary>
    public void Coffee()
    {
        (wait, tableState) = (false, TableState.coffee);
        skeletonAnimation.Loop("still-coffee");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(dogTapGesture, DogTappedHandler);
    }

    protected override void Reset()
    {
        this.LogReset();
        // An order left open would end in Coffee and put a cup and a guest at a table that has
        // just been emptied.
        cafeController.CancelOrder();
        manAndDogController.Reset();
        Vacate();
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        switch (tableState)
        {
            case TableState.none:
                Sit();
                break;
            case TableState.man:
                cafeController.Pour();
                break;
            // With a limit of 2, the count goes from 0 to 1 to 2 on two taps, and the third tap
            // makes him stand up. With a limit of 0 the first tap after serving does so.
            case TableState.coffee when currentDrinkCount < limitDrinkCount:
                currentDrinkCount++;
                PlaySe(drinkAudioClip);
                PlayThenLoop("drink", tapAnimationIndex, "still-coffee", 0);
                break;
            case TableState.coffee:
                PlaySe(standAudioClip);
                // Both steps follow the end of "stand", so the walking man appears just as the
                // seated one is removed.
                skeletonAnimation.Once("stand", tapAnimationIndex).Then(manAndDogController.Walk).Then(Vacate);
                break;
        }
    }

    private void DogTappedHandler(Tap tap)
    {
        // At an empty table the dog counts as part of the table and seats the man. Otherwise it
        // only wags its tail and does not move the visit on.
        if (tableState == TableState.none)
        {
            TappedHandler(tap);
        }
        else
        {
            PlayOrnament(tailAudioClip, "tail", TailTrack);
        }
    }

    private void Vacate()
    {
        (wait, tableState, currentDrinkCount) = (false, TableState.none, 0);
        skeletonAnimation.Loop("still-none");
    }
}
