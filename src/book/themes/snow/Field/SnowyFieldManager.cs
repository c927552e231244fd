/*
 * Spreads one landing to the camera, the castle, the stump, the father and the registered actors.
 * Actors such as HouseController add themselves when they start, and SnowmanController calls Jump
 * from its landing event. Destroyed actors don't sign off: Living sweeps them out whenever a list
 * is used. The running camera tween is kept in shake, so that a new landing or the end of the
 * theme can stop it.
 */
namespace Vanelda.Snow;

/// <summary>Knows everyone on the field, and startles them all when a snowman lands.</summary>
public sealed class SnowyFieldManager : SingletonComponent<SnowyFieldManager>
{
    private const float JoltHeight = 0.8f;
    private const float JoltSeconds = 0.2f;
    private const float SettleSeconds = 1.4f;

    private readonly List<ChildController> childControllers = [];
    private readonly List<ReindeerController> reindeerControllers = [];
    private readonly List<TreeController> treeControllers = [];
    private readonly List<HouseController> houseControllers = [];

    public CastleController castleController = null!;
    public StumpController stumpController = null!;
    public AdultController adultController = null!;
    public SceneObject? cameraObject;

    private Tween? shake;

    public void AddChildController(ChildController child) => Living(childControllers).Add(child);

    public void AddReindeerController(ReindeerController reindeer) => Living(reindeerControllers).Add(reindeer);

    public void AddTreeController(TreeController tree) => Living(treeControllers).Add(tree);

    public void AddHouseController(HouseController house) => Living(houseControllers).Add(house);

    /// <summary>The chain reaction.</summary>
    public void Jump()
    {
        ShakeCamera();
        BreakCastle();
        HideSquirrel();
        JumpAdult();
        // ForEach throws if its list changes meanwhile, so none of these reactions may register
        // another actor of the same kind.
        Living(childControllers).ForEach(child => child.jump());
        Living(reindeerControllers).ForEach(reindeer => reindeer.Look());
        Living(treeControllers).ForEach(tree => tree.InitializeState());
        Living(houseControllers).ForEach(house => house.SnowDown());
    }

    public void BreakCastle() => castleController.AnimateBreak();

    public void HideSquirrel() => stumpController.HideSquirrel();

    public void JumpAdult() => adultController.Jump();

    protected override void OnDisable()
    {
        // The camera outlives the theme, and must not carry a shake into the menus.
        if (shake is { IsRunning: true } && cameraObject.IsAlive())
        {
            shake.Cancel();
            cameraObject.Transform.SetPositionY(0);
        }
    }

    /// <summary>
    /// Returns the very list it was given, not a copy, so an Add on the result reaches the field.
    /// </summary>
    private static List<T> Living<T>(List<T> actors) where T : Component
    {
        actors.RemoveAll(actor => !actor.IsAlive());
        return actors;
    }

    private void ShakeCamera()
    {
        // Falls back on the camera known before if there is no main one. With neither, nothing
        // moves and shake becomes null.
        cameraObject = Camera.Main?.SceneObject ?? cameraObject;
        // A second landing within the 1.6 seconds of a shake must stop the old tween, or two would
        // pull at the camera's height at once.
        shake?.Cancel();
        // The camera jolts up to 0.8 in 0.2 seconds and settles back to 0 in 1.4. The second tween
        // replaces the first in shake, so cancelling also works during the settling.
        shake = cameraObject?.MoveY(JoltHeight, JoltSeconds).Eased(Ease.InElastic)
            .Then(() => shake = cameraObject.MoveY(0, SettleSeconds).Eased(Ease.OutElastic));
    }
}
