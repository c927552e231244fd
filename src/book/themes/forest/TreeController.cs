/*
 * Keeps the current occupant in drawObject and decides from its name what a tap does. An empty
 * tree gets a newcomer, settlers receive the tap themselves, restless monkeys are exchanged for
 * another pose, and sociable ones bring a further occupant. Both monkey paths run through
 * InSkinOf, which hands the old monkey's skin on where it can.
 */
using Vanelda.Instance;

namespace Vanelda.Forest;

/// <summary>A tap on an empty tree brings an occupant. Further taps go to the one who came last.</summary>
public sealed class TreeController : Controller
{
    private static readonly string[] Settlers = ["Beehive", "Woodpecker", "Owl1", "Owl2"];
    private static readonly string[] RestlessMonkeys = ["Monkey1SitLeft", "Monkey1StandRight", "Monkey2HangRight"];
    private static readonly string[] SociableMonkeys =
        ["Monkey1HandstandLeft", "Monkey1HandstandRight", "Monkey2HoldLeft", "Monkey2HoldRight"];

    /// <summary>The newest occupant.</summary>
    public SceneObject? drawObject { get; private set; }

    /// <summary>Exchanges the monkey for one in another pose.</summary>
    public void ChangeDrawObject(Vector3 position)
    {
        if (playManager.NoPlayingMode || drawObject is not { } monkey)
        {
            return;
        }

        // Leaving out the present name guarantees a change: Monkey1SitLeft can become either of
        // the other two.
        var pose = Array.FindAll(RestlessMonkeys, name => name != monkey.Name).GetAtRandom();
        playManager.RemoveDrawObject(monkey, isScale: true);
        drawObject = Manual.AddFlat(playManager.objects[pose], position)!;
        playManager.LimitedCountByTapObject(Name, drawObject);
        SoundManager.PlayOneShot("tap");
        Manual.InstanceScale(drawObject, SceneObject);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!drawObject.IsAlive())
        {
            InstanceObject(tap.WorldPoint);
        }
        else if (Settlers.Contains(drawObject.Name))
        {
            drawObject.Require<TapController>().TapAction();
        }
        else if (RestlessMonkeys.Contains(drawObject.Name))
        {
            InSkinOf(drawObject, () => ChangeDrawObject(tap.WorldPoint));
        }
        else if (SociableMonkeys.Contains(drawObject.Name))
        {
            InSkinOf(drawObject, () => InstanceObject(tap.WorldPoint));
        }
    }

    /// <summary>
    /// A null result leaves the tree empty, so the next tap tries again.
    /// </summary>
    private void InstanceObject(Vector3 point) => drawObject = Manual.TouchesBegan(point, SceneObject);

    private void InSkinOf(SceneObject monkey, Action bringNewcomer)
    {
        // The skin is read first because bringNewcomer puts another object in drawObject and may
        // remove this monkey.
        var skin = monkey.Require<Skeleton>().Skin;
        bringNewcomer();

        // The newcomer may be an owl, or nobody.
        if (drawObject?.Get<Skeleton>() is { } newcomer && newcomer.Skins.Contains(skin))
        {
            newcomer.Skin = skin;
        }
    }
}
