namespace Vanelda.Tests;

public sealed class BodyTests : Playground
{
    [Fact]
    public void A_force_lasts_one_step_an_impulse_acts_at_once_and_gravity_scales()
    {
        var body = new Body { Mass = 2, GravityScale = -0.5f };
        Put("Balloon", 0, 0, body);
        body.AddImpulse(new(4, 0));
        Near(new(2, 0), body.Velocity);
        body.AddForce(new(120, 0));
        Seconds(1);
        Near(new(3, 4.905f), body.Velocity, 0.001f);
    }

    [Fact]
    public void A_teleport_keeps_velocity_and_physics_leaves_depth_and_facing_alone()
    {
        Put("Wall", 5, 0, new BoxCollider { Size = new(1, 9) });
        var burrow = Put("Burrow", 0.1f, 0.3f);
        burrow.Transform.LocalScale = new(0.7f);
        var mole = PutUnder(burrow, "Mole", 0, 0, Body.Floating(new(2, 0)), new CircleCollider());
        Frames(1);
        mole.Transform.Position = new(10, 0, 790);
        mole.Transform.LocalEulerAngles = new(0, 180, 0);
        var depth = mole.Transform.Position.Z;
        Seconds(1);
        Near(new(12, 0), mole.Transform.Position.XY());
        Assert.Equal((depth, new Vector3(0, 180, 0)), (mole.Transform.Position.Z, mole.Transform.LocalEulerAngles));
    }

    [Fact]
    public void An_unsimulated_body_hangs_from_its_parent_until_it_is_dropped()
    {
        var (bird, body, witness) = (Put("Bird", 0, 5), new Body { Simulated = false, Mass = 3 }, new Witness());
        var present = PutUnder(bird, "Present", 0, -1, body, new BoxCollider(), witness);
        var ground = Put("Ground", 0, -0.5f, new BoxCollider { Size = new(20, 1) });
        bird.MoveX(4, 1);
        Seconds(1.1);
        Near(new(4, 4), present.Transform.Position.XY());

        body.Simulated = true;
        Seconds(2);
        Near(new(4, 0.5f), present.Transform.Position.XY());
        Assert.Equal(["bump Ground"], witness.Changes);
        witness.Events.Clear();
        Frames(1);
        Assert.Equal(["touch Ground", "touch Ground"], witness.Events);

        Put("Layers", 0, 0, new LayerMatrix().Only(31, 31));
        ground.Layer = 31;
        Seconds(1);
        Assert.True(present.Transform.Position.Y < -3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_plank_settles_along_a_slope_whichever_way_it_faces(float facing)
    {
        Put("Slope", 0, 0, new EdgeCollider { Points = [new(-10, -3), new(10, 3)], Friction = 1 });
        var plank = Put("Plank", 0, 1, new Body(), new BoxCollider { Size = new(2, 0.4f), Friction = 1 });
        plank.Transform.LocalEulerAngles = new(0, facing, 0);
        Seconds(3);
        var along = plank.Transform.Matrix.X;
        Assert.Equal(0.3, along.Y / along.X, 0.02);
    }

    [Fact]
    public void A_low_centre_of_mass_rights_a_round_toy()
    {
        Put("Floor", 0, 0, new EdgeCollider { Points = [new(-10, 0), new(10, 0)] });
        var toy = Put("Toy", 0, 0.5f, new Body { CenterOfMass = new(0, -0.3f), AngularDrag = 5 }, new CircleCollider());
        toy.Transform.LocalEulerAngles = new(0, 0, 80);
        Seconds(8);
        Assert.Equal(0, Angles.Delta(0, toy.Transform.LocalEulerAngles.Z), 3.0);
    }

    [Fact]
    public void A_fast_ball_bounces_off_a_thin_floor()
    {
        Put("Floor", 0, 0, new EdgeCollider { Points = [new(-1, 0), new(1, 0)] });
        var ball = Put("Ball", 0, 9, Body.Floating(new(0, -80)), new CircleCollider { Radius = 0.1f, Bounciness = 0.5f });
        Seconds(0.5);
        Near(new(0, 40), ball.Require<Body>().Velocity, 0.5f);
    }

    [Fact]
    public void Every_shape_survives_shrinking_to_nothing_and_growing_back()
    {
        Put("Floor", 0, 0, new EdgeCollider { Points = [new(-20, 0), new(20, 0)] });
        Vector2[] arch = [new(-1, -0.5f), new(-0.6f, -0.5f), new(0, 0), new(0.6f, -0.5f), new(1, -0.5f), new(0, 0.5f)];
        Collider[] shapes = [new BoxCollider(), new CircleCollider(), new CapsuleCollider(), new PolygonCollider { Points = arch }];
        var toys = shapes.Select((shape, i) => Put("Toy", 4 * i, 0.5f, new Body { GravityScale = 0.3f }, shape)).ToList();
        foreach (var scale in new Vector3[] { new(1), new(0.02f, 1, 1), new(0.011f), new(0, 1, 1), new(1e-6f), new(0), new(1) })
        {
            toys.ForEach(toy => toy.Transform.LocalScale = scale);
            Frames(1);
        }
        Seconds(2);
        Assert.All(toys, toy => Assert.Equal(0.5, toy.Transform.Position.Y, 0.03));
    }
}
