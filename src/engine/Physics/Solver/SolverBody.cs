using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Vanelda.Engine;

/// <summary>A body's counterpart in the solver: a position and an angle. Scale and mirroring go into its shapes.</summary>
internal sealed class SolverBody(Body body, Aether.Body native)
{
    private Matrix3x2 placement;
    private float angleBefore;
    private (float Mass, Vector2? Centre)? weighedFor;

    public Aether.Body Native => native;

    /// <summary>From the world into the frame that the solver's shapes are given in.</summary>
    public Matrix3x2 WorldToBody { get; private set; }

    public void ShapeChanged() => weighedFor = null;

    /// <summary>Follows whatever wrote the transform since the last step, without sweeping.</summary>
    public void ReadPose()
    {
        var type = !body.TakesPart || body.Kind == BodyKind.Static ? Aether.BodyType.Static
            : body.IsDynamic ? Aether.BodyType.Dynamic : Aether.BodyType.Kinematic;
        if (native.BodyType != type || native.FixedRotation != body.FreezeRotation)
        {
            (native.BodyType, native.FixedRotation, native.SleepingAllowed) = (type, body.FreezeRotation, false);
            ShapeChanged();
        }

        var now = body.Transform.Matrix;
        var angle = MathF.Atan2(-now.M21, now.M22);
        if (now != placement) native.SetTransform(now.Translation.ToSolver(), angle);
        placement = now;
        WorldToBody = Matrix3x2.CreateTranslation(-now.Translation) * Matrix3x2.CreateRotation(-angle);
    }

    public void ReadMotion(float seconds)
    {
        var acceleration = body.Force / body.Mass - Vector2.UnitY * Physics.Gravity * body.GravityScale;
        body.Force = Vector2.Zero;
        if (native.BodyType == Aether.BodyType.Static) return;

        if (body.IsDynamic && weighedFor != (body.Mass, body.CenterOfMass)) Weigh();
        native.LinearVelocity = (body.IsDynamic ? body.Velocity + acceleration * seconds : body.Velocity).ToSolver();
        native.AngularVelocity = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        (native.LinearDamping, native.AngularDamping) = (body.Drag, body.AngularDrag);
        angleBefore = native.Rotation;
    }

    public void WriteBack()
    {
        if (native.BodyType == Aether.BodyType.Static) return;
        body.Velocity = native.LinearVelocity.FromSolver();
        body.AngularVelocity = float.RadiansToDegrees(native.AngularVelocity);

        // Only local x and y are written, so that not even rounding can change z.
        var transform = body.Transform;
        var parent = body.SceneObject.Parent?.Transform.Matrix ?? Matrix3x2.Identity;
        var move = native.Position.FromSolver() - transform.Matrix.Translation;
        if (Matrix3x2.Invert(parent, out var toParent)) transform.LocalPosition += Vector2.TransformNormal(move, toParent).WithZ(0);

        if (native.Rotation != angleBefore)
        {
            // Seen in a mirror, the object's own Z angle runs the other way.
            var mirrored = parent.GetDeterminant() * MathF.Cos(float.DegreesToRadians(transform.LocalEulerAngles.Y)) < 0;
            var turn = float.RadiansToDegrees(native.Rotation - angleBefore);
            transform.LocalEulerAngles += new Vector3(0, 0, mirrored ? -turn : turn);
        }
        placement = transform.Matrix;
    }

    /// <summary>Takes the spread of the mass from the shapes, and its amount and centre from the body.</summary>
    private void Weigh()
    {
        weighedFor = (body.Mass, body.CenterOfMass);
        native.ResetMassData();
        var middle = native.LocalCenter.FromSolver();
        var spread = native.Inertia / native.Mass - middle.LengthSquared();
        var centre = body.CenterOfMass is { } local ? Vector2.Transform(local, placement * WorldToBody) : middle;

        native.Mass = body.Mass;
        native.LocalCenter = centre.ToSolver();
        if (spread > 0) native.Inertia = body.Mass * (spread + Vector2.DistanceSquared(centre, middle) + centre.LengthSquared());
    }
}
