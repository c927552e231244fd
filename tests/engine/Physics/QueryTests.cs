namespace Vanelda.Tests;

public sealed class QueryTests : Playground
{
    private static readonly Vector2[] Cup =
        [new(-2, -1), new(2, -1), new(2, 2), new(1, 2), new(1, 0), new(-1, 0), new(-1, 2), new(-2, 2)];

    private Physics Physics => Runtime.Physics;

    [Fact]
    public void A_point_query_sees_this_frames_changes_front_to_back()
    {
        var (back, front) = (Put("Back", 0, 0, new BoxCollider()), Put("Front", 9, 0, new CircleCollider()));
        Assert.Equal(["Back"], NamesAt(0, 0));

        front.Transform.Position = new(0, 0, -0.0005f);
        Put("Behind", 0, 0, new CapsuleCollider()).Transform.Position = new(0, 0, 1100);
        Assert.Equal(["Front", "Back", "Behind"], NamesAt(0, 0));

        back.Layer = Physics.UnqueriedLayer;
        front.Transform.LocalScale = new(0, 1, 1);
        Assert.Equal(["Behind"], NamesAt(0, 0));
    }

    [Fact]
    public void Colliders_follow_mirroring_and_scale()
    {
        var fox = Put("Fox", 10, 0);
        var nose = PutUnder(fox, "Nose", 2, 0, new BoxCollider { Offset = new(1, 0) });
        Assert.Equal(["Nose"], NamesAt(13, 0));

        fox.Transform.LocalEulerAngles = new(0, 180, 0);
        fox.Transform.LocalScale = new(2);
        Assert.Empty(NamesAt(13, 0));
        Assert.Equal(new Rect(3, -1, 2, 2), nose.Require<Collider>().Bounds);
    }

    [Fact]
    public void A_concave_outline_is_empty_in_its_hollow()
    {
        var cup = Put("Cup", 0, 0, new PolygonCollider { Points = Cup }).Require<Collider>();
        Assert.Empty(NamesAt(0, 1));
        Assert.Empty(Physics.OverlapCircle(new(0, 1), 0.9f));
        Assert.Equal([cup], Physics.OverlapCircle(new(0, 1), 1.1f));
        Assert.Equal([cup], Physics.OverlapBox(new(1.5f, 1), new(0.2f)));
        Assert.Equal([cup], Physics.OverlapBox(default, new(50)));

        var spoon = Put("Spoon", 0, 1, new EdgeCollider { Points = [new(-3, 0), new(3, 0)] }).Require<Collider>();
        Assert.Equal([spoon], Physics.OverlapCollider(cup));
    }

    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("circle", 4.6f)]
    [InlineData("capsule", 4.75f)]
    [InlineData("cup", 3)]
    [InlineData("edge", 5.3f)]
    public void A_cast_meets_each_shape_at_its_surface(string shape, float distance)
    {
        Put(shape, 5, 0, shape switch
        {
            "box" => new BoxCollider(),
            "circle" => new CircleCollider(),
            "capsule" => new CapsuleCollider { Size = new(0.5f, 3) },
            "cup" => new PolygonCollider { Points = Cup },
            _ => new EdgeCollider { Points = [new(-1, -1), new(1, 1)] },
        });
        var hit = Physics.RayCast(new(0, 0.3f), new(2, 0), 8);
        Assert.Equal(distance, hit.Distance, 0.001);
        Near(new(distance, 0.3f), hit.Point);
    }

    [Fact]
    public void A_cast_takes_the_nearest_within_its_layers_and_depths()
    {
        Put("Far", 8, 0, new BoxCollider()).Layer = 20;
        Put("Deep", 5, 0, new BoxCollider()).Transform.Position = new(5, 0, 500);
        Put("Near", 3, 0, new BoxCollider()).Transform.Position = new(3, 0, -1);
        var end = new Vector2(10, 0);

        Assert.Equal("Near", Physics.LineCast(default, end).Collider?.Name);
        Assert.Equal("Deep", Physics.LineCast(default, end, minZ: 0).Collider?.Name);
        Assert.Equal("Far", Physics.LineCast(default, end, minZ: 0, maxZ: 100).Collider?.Name);
        Assert.Equal("Far", Physics.LineCast(default, end, 1 << 20).Collider?.Name);
        Assert.True(Physics.LineCast(new(5, 0), end) is { Collider.Name: "Deep", Distance: 0 });
        Assert.True(Physics.LineCast(default, new(2, 0)) is { Collider: null, Distance: 0 });
    }

    private IEnumerable<string> NamesAt(float x, float y) => Physics.OverlapPoint(new(x, y)).Select(collider => collider.Name);
}
