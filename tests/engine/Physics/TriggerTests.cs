namespace Vanelda.Tests;

public sealed class TriggerTests : Playground
{
    private readonly Witness gate = new();
    private readonly Witness visitor = new();

    public TriggerTests() => Put("Gate", 0, 0, new BoxCollider { Size = new(2, 2), IsTrigger = true }, gate);

    [Theory]
    [InlineData(BodyKind.Dynamic, false)]
    [InlineData(BodyKind.Dynamic, true)]
    [InlineData(BodyKind.Kinematic, false)]
    [InlineData(BodyKind.Static, true)]
    public void A_tweened_body_enters_and_leaves_once(BodyKind kind, bool isTrigger)
    {
        var body = new Body { Kind = kind, GravityScale = 0 };
        var fox = Put("Fox", -5, 0, body, new CircleCollider { IsTrigger = isTrigger }, visitor);
        fox.MoveX(5, 1);
        Seconds(1.1);
        Assert.Equal(["enter Gate", "exit Gate"], visitor.Changes);
        Assert.Equal(["enter Fox", "exit Fox"], gate.Changes);
    }

    [Fact]
    public void A_teleport_does_not_sweep_and_a_resting_body_stays_every_step()
    {
        var fox = Put("Fox", -5, 0, Body.Floating(), new BoxCollider(), visitor);
        Seconds(2);
        fox.Transform.Position = new(5, 0, 0);
        Frames(1);
        Assert.Empty(visitor.Events);

        fox.Transform.Position = Vector3.Zero;
        Seconds(2);
        Assert.Equal(["enter Gate", .. Enumerable.Repeat("stay Gate", 119)], visitor.Events);
    }

    [Fact]
    public void A_child_collider_spawned_during_a_step_is_reported_in_that_step_under_its_own_name()
    {
        gate.EachStep = () =>
        {
            gate.EachStep = null;
            PutUnder(Put("Fruit", 5, 0, Body.Floating(), visitor), "Stalk", -5, 0, new CircleCollider());
        };
        Frames(1);
        Assert.Equal(["enter Stalk", "stay Stalk"], gate.Events);
        Assert.Equal(["enter Gate", "stay Gate"], visitor.Events);
    }

    [Fact]
    public void Only_simulated_bodies_on_meeting_layers_are_reported()
    {
        Put("Layers", 0, 0, new LayerMatrix().Ignore(0, 25));
        Put("Bush", 0, 0, new BoxCollider { IsTrigger = true });
        var nut = Put("Nut", 0, 0, new Body { Simulated = false }, new CircleCollider());
        var mole = Put("Mole", 0, 0, Body.Floating(), new CircleCollider { IsTrigger = true });
        mole.Layer = 25;
        Frames(2);
        Assert.Empty(gate.Events);

        (mole.Layer, nut.Require<Body>().Simulated) = (26, true);
        Frames(1);
        nut.Destroy();
        mole.SetActive(false);
        Frames(2);
        Assert.Equal(["enter Nut", "enter Mole", "exit Mole", "exit Nut"], gate.Changes);
    }

    [Fact]
    public void A_handler_may_hide_its_object_or_throw_and_the_other_party_is_still_told()
    {
        gate.OnEnter = () =>
        {
            gate.SceneObject.SetActive(false);
            throw new InvalidOperationException("creak");
        };
        Put("Fox", 0, 0, Body.Floating(), new CircleCollider(), visitor);
        Frames(1);
        Assert.Equal(["enter Gate", "exit Gate"], visitor.Events);
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Message.Contains("creak")));
    }

    [Fact]
    public void A_centred_circle_stays_inside_while_it_turns_round()
    {
        Put("Ship", 1.2f, 0, Body.Floating(), new CircleCollider(), visitor).RotateY(180, 0.2);
        Seconds(1);
        Assert.Equal(["enter Gate"], visitor.Changes);
    }
}
