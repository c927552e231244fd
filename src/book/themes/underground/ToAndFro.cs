namespace Vanelda.Underground;

/// <summary>Pushes a creature that was drawn facing left along, and turns it back whenever it has been stopped.</summary>
public abstract class ToAndFro : Controller
{
    protected const float Standstill = 0.00005f;

    public float forceRatio = 14;
    public float velocityLimit = 1;

    protected void Push(Body body)
    {
        var speed = body.Velocity.X;
        if (Math.Abs(speed) < Standstill)
        {
            forceRatio = -forceRatio;
        }

        body.AddForce(new(forceRatio, 0));
        Transform.SetLocalEulerAngles(0, Facing.Angle(speed > 0), 0);
        var limit = MathF.Sqrt(velocityLimit);
        if (speed * speed > limit)
        {
            body.Velocity = body.Velocity with { X = MathF.CopySign(limit, speed) };
        }
    }
}
