namespace Vanelda.Headless;

/// <summary>Taps everything tappable on the screen and finds what never answers.</summary>
/// <remarks>
/// On a busy page something is always starting, and every touch sparkles. So only what the tap's own handlers start counts
/// as an answer, or what starts on the tapped object itself in the moment after, which may be a resting body that rolls off.
/// One tap may set several going at once, as a tap on one toy sets all of them dancing. The others are then busy with that
/// answer when their own turn comes a moment later, so in that round they are not counted as having ignored a tap.
/// </remarks>
public sealed class StuckCheck(Driver driver)
{
    private const int TriesToBeSure = 3;
    private const double AnswerSeconds = 0.1, RestingSpeed = 0.1;

    // They grow, so that whatever is in the middle of a long story gets to its end.
    private static readonly double[] PausesBeforeRounds = [10, 2, 4, 8, 15, 30, 45];

    public IReadOnlyList<SceneObject> FindStuck()
    {
        var answered = new HashSet<TapGesture>();
        var ignoredTaps = new Dictionary<TapGesture, int>();
        foreach (var pause in PausesBeforeRounds)
        {
            driver.Wait(pause);
            var setBusy = new HashSet<TapGesture>();
            foreach (var gesture in driver.Runtime.Input.Taps.Gestures.Except(answered).ToList())
            {
                switch (Answers(gesture, setBusy))
                {
                    case true: answered.Add(gesture); break;
                    case false when !setBusy.Contains(gesture):
                        ignoredTaps[gesture] = ignoredTaps.GetValueOrDefault(gesture) + 1;
                        break;
                }
            }
        }

        return
        [
            .. from ignored in ignoredTaps
               where ignored.Value >= TriesToBeSure && !answered.Contains(ignored.Key) && ignored.Key.IsRunning
               select ignored.Key.SceneObject,
        ];
    }

    private static bool IsMoving(Body body) => body.Velocity.Length() > RestingSpeed;

    /// <summary>Null when the tap did not reach it.</summary>
    /// <param name="setBusy">Gains the others that the tap's own handlers set going.</param>
    private bool? Answers(TapGesture gesture, HashSet<TapGesture> setBusy)
    {
        if (!gesture.IsRunning || driver.FindPlace(gesture.SceneObject) is not { } place) return null;

        var (taps, activity) = (driver.Runtime.Input.Taps, driver.Runtime.Activity);
        var (reached, answered) = (false, false);
        void Reached(Tap tap) => reached = true;
        void Started(SceneObject on)
        {
            var owner = on.GetInParent<TapGesture>();
            if (taps.Firing == gesture && owner is not null && owner != gesture) setBusy.Add(owner);
            answered |= taps.Firing == gesture || (reached && owner == gesture);
        }

        void Animated(Skeleton skeleton, string animation) => Started(skeleton.SceneObject);

        var resting = gesture.SceneObject.Tree().Select(o => o.Get<Body>()).OfType<Body>().Where(body => !IsMoving(body)).ToList();
        gesture.Tapped += Reached;
        activity.AnimationSet += Animated;
        activity.TweenStarted += Started;
        activity.Spawned += Started;
        driver.Tap(place);
        driver.Wait(AnswerSeconds);
        gesture.Tapped -= Reached;
        activity.AnimationSet -= Animated;
        activity.TweenStarted -= Started;
        activity.Spawned -= Started;
        return reached ? answered || resting.Any(IsMoving) : null;
    }
}
