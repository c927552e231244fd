/*
 * Checks how position, rotation and scale pass from parent to child, and that changing parents
 * leaves a child where it was. Each test sets local values on one transform and reads world values
 * from another or from a mapped point.
 */
namespace Vanelda.Tests;

public sealed class TransformTests : Playground
{
    [Fact]
    public void Half_a_turn_mirrors_the_childrens_offsets_and_their_tilt()
    {
        var parent = Put("Boat", 10, 0).Transform;
        var child = PutUnder(parent.SceneObject, "Rider", 2, 0).Transform;
        child.SetLocalPositionZ(-0.0005f);

        parent.LocalEulerAngles = new(0, -180, 0);
        // The half turn takes the offset (2, 0, -0.0005) to (-2, 0, 0.0005), and 10 - 2 = 8. The
        // comparison has no tolerance, so rounding left over from a sine of 180 degrees would fail
        // it.
        Assert.Equal(new(8, 0, 0.0005f), child.Position);
        Assert.Equal(180, child.EulerAngles.Y);

        // The tilt comes first, so the bow rises whichever way the boat faces.
        parent.SetLocalEulerAnglesZ(90);
        // Tilting by 90 turns (2, 0) into (0, 2), and the half turn about Y leaves that height
        // alone.
        Near(new(10, 2), child.Position.XY());
    }

    [Theory]
    [InlineData(0, 30, 2)]
    [InlineData(180, 30, 0.5)]
    public void Changing_parents_keeps_the_place_on_the_page(float turn, float tilt, float scale)
    {
        var (car, toy) = (Put("Car", 5, 1).Transform, Put("Toy", -1, 4).Transform);
        (car.LocalEulerAngles, car.LocalScale, toy.LocalEulerAngles) = (new(0, turn, tilt), new(scale), new(0, 0, 20));
        // A point away from the origin also moves when rotation or scale is wrong, which the
        // position alone would hide.
        var tip = toy.ToWorld(Vector3.One).XY();

        toy.SetParent(car);
        Near(tip, toy.ToWorld(Vector3.One).XY());
        toy.SetParent(null);
        Near(tip, toy.ToWorld(Vector3.One).XY());
        Assert.Contains(toy.SceneObject, Scene.Roots);
    }

    [Fact]
    public void A_parent_without_size_does_its_child_no_harm()
    {
        var (house, walker) = (Put("House", 5, 1).Transform, Put("Walker", 1, 1).Transform);
        house.LocalScale = Vector3.Zero;
        walker.SetParent(house);
        // Under a parent of size zero no local position can give this place, and dividing by the
        // scale would leave infinities behind for later.
        walker.Position = new(3, 3, 3);
        house.LocalScale = Vector3.One;
        Assert.True(float.IsFinite(walker.Position.Length()));
        Assert.Equal(Vector3.One, walker.Scale);
    }
}
