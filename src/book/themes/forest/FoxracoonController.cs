namespace Vanelda.Forest;

/// <summary>The fox and the raccoon chase each other, faster for a tap, and change places whenever they leave.</summary>
public sealed class FoxracoonController : Controller
{
    private static readonly Act Fox = new("followf", "fasterf", "ta_ta_kai-n", "fallf");
    private static readonly Act Racoon = new("followr", "fasterr", "ta_ta_pyuun", "fallr");

    private readonly ScreenExit exit = new();
    private Status _status;

    public enum Status { fox = 0, racoon = 1 }

    private Act Present => _status == Status.fox ? Fox : Racoon;

    public void AnimateToFall()
    {
        (animateController.wait, wait) = (true, true);
        PlayOnce(Present.Fall, OnCompleteFallAnimation);
    }

    protected override void Start()
    {
        var playing = skeletonAnimation.AnimationName();
        _status = playing == Fox.Follow || playing == Fox.Faster || playing == Fox.Fall ? Status.fox : Status.racoon;
    }

    protected override void Update()
    {
        if (exit.HasJustHappened(this))
        {
            ChangeStatus();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!wait)
        {
            skeletonAnimation.Loop(Present.Faster).Then(Follow);
            PlaySe(Present.Sound);
        }
    }

    private void ChangeStatus()
    {
        _status = _status == Status.fox ? Status.racoon : Status.fox;
        Follow();

        // Fading from one order to the other would draw the pair together and throw out the mover's measure of it.
        skeletonAnimation.Snap();
    }

    private void OnCompleteFallAnimation()
    {
        Follow();
        (animateController.wait, wait) = (false, false);
    }

    private void Follow() => skeletonAnimation.Loop(Present.Follow);

    private sealed record Act(string Follow, string Faster, string Sound, string Fall);
}
