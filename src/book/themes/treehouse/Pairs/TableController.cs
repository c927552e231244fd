namespace Vanelda.Treehouse;

/// <summary>The table: taps bring two drinkers, make them clink a few times, and send them back.</summary>
public sealed class TableController : StillBase
{
    /// <summary>The clinks left before they go; always fewer than the maximum.</summary>
    public int cheersCount, cheersMaxCount;
    public KobitoJuiceController kobitoJuiceBoyController = null!, kobitoJuiceGirlController = null!;

    /// <summary>The drinkers clear it when they have done what they were asked.</summary>
    public bool waitingAnimation { set => wait = value; }

    private List<KobitoJuiceController> Drinkers => [kobitoJuiceBoyController, kobitoJuiceGirlController];

    protected override void Initialize() => cheersCount = Dice.Range(1, cheersMaxCount);

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            WalkOrCheersIfNeeded();
        }
    }

    private void WalkOrCheersIfNeeded()
    {
        if (CheersIfNeeded())
        {
            return;
        }

        if (Drinkers.TrueForAll(drinker => drinker.CanWalk))
        {
            Drinkers.ForEach(drinker => drinker.Walk());
        }

        Bounce();
    }

    private void Bounce() => React();

    private bool CheersIfNeeded()
    {
        var areSeated = Drinkers.TrueForAll(drinker => drinker.CanCheers);
        if (areSeated)
        {
            SetKobitoAnimationFromCheersCount();
        }

        return areSeated;
    }

    private void SetKobitoAnimationFromCheersCount()
    {
        if (cheersCount > 0)
        {
            cheersCount--;
            Drinkers.ForEach(drinker => drinker.Cheers());
        }
        else
        {
            cheersCount = Dice.Range(1, cheersMaxCount);
            Drinkers.ForEach(drinker => drinker.Stand());
        }
    }
}
