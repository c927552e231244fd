namespace Vanelda.Space;

/// <summary>The grass creature's room: a tap brings it out for a moment, in other colours each time.</summary>
public sealed class BlueTower2GrassController : TowerRoom
{
    public GrassState grassState;
    public List<string> skinNames = [];
    public string currentSkinName = "A";

    public enum GrassState { IN_ROOM, APPEAR }

    protected override void Step()
    {
        if (grassState == GrassState.APPEAR)
        {
            blueTowerController.BounceBlueTower();
            return;
        }

        grassState = GrassState.APPEAR;
        skeletonAnimation.Skin = currentSkinName = skinNames.AnyBut(currentSkinName);
        PlaySe(appearAudioClip);
        PlayThrough("grass_appear", () => grassState = GrassState.IN_ROOM, LodgerTrack);
    }
}
