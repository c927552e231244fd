namespace Vanelda.Christmas;

/// <summary>A Santa who travels through the air, within a band of heights.</summary>
public abstract class SkyWalker : StrollingWalker
{
    public float maxPositionY;
    public float minPositionY;

    protected override void CorrectPlace() => Transform.ClampY(minPositionY, maxPositionY);
}

/// <summary>Rides a bird, whose reaction takes the place of its flight.</summary>
public sealed class SantaBirdController : SkyWalker
{
    protected override int TapTrack => 0;
}

/// <summary>Floats under a parasol and makes it snow.</summary>
public sealed class SantaSnowController : SkyWalker;

/// <summary>Rides a shooting star.</summary>
public sealed class SantaStarController : SkyWalker;
