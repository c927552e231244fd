namespace Vanelda.Treehouse;

/// <summary>Someone who comes out of a house for good. As it stands, a tap stops them for their act.</summary>
public abstract class Resident : KobitoTreeBase
{
    protected override void Initialize()
    {
        base.Initialize();
        GrowOutOfHouse();
    }

    protected override void TappedHandler(Tap tap) => StopAndReact();
}
