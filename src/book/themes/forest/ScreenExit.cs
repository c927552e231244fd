namespace Vanelda.Forest;

/// <summary>Notices, once for each absence, that an object which was on the screen has wholly left it.</summary>
internal sealed class ScreenExit
{
    private bool hasBeenSeen;

    public bool HasJustHappened(Controller watched)
    {
        // A wagging tail crosses the edge many times, so only the middle of the object counts as having come back.
        var (manager, x) = (watched.playManager, watched.Transform.Position.X);
        if (x >= manager.screenLeft && x <= manager.screenRight)
        {
            hasBeenSeen = true;
        }
        else if (hasBeenSeen && manager.IsOffScreen(watched.SceneObject))
        {
            hasBeenSeen = false;
            return true;
        }

        return false;
    }
}
