namespace Vanelda.Christmas;

/// <summary>Passes the steps of the gift cycle between its six actors: deliveries, loading, flight and homecoming.</summary>
public sealed class GiftManager : SingletonComponent<GiftManager>
{
    public MountainGiftController mountainGiftController = null!;
    public SantaOvernightController santaOvernightController = null!;
    public SantaBigController santaBigController = null!;
    public SantaSmallController santaSmallController = null!;
    public SleighController sleighController = null!;
    public SleighFlyingController sleighFlyingController = null!;

    public bool ActiveSantaOvernight { set => santaOvernightController.Active = value; }

    /// <summary>One more present for the mountain.</summary>
    public void Set() => mountainGiftController.Set();

    public void Ride()
    {
        sleighController.Hold();
        santaBigController.Ride();
        santaSmallController.Ride();
    }

    public void ClearGift()
    {
        ActiveSantaOvernight = true;
        mountainGiftController.Clear();
    }

    public void TakedownGift() => sleighController.Takedown();

    /// <summary>Both Santas ask for this as they board; only the first is heard.</summary>
    public void Fly()
    {
        if (!sleighFlyingController.SceneObject.ActiveSelf)
        {
            sleighController.Clear();
            sleighFlyingController.Fly();
        }
    }

    public void Reset()
    {
        sleighController.Reset();
        sleighFlyingController.Reset();
        santaBigController.Initialize();
        santaSmallController.Initialize();
    }
}
