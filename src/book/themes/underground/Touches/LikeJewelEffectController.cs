/*
 * While enabled, each touch that moves is turned into a world point, and unless that point lies in
 * the excluded area, a random number of jewels is made there through Stones.Make.
 */
namespace Vanelda.Underground;

/// <summary>Scatters jewels along a dragging finger.</summary>
public sealed class LikeJewelEffectController : Component
{
    private const string objectName = "LikeJewel";
    private const int MostAtOnce = 2;
    private const float Sideways = 0.5f, Downwards = 1;

    public required SceneObject stonesTemplate;

    /// <summary>Drags inside it make no jewels.</summary>
    public Collider? touchAreaCollider2D;
    public float positionZ;

    protected override void OnEnable() => Runtime.Input.TouchesMoved += touchesMovedHandler;

    protected override void OnDisable() => Runtime.Input.TouchesMoved -= touchesMovedHandler;

    private void touchesMovedHandler(IReadOnlyList<Touch> touches)
    {
        foreach (var touch in touches.Where(touch => touch.Delta != Vector2.Zero))
        {
            effector(touch.Position);
        }
    }

    private void effector(Vector2 screenPoint)
    {
        var point = Camera.Main!.ScreenToWorld(screenPoint);
        // Without a collider the comparison with true fails, so no area is excluded.
        if (touchAreaCollider2D?.Contains(point) == true)
        {
            return;
        }

        for (var left = Dice.Range(0, MostAtOnce + 1); left > 0; left--)
        {
            // The offset adds up: a second jewel starts from the first one's place, so it can lie
            // up to 1 unit sideways and 2 below the finger.
            point += new Vector2(Dice.Range(-Sideways, Sideways), Dice.Range(-Downwards, 0));
            Stones.Make(stonesTemplate, objectName, point.WithZ(positionZ));
        }
    }
}
