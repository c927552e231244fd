/*
 * Drives six parts on six tracks, each as a chain of steps. The base class claims a part and calls
 * StartPart, which fetches the first step; Run plays it and asks for the next when it ends. A
 * resting step ends the chain by freeing the part for another tap. Four parts keep their place in
 * a state field between taps, while the melon and the drill play one animation and go straight
 * back to rest.
 */
namespace Vanelda.Space;

/// <summary>The marine planet. Each of its six parts goes through its steps until it comes to a resting loop.</summary>
public sealed class MarinePlanetController : MultiPartPlanet
{
    /// <summary>
    /// Each part needs its own track, or starting one would replace the animation of another.
    /// </summary>
    private const int MelonTrack = 100, PlesiosauriaTrack = 200, RocketTrack = 300;
    private const int RoundHouseTrack = 400, SpaceCraftTrack = 500, DrillTrack = 600;

    public List<string> roundHouseAppearAnimations = [];
    public AudioClip? plesiosauriaJumpAudioClip, plesiosauriaDiveAudioClip;
    public AudioClip? roundhouseDownAudioClip, roundhouseAppearAudioClip, roundhouseUpAudioClip;
    public AudioClip? spacecraftShakeAudioClip, spacecraftUpAudioClip, spacecraftDoubleAudioClip;
    public AudioClip? spacecraftSingleAudioClip, spacecraftDownAudioClip;
    public AudioClip? rocketDiveAudioClip, rocketJumpAudioClip, melon_blinkAudioClip;
    public RocketState rocketState;
    public RoundHouseState roundHouseState;
    public PlesiosauriaState plesiosauriaState;
    public SpaceCraftState spaceCraftState;

    /// <summary>The tap area while the plesiosaur is out of the water.</summary>
    public CircleCollider circleCollider2D = null!;

    /// <summary>The tap area while it swims.</summary>
    public BoxCollider boxCollider2D = null!;

    public enum RocketState { STILL, DIVE, UNDER_THE_SEA, JUMP }

    public enum RoundHouseState { STILL, DOWN, APPEAR, UP }

    public enum PlesiosauriaState { SWIM, JUMP_READY, JUMP, REST, DIVE }

    public enum SpaceCraftState { SINGLE_STILL, UP, DOUBLE, DOUBLE_STILL, SINGLE, DOWN }

    protected override void Start()
    {
        // These loops suit the first member of each state enum, so the state fields must begin
        // there to agree with what is shown.
        skeletonAnimation.Loop("melon_still", MelonTrack);
        skeletonAnimation.Loop("plesiosauria_swim", PlesiosauriaTrack);
        skeletonAnimation.Loop("rocket_still", RocketTrack);
        skeletonAnimation.Loop("roundhouse_still", RoundHouseTrack);
        skeletonAnimation.Loop("spacecraft_single_still", SpaceCraftTrack);
        skeletonAnimation.Loop("spacecraft_wave", DrillTrack);
    }

    protected override void StartPart(string key)
    {
        // The step methods are called once here for the first step and passed on as delegates for
        // the later ones. Each call advances the state, so an extra call would skip a step.
        var animation = key switch
        {
            "melon" => Run(key, MelonTrack, new("melon_blink", melon_blinkAudioClip), () => Resting("melon_still")),
            "drill" => Run(key, DrillTrack, new("spacecraft_shake", spacecraftShakeAudioClip), () => Resting("spacecraft_wave")),
            "plesiosauria" => Run(key, PlesiosauriaTrack, StepPlesiosauria(), StepPlesiosauria),
            "rocket" => Run(key, RocketTrack, StepRocket(), StepRocket),
            "roundhouse" => Run(key, RoundHouseTrack, StepRoundHouse(), StepRoundHouse),
            "spacecraft" => Run(key, SpaceCraftTrack, StepSpaceCraft(), StepSpaceCraft),
            _ => "",
        };
        Log.Info($"marine planet animation name: {animation}");
    }

    private static Step Resting(string loop) => new(loop, Rests: true);

    /// <summary>Every part's states come round in the order in which they are declared.</summary>
    private static T Advance<T>(ref T state) where T : struct, Enum
    {
        var states = Enum.GetValues<T>();
        // The remainder wraps the last state to the first: for SpaceCraftState, DOWN is at 5 and
        // (5 + 1) % 6 gives 0, SINGLE_STILL. Enum.GetValues sorts by value, which equals the order
        // of declaration as long as the members have no explicit values.
        return state = states[(Array.IndexOf(states, state) + 1) % states.Length];
    }

    /// <summary>Plays a step and those that follow it, and tells the first one's animation.</summary>
    private string Run(string key, int track, Step step, Func<Step> next)
    {
        PlaySe(step.Sound);
        if (step.Rests)
        {
            // No callback follows, so the chain stops here until a tap claims the key again.
            Rest(key, step.Animation, track);
        }
        else
        {
            // The nested call's result is dropped, which is why the caller gets the first
            // animation's name.
            PlayThrough(step.Animation, () => Run(key, track, next(), next), track);
        }

        return step.Animation;
    }

    private Step StepPlesiosauria()
    {
        // The tap areas change at the two resting poses alone. The box therefore stays on through
        // JUMP_READY and JUMP, and the circle through DIVE, until the next pose is reached.
        if (Advance(ref plesiosauriaState) is PlesiosauriaState.REST or PlesiosauriaState.SWIM)
        {
            circleCollider2D.Enabled = plesiosauriaState == PlesiosauriaState.REST;
            boxCollider2D.Enabled = !circleCollider2D.Enabled;
        }

        return plesiosauriaState switch
        {
            PlesiosauriaState.JUMP_READY => new("plesiosauria_jump_ready"),
            PlesiosauriaState.JUMP => new("plesiosauria_jump", plesiosauriaJumpAudioClip),
            PlesiosauriaState.REST => Resting("plesiosauria_rest"),
            PlesiosauriaState.DIVE => new("plesiosauria_dive", plesiosauriaDiveAudioClip),
            _ => Resting("plesiosauria_swim"),
        };
    }

    /// <summary>
    /// A full round takes two taps: the first plays DIVE and rests in UNDER_THE_SEA, the second
    /// plays JUMP and rests in STILL.
    /// </summary>
    private Step StepRocket() => Advance(ref rocketState) switch
    {
        RocketState.DIVE => new("rocket_dive", rocketDiveAudioClip),
        RocketState.UNDER_THE_SEA => Resting("rocket_still_under_the_sea"),
        RocketState.JUMP => new("rocket_jump", rocketJumpAudioClip),
        _ => Resting("rocket_still"),
    };

    /// <summary>
    /// One tap runs the whole round, since DOWN, APPEAR and UP follow each other without a rest.
    /// Just the middle animation is drawn at random.
    /// </summary>
    private Step StepRoundHouse() => Advance(ref roundHouseState) switch
    {
        RoundHouseState.DOWN => new("roundhouse_down", roundhouseDownAudioClip),
        RoundHouseState.APPEAR => new(roundHouseAppearAnimations.GetAtRandom(), roundhouseAppearAudioClip),
        RoundHouseState.UP => new("roundhouse_up", roundhouseUpAudioClip),
        _ => Resting("roundhouse_still"),
    };

    /// <summary>
    /// Two taps make a round: UP and DOUBLE lead to DOUBLE_STILL, then SINGLE and DOWN lead back to
    /// SINGLE_STILL.
    /// </summary>
    private Step StepSpaceCraft() => Advance(ref spaceCraftState) switch
    {
        SpaceCraftState.UP => new("spacecraft_up", spacecraftUpAudioClip),
        SpaceCraftState.DOUBLE => new("spacecraft_double", spacecraftDoubleAudioClip),
        SpaceCraftState.DOUBLE_STILL => Resting("spacecraft_double_still"),
        SpaceCraftState.SINGLE => new("spacecraft_single", spacecraftSingleAudioClip),
        SpaceCraftState.DOWN => new("spacecraft_down", spacecraftDownAudioClip),
        _ => Resting("spacecraft_single_still"),
    };

    /// <summary>
    /// Rests decides how Run plays the animation: looped, with the part set free, or once, with
    /// another step after it.
    /// </summary>
    private sealed record Step(string Animation, AudioClip? Sound = null, bool Rests = false);
}
