namespace Vanelda.Sky;

/// <summary>The winged pony, which whinnies as it dashes.</summary>
public sealed class PegasusController() : Glider(acceleration: 6)
{
    protected override void TappedHandler(Tap tap)
    {
        PlaySe("pegasus-fly");
        base.TappedHandler(tap);
    }
}
