/*
 * Keeps a collider's fixtures in step with it, and replaces them all when their recipe or
 * placement has changed. Solver.Step calls Update after the bodies' ReadPose, which sets the
 * WorldToBody used here, and before ReadMotion, which weighs a dynamic body again once
 * ShapeChanged was called.
 */
using nkast.Aether.Physics2D.Dynamics;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Vanelda.Engine;

/// <summary>A solid collider's fixtures in the solver. They exist only while something could bump into them.</summary>
internal sealed class SolverCollider
{
    /// <summary>A collider that moved less than this against its body has only been rounded differently.</summary>
    private const float Tolerance = 0.0002f;

    /// <summary>Everything but the placement that the fixtures were made from.</summary>
    private readonly record struct Recipe(
        Aether.Body Carrier, bool Dynamic, int Revision, int Layer, int Meets, float Friction, float Bounciness);

    private readonly Collider collider;
    private readonly SolverBody? body;
    private readonly Recipe recipe;
    /// <summary>
    /// Relative to the body, or to the world for a collider on the ground.
    /// </summary>
    private readonly Matrix3x2 placement;
    private readonly List<Fixture> fixtures = [];

    private SolverCollider(Collider collider, SolverBody? body, Recipe recipe, Matrix3x2 placement)
    {
        (this.collider, this.body, this.recipe, this.placement) = (collider, body, recipe, placement);
        foreach (var shape in SolverShapes.Of(collider.WorldShape, body?.WorldToBody ?? Matrix3x2.Identity, recipe.Dynamic))
        {
            var fixture = recipe.Carrier.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, recipe.Friction, recipe.Bounciness);
            (fixture.CollisionCategories, fixture.CollidesWith) = ((Category)(1 << recipe.Layer), (Category)recipe.Meets);
            fixtures.Add(fixture);
        }
        // New fixtures change the spread of mass, so the body must be weighed again.
        body?.ShapeChanged();
    }

    public static void Update(Collider collider, Aether.Body ground)
    {
        if (!collider.NeedsSolver)
        {
            collider.InSolver?.Remove();
            return;
        }

        var body = collider.StepBody?.InSolver;
        // A collider that moves along with its body keeps the same product here, so its fixtures
        // stay.
        var placement = body is null ? collider.Transform.Matrix : collider.Transform.Matrix * body.WorldToBody;
        // Being part of the recipe, this rebuilds the fixtures when a drive starts or stops.
        var friction = SurfaceDrive.RunningOn(collider) is null ? collider.Friction : 0;
        var recipe = new Recipe(
            body?.Native ?? ground, collider.StepBody?.IsDynamic == true, collider.Revision,
            collider.SceneObject.Layer, collider.Meets, friction, collider.Bounciness);
        // Compares with the placement at creation, not the last step's, so slow drift adds up
        // until it forces a rebuild.
        if (collider.InSolver is { } made && made.recipe == recipe && IsNegligible(made.placement - placement)) return;

        collider.InSolver?.Remove();
        collider.InSolver = new(collider, body, recipe, placement);
    }

    public void Remove()
    {
        // The recipe still names the carrier that holds these fixtures, even if the collider has
        // since changed bodies.
        foreach (var fixture in fixtures) recipe.Carrier.Remove(fixture);
        body?.ShapeChanged();
        collider.InSolver = null;
    }

    /// <summary>
    /// Compares squares: a shift of 0.0001 gives 1e-8, below the limit of 4e-8, while 0.0003 gives
    /// 9e-8 and counts.
    /// </summary>
    private static bool IsNegligible(Matrix3x2 change) =>
        change.X.LengthSquared() + change.Y.LengthSquared() + change.Translation.LengthSquared() < Tolerance * Tolerance;
}
