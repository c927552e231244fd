namespace Vanelda.Space;

/// <summary>The telescopic tower. The first tap raises it for good, and later ones bounce it.</summary>
public sealed class BlueTowerController : Plaything
{
    private const float BounceRatio = 16, BounceSeconds = 0.1f;

    public string waitAnimationName = "";

    /// <summary>How far it rises, within its parent.</summary>
    public Vector3 standingPosition;
    public AudioClip? appearAudioClip;
    public float standingDuration;
    public TowerState towerState;

    public enum TowerState { SQUATTING, STAND, STANDIND, BOUNCING }

    /// <summary>True from the moment it begins to rise.</summary>
    public bool Standing => towerState != TowerState.SQUATTING;

    public void StandBlueTower()
    {
        towerState = TowerState.STAND;
        PlaySe(appearAudioClip);
        SceneObject.MoveLocalTo(Transform.LocalPosition + standingPosition, standingDuration).Eased(Ease.Spring)
            .Then(() => towerState = TowerState.STANDIND);
    }

    public void BounceBlueTower()
    {
        if (towerState == TowerState.STANDIND)
        {
            towerState = TowerState.BOUNCING;
            Bouce(BounceRatio, BounceSeconds, last: false);
        }
    }

    /// <summary>Up and down by one part in <paramref name="ratio"/>; unless it is the last, half as much again follows.</summary>
    public void Bouce(float ratio, float duration, bool last) => Bounces.Run(
        (by, seconds) => SceneObject.MoveLocalY(Transform.LocalPosition.Y + by, seconds),
        ratio, duration, last, () => towerState = TowerState.STANDIND);

    protected override void Start()
    {
        if (waitAnimationName != "")
        {
            skeletonAnimation?.Loop(waitAnimationName);
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (Standing)
        {
            BounceBlueTower();
        }
        else
        {
            StandBlueTower();
        }
    }
}
