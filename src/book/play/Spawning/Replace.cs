namespace Vanelda.Instance;

/// <summary>Each time its object has left the screen, may exchange it for another that comes in at an edge.</summary>
public sealed class Replace : Controller
{
    /// <summary>The exchange happens once in so many exits.</summary>
    public int ratioReplace = 3;
    public Vector3 position;
    public string replaceTemplateName = "";
    public PositionType positionType;

    private bool checkedReplace = true;
    private float offsetX;

    public enum PositionType { ScreenRight = 0, ScreenLeft = 1 }

    protected override void Start() => Enabled = !playManager.NoPlayingMode;

    protected override void Update()
    {
        // An object that a tap spawns has no width yet when it starts.
        offsetX = Math.Max(offsetX, SceneObject.DrawnSize().X / 2);
        var offScreen = playManager.screenLeft > Position.X + offsetX || playManager.screenRight < Position.X - offsetX;
        // One that is retiring has made room for another of its kind already, so it takes nobody with it.
        if (offScreen && !checkedReplace && !playManager.IsRetiring(SceneObject) && Dice.OneIn(ratioReplace))
        {
            position.X = positionType == PositionType.ScreenLeft
                ? playManager.screenLeft - offsetX
                : playManager.screenRight + offsetX;
            playManager.AddDrawObject(playManager.objects[replaceTemplateName], position);
            playManager.RemoveDrawObject(SceneObject, isScale: false);
        }

        checkedReplace = offScreen;
    }
}
