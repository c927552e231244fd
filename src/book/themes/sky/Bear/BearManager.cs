namespace Vanelda.Sky;

/// <summary>Knows who has the one bear, so that it is never seen twice.</summary>
public sealed class BearManager : SingletonComponent<BearManager>
{
    private SceneObject? bearObject;

    [Transient] public SceneObject? Current { get => bearObject; set => bearObject = value; }

    /// <summary>Whether someone has the bear. A carrier that is destroyed lets go of it without a word.</summary>
    public bool Exist => bearObject.IsAlive();

    public void ClearCurrentBearObject() => bearObject = null;

    /// <summary>Gives the bear to the carrier if it is free, and tells whether it was.</summary>
    public bool TryTake(SceneObject carrier)
    {
        if (Exist)
        {
            return false;
        }

        Current = carrier;
        return true;
    }
}
