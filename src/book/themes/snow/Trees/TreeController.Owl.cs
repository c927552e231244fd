/*
 * Brings an owl into the tree on the first tap, then draws one of its acts for each further one.
 * StirOwl sets wait so that taps are ignored while the owl is busy. The owl clears it after
 * appearing or waking, MoveOwl when the flight lands, and SendOwlAway at once, since the tree need
 * not wait for an owl that is leaving.
 */
namespace Vanelda.Snow;

// The owl that lives in the tree.
public sealed partial class TreeController
{
    private const float OwlMoveSeconds = 2;
    private const float OwlBankSeconds = 1;

    public SceneObject owlTemplate = null!;
    public List<Vector3> owlPositions = [];
    public Vector3 owlGoOutPosition;
    public float owlGoOutVelocity;
    public float owlGoOutRotationZ;
    public List<OwlAnimationType> owlAnimationTypes = [];

    private OwlController owlController = null!;

    public enum OwlState { None, Appear }

    public enum OwlAnimationType { Hook, Fly, GoOut }

    public OwlState owlState { get; private set; }

    private void StirOwl()
    {
        wait = true;
        if (owlState == OwlState.None)
        {
            owlState = OwlState.Appear;
            owlController = Lodge<OwlController>(owlTemplate, owlPositions.GetAtRandom());
            owlController.SetTreeController(this);
            owlController.Appear();
            return;
        }

        switch (owlAnimationTypes.GetAtRandom())
        {
            case OwlAnimationType.Hook:
                owlController.Hook();
                break;
            case OwlAnimationType.Fly:
                MoveOwl(owlController);
                break;
            case OwlAnimationType.GoOut:
                SendOwlAway();
                break;
        }
    }

    private void MoveOwl(OwlController owl)
    {
        // The nearest perch counts as the one it sits on, so no index has to be kept. Positions
        // are local to the tree, as Lodge placed the owl.
        var here = owlPositions.MinBy(perch => Vector3.Distance(perch, owl.Transform.LocalPosition));
        List<Vector3> perches = [.. owlPositions];
        // Taken out of a copy, so that owlPositions stays whole and the flight leads to a
        // different perch. At least two perches are needed.
        perches.Remove(here);
        owl.Fly();
        owl.SceneObject.MoveLocalTo(perches.GetAtRandom(), OwlMoveSeconds).Eased(Ease.OutBack).Then(() =>
        {
            wait = false;
            owl.Still();
        });
    }

    private void SendOwlAway()
    {
        (wait, owlState) = (false, OwlState.None);
        // The tree has no owl now, so it draws its next answer, which may be another kind
        // altogether.
        DrawAnimationType();

        var owl = owlController.SceneObject;
        // Measured from the tree, not from the perch. A distance of 12 at a velocity of 4 gives 3
        // s for both moves below.
        var seconds = Vector3.Distance(Position, owlGoOutPosition) / owlGoOutVelocity;
        owlController.Fly();

        // It may be on its way to another perch.
        owl.CancelTweens();
        owl.RotateZ(owlGoOutRotationZ, OwlBankSeconds);
        // Only the height is eased, so it changes fastest at first and the path bends instead of
        // running straight.
        owl.MoveY(owlGoOutPosition.Y, seconds).Eased(Ease.OutCirc);
        owl.MoveX(owlGoOutPosition.X, seconds).Then(owl.Destroy);
    }
}
