namespace Vanelda.Tests;

/// <summary>The lakeside's page, with a child's patience for animals that pass behind one another.</summary>
public abstract class LakesideTest() : ThemeTest("lakeside")
{
    protected PlayManager Manager => Find<PlayManager>();

    protected Vector3 PositionOf(string name) => Find(name).Transform.Position;

    protected void TapWhenInReach(string name)
    {
        WaitUntil(() => CanTap(name), limit: 90);
        Tap(name);
    }

    /// <summary>Leaves a single animation for the taps on something to pick from.</summary>
    protected void AlwaysPick(string name, string animation) => Manager.tapConfig[name].animationName = [animation];

    /// <summary>The names of the animations that an object starts from now on.</summary>
    protected List<string> Watch(string name)
    {
        var (watched, started) = (SkeletonOf(name), new List<string>());
        Runtime.Activity.AnimationSet += (skeleton, animation) => started.AddRange(skeleton == watched ? [animation] : []);
        return started;
    }
}
