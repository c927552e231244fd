namespace Vanelda.Lakeside;

/// <summary>
/// A ride that a tap fills with riders, who are part of its skin. It swings so many times, counted anew from each push,
/// and then they leave.
/// </summary>
public abstract class PlaygroundRide : LakesideController
{
    private const string BirdName = "Bird", SquirrelName = "SquirrelRide";
    private const float BirdZ = 110;

    private AnimationStatus animationStatus;
    private int swingCount;

    protected enum AnimationStatus { stop, swing, bounce, swingBig }

    protected abstract int swingMaxCount { get; }

    /// <summary>The status that a tap during the ride sets, and what follows the current swing then.</summary>
    protected abstract (AnimationStatus Status, Action Animate) Push { get; }

    protected virtual string? StartSound => null;

    /// <summary>Sends the riders away, and calls <see cref="Stop"/> when the ride is empty.</summary>
    protected abstract void Dismount();

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        PlaySe(TapSound);
        if (animationStatus == AnimationStatus.stop)
        {
            PlaySe(StartSound);
            skeletonAnimation.Skin = skinNames.GetAtRandom();
            Begin("swing");
        }
        else
        {
            animationStatus = Push.Status;
        }
    }

    protected void Stop()
    {
        animationStatus = AnimationStatus.stop;
        Resume("stop");
    }

    /// <param name="skin">Null keeps the template's.</param>
    protected void SendBird(Vector2 offset, string? skin, float toX)
    {
        var bird = Alight(BirdName, (Position.XY() + offset).WithZ(BirdZ), skin, "fly", toX);
        bird.FlyTo(toX).Then(bird.Destroy);
    }

    /// <inheritdoc cref="SendBird"/>
    protected void SendSquirrel(Vector2 offset, float z, string? skin, float toX)
    {
        var squirrel = Alight(SquirrelName, (Position.XY() + offset).WithZ(z), skin, "walk", toX);
        squirrel.MoveX(toX, Flight.Seconds).Then(squirrel.Destroy);
    }

    private SceneObject Alight(string name, Vector3 place, string? skin, string animation, float toX)
    {
        var skeleton = playManager.objects[name].Instantiate(place).Require<Skeleton>();
        skeleton.Skin = skin ?? skeleton.Skin;
        skeleton.FlipX = toX > place.X;
        skeleton.Once(animation);
        return skeleton.SceneObject;
    }

    /// <summary>Plays the first swing of a new count.</summary>
    protected void Begin(string animation)
    {
        (animationStatus, swingCount) = (AnimationStatus.swing, 0);
        PlayOnce(animation, OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        isWait = false;
        if (animationStatus == Push.Status)
        {
            Push.Animate();
        }
        else
        {
            AnimateSwing();
        }
    }

    private void AnimateSwing()
    {
        if (++swingCount < swingMaxCount)
        {
            PlayOnce("swing", OnCompleteTapAnimation);
        }
        else
        {
            Dismount();
        }
    }
}
