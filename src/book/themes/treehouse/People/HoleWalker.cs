namespace Vanelda.Treehouse;

/// <summary>Someone who comes out of the entrance, and steps clear of it before walking on.</summary>
public abstract class HoleWalker : KobitoTreeBase
{
    /// <summary>The way out of the hole, and how long it takes.</summary>
    public Vector3 goOutPosition;
    public float goOutTime;

    protected virtual float OutdoorScale => 0.63f;

    private EntranceController entranceController =>
        field ??= Runtime.Scenes.Find(EntranceController.ObjectName)!.Require<EntranceController>();

    /// <summary>Shrinks away.</summary>
    public static void Remove(SceneObject kobitoObject) => kobitoObject.Require<HoleWalker>().Retire();

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            React();
        }
    }

    protected void FreeEntrance() => entranceController.WaitToGoOut = false;

    /// <param name="stretch">Multiplies the way out.</param>
    protected void LeaveHole(float stretch = 1)
    {
        StepOutside();
        Straighten(OutdoorScale, goOutTime);
        SceneObject.MoveTo(Position + goOutPosition * stretch, goOutTime).Then(OnClearOfHole);
    }

    protected virtual void OnClearOfHole()
    {
        StartMove();
        wait = false;
    }
}
