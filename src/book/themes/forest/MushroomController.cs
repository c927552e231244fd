namespace Vanelda.Forest;

/// <summary>A tap turns the mushroom into a dwarf. Tapped, the dwarf rises, walks off or becomes a mushroom again.</summary>
public sealed class MushroomController : Controller
{
    private Status _status;

    public enum Status { mushroom = 0, dwarf = 1 }

    public void AnimateToFall()
    {
        if (_status == Status.mushroom)
        {
            return;
        }

        (animateController.wait, wait) = (true, true);
        skeletonAnimation.Once("fall").Then(OnCompleteFallAnimation);
    }

    // Each sequel hangs on its own animation, so a fall that cuts in drops it.
    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            Action[] acts = _status == Status.mushroom ? [Wake] : [Mush, Rise, Walk];
            acts.GetAtRandom()();
        }
    }

    private void Wake() => skeletonAnimation.Once("transform").Then(ChangeStatus);

    private void Mush()
    {
        StandStill();
        skeletonAnimation.Once("mush").Then(ChangeStatus);
    }

    private void Rise()
    {
        StandStill();
        skeletonAnimation.Once("rise").Then(Rest);
    }

    private void Walk()
    {
        PlaySe("pyon_2");
        skeletonAnimation.Loop("walk");
        animateController.AnimationSwitcher(Play.MotionConfig.Random);
        wait = false;
    }

    private void ChangeStatus()
    {
        _status = _status == Status.mushroom ? Status.dwarf : Status.mushroom;
        var tapClips = Require<TapController>().audioClips;
        if (playManager.Clip(_status == Status.dwarf ? "tap_i" : "tap_h") is { } voice)
        {
            tapClips.RemoveAt(0);
            tapClips.Add(voice);
        }

        if (_status == Status.dwarf)
        {
            PlaySe("short_melody_a");
        }

        Rest();
    }

    private void OnCompleteFallAnimation()
    {
        StandStill();
        animateController.wait = false;
        Rest();
    }

    // Its configuration gives the uniform mover no speed.
    private void StandStill() => animateController.AnimationSwitcher(Play.MotionConfig.Uniform);

    private void Rest()
    {
        skeletonAnimation.Loop(_status == Status.dwarf ? "still-dwarf" : "still-mushroom");
        wait = false;
    }
}
