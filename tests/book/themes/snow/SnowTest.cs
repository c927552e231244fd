using Vanelda.Snow;

namespace Vanelda.Tests;

/// <summary>The snowy field, with a child's patience for people who pass in front of things.</summary>
public abstract class SnowTest() : ThemeTest("snow")
{
    protected static string? Playing(Component actor) => actor.Require<Skeleton>().AnimationName();

    protected void TapWhenInReach(SceneObject target)
    {
        var gesture = target.Require<TapGesture>();
        WaitUntil(() => Runtime.Input.Taps.FindPoint(gesture) != null, limit: 90);
        Tap(target);
    }

    protected void TapWhenInReach(string name) => TapWhenInReach(Find(name));

    /// <summary>Taps whenever the actor is free, until chance has brought the wanted reaction.</summary>
    protected void TapUntil(Controller actor, Func<bool> wanted)
    {
        for (var taps = 0; taps < 40; taps++)
        {
            WaitUntil(() => !actor.wait);
            TapWhenInReach(actor.SceneObject);
            if (wanted())
            {
                return;
            }

            Wait(1.2);
        }

        Assert.Fail($"{actor.Name} never did it.");
    }

    protected SnowmanController MakeASnowman()
    {
        TapUntil(Find<SnowdomeController>(), () => AnimationOf("Snowdome", 10) == "roll");
        WaitUntil(() => FindAll("Snowman").Count > 0);
        return Find<SnowmanController>();
    }

    /// <summary>What a snowman's landing does, for stories that need it at an exact moment.</summary>
    protected void Land() => Find<SnowyFieldManager>().Jump();
}
