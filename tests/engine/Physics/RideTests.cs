namespace Vanelda.Tests;

public sealed class RideTests : Playground
{
    public static MatrixTheoryData<string, string> FeetAndFloors =>
        new(["box", "circle", "capsule"], ["chain", "outline", "boxes"]);

    [Theory]
    [MemberData(nameof(FeetAndFloors))]
    public void A_walker_never_catches_on_a_seam(string feet, string floor)
    {
        var joints = Enumerable.Range(-2, 30).Select(i => new Vector2(0.7f * i, 0)).ToArray();
        if (floor == "chain") Put("Floor", 0, 0, new EdgeCollider { Points = joints });
        else if (floor == "outline") Put("Floor", 0, 0, new PolygonCollider { Points = [.. joints, new(9, -3)] });
        else Array.ForEach(joints, joint => Put("Slab", joint.X, -0.5f, new BoxCollider { Size = new(0.7f, 1) }));

        var walker = Walker(feet, 14);
        Seconds(0.5);
        for (var frame = 0; frame < 400; frame++)
        {
            Frames(1);
            Assert.InRange(walker.Velocity.X, 0.7, 1.3);
            Assert.InRange(walker.Transform.Position.Y, 0.48, 0.55);
        }
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    [InlineData("capsule")]
    public void A_walker_climbs_stairs_with_a_lift_at_each_contact_and_goes_on(string feet)
    {
        Put("Floor", 0, 0, new EdgeCollider { Points = [new(-2, 0), new(2, 0)] });
        Put("Stairs", 0, 0, new EdgeCollider { Points = [new(2, 0), new(5, 3)] });
        Put("Landing", 0, 0, new EdgeCollider { Points = [new(5, 3), new(30, 3)] });
        var walker = Walker(feet, 24);
        walker.SceneObject.Add<Climber>();
        Seconds(12);
        Assert.InRange(walker.Transform.Position.X, 9, 16);
        Assert.Equal(3.5, walker.Transform.Position.Y, 0.05);
    }

    [Fact]
    public void A_coaster_stands_then_runs_at_the_rails_speed_outruns_it_downhill_and_climbs_out()
    {
        static float Height(float x) => x is > -16 and < -4 ? MathF.Cos((x + 4) * MathF.PI / 6) - 1 : 0;
        var drive = new SurfaceDrive();
        var rail = Enumerable.Range(-120, 140).Select(i => new Vector2(i / 2f, Height(i / 2f)));
        Put("Rail", 0, 0, drive, new EdgeCollider { Points = [.. rail] });
        var cars = Enumerable.Range(0, 3)
            .Select(i => Put("Car", 1.5f * i, 0.3f, new Body(), new CapsuleCollider { Size = new(1.3f, 0.6f) }))
            .Select(car => car.Require<Body>()).ToList();
        Seconds(2);
        Near(new(0, 0.3f), cars[0].Transform.Position.XY());

        drive.Speed = -3.4f;
        Seconds(1);
        Assert.InRange(cars[0].Velocity.X, -3.4f, -3.3f);
        Seconds(1.5);
        Assert.True(cars[0].Velocity.X < -3.6f);
        Seconds(6);
        drive.Speed = 0;
        Seconds(3);
        Assert.All(cars, car =>
        {
            Assert.True(car.Transform.Position.X < -18);
            Assert.Equal(0, Angles.Delta(0, car.Transform.LocalEulerAngles.Z), 1.0);
            Near(default, car.Velocity);
        });
    }

    private Body Walker(string feet, float force)
    {
        var body = new Body { FreezeRotation = true };
        void Walk()
        {
            body.AddForce(new(force, 0));
            body.Velocity = body.Velocity with { X = MathF.Min(body.Velocity.X, 1) };
        }
        Collider collider =
            feet switch { "box" => new BoxCollider(), "circle" => new CircleCollider(), _ => new CapsuleCollider() };
        Put("Walker", 0, 0.52f, body, collider, new Witness { EachStep = Walk });
        return body;
    }

    private sealed class Climber : Component
    {
        protected override void OnCollisionStay(Collider other)
        {
            if (other.Name == "Stairs") Require<Body>().AddForce(new(0, 24));
        }
    }
}
