namespace Vanelda.Animation;

/// <summary>Moves a drawn object with the mover that its configuration names.</summary>
public sealed class AnimateController : Component
{
    public string animationType = Play.MotionConfig.Random;

    /// <summary>Pauses the mover. Whoever moves the object meanwhile calls <see cref="SyncPosition"/> before clearing it.</summary>
    public bool wait;

    [Transient] public Play.MotionConfig? motionConfig { get; set; }

    public AnimateRandom? animateRandom { get; private set; }

    public AnimateUniform? animateUniform { get; private set; }

    public AnimateStopAndGo? animateStopAndGo { get; private set; }

    /// <summary>The mover of the kind that <see cref="animationType"/> names, once it exists.</summary>
    public AnimationBase? Mover => animationType switch
    {
        Play.MotionConfig.Random => animateRandom,
        Play.MotionConfig.Uniform => animateUniform,
        Play.MotionConfig.StopAndGo => animateStopAndGo,
        _ => null,
    };

    /// <summary>Starts a new mover from where the object is now, of the given kind or else of the present one.</summary>
    public void AnimationSwitcher(string? kind = null)
    {
        if (motionConfig == null)
        {
            Log.Error("motionConfig is missing.");
            return;
        }

        animateStopAndGo?.LeaveCycle();
        switch (animationType = kind ?? animationType)
        {
            case Play.MotionConfig.Random:
                animateRandom = new(SceneObject, motionConfig);
                break;
            case Play.MotionConfig.Uniform:
                animateUniform = new(SceneObject, motionConfig);
                break;
            case Play.MotionConfig.StopAndGo:
                animateStopAndGo = new(this, motionConfig);
                break;
        }
    }

    /// <summary>Tells the mover where the object is, so that it goes on from there.</summary>
    public void SyncPosition() => Mover?.currentPosition = Transform.Position;

    protected override void Start() => AnimationSwitcher(motionConfig?.animationType);

    protected override void FixedUpdate()
    {
        if (!wait) Mover?.Step();
    }
}
