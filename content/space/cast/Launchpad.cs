using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>The rocket, and the hatch under which it waits.</summary>
public static class Launchpad
{
    /// <summary>The near ground is cut out round this place.</summary>
    private const double X = 3, Y = -7.9;

    private const double HalfWidth = 2.3, Sunk = 4.65, Upright = 84;

    /// <summary>When its nose is here, its flame has left even a 4:3 page.</summary>
    private const double Limit = 21.5;

    public static readonly Picture Silo = new("silo");

    public static readonly RigSource Rocket = new RigSource("rocket")
        .Loop("fly", 1.2, m => m.Sway("ship", 2).Pulse("flame", 0.12, 3).Sway("head", 7).Emit("puff-*", 0, 130))
        .Once("injection", 1, m => m.Laugh().Squash("ship", (0.08, 0.86), (0.25, 1.14), (0.6, 1)).Wobble("ship", 5)
            .Scale("flame", (0.15, 1.9, Ease.OutBack), (0.7, 1.6)).Burst("star-*", 150));

    public static readonly RigSource Hatch = new RigSource("hatch")
        .Loop("still", 2, m => m.Pulse("lamp-left", 0.18).Pulse("lamp-right", -0.18))
        .Once("open", 0.9, m => Lids(Alarm(m), (0.12, 0.15), (0.22, 0), (0.7, 1, Ease.OutBack), (1, 1)).Burst("puff-*", 130, 0.25))
        .Loop("open_still", 1, m => Lids(m, (0, 1), (1, 1)).Pulse("lamp-*", 0.15))
        .Once("close", 0.8, m => Lids(m, (0, 1), (0.15, 1.1), (0.8, 0, Ease.OutBounce)).Burst("puff-*", 100, 0.35))
        .Once("not_open", 1.1, m => Alarm(m).Repeat(3, rattle => Lids(rattle, (0.4, 0.24))).Burst("puff-*", 150, 0.1))
        .Once("not_close", 1.1, m => Lids(Alarm(m), (0, 1), (0.2, 0.35), (0.42, 1.1), (0.62, 0.5), (0.85, 1.1), (1, 1)));

    public static IEnumerable<SceneObject> OnPage()
    {
        var rocket = new RocketController
        {
            rocketDefaultPosition = Point(X, Y - Sunk, Depths.Rocket),
            defaultVelocity = new(0, 4),
            injectionForce = new(0, 170),
            Rocketeers = [.. Enum.GetValues<RocketController.Rocketeer>()],
            tapAudioClip = Sounds.Boost,
            rocketAppearAudioClip = Sounds.LiftOff,
            defaultTapAudioClip = Sounds.Tap,
        };
        var lid = Area(-HalfWidth - 0.6, -1.1, HalfWidth + 0.6, 1.2);
        var hatch = rocket.rocketHatchController = new()
        {
            rocketController = rocket,
            boxCollider2D = new() { Size = Point(2 * HalfWidth, 1), IsTrigger = true },
            openedCollider = Solid("HatchOpened", lid).Holding(Fence("EdgeRight", -HalfWidth), Fence("EdgeLeft", HalfWidth))
                .Inactive(),
            closedColliderTop = Solid("HatchTop", lid),

            // It lies over the buried rocket, so that nobody can push that through the shut hatch.
            closedColliderBottom = Solid("HatchBottom", Area(-1.8, -Sunk - 1, 1.8, 0)),
            overlapableObjectName = ["HatchOpened", "HatchTop", "HatchBottom"],
            hatchOpenAudioClip = Sounds.Hatch,
            defaultTapAudioClip = Sounds.Tap,
        };
        return
        [
            Still("Silo", Silo).At(X, Y, Depths.Silo),
            Actor("Rocket", Rocket).At(X, Y - Sunk, Depths.Rocket).Tappable(Area(-1.6, -0.4, 1.6, 5.2))
                .With(Body.Floating(), rocket),
            Actor("Hatch", Hatch).At(X, Y, Depths.Hatch).With(new TapGesture(), hatch.boxCollider2D, hatch)
                .Holding(hatch.openedCollider, hatch.closedColliderTop, hatch.closedColliderBottom, Clearing()),
            Trigger("RocketLimit", Area(-20, Limit, 20, Limit + 100)),
        ];
    }

    /// <summary>Swings both lids up, from 0 (shut) to 1 (upright, and seen nearly edge on).</summary>
    private static Motion Lids(Motion m, params Beat[] openings) => m
        .Turn("leaf-left", [.. openings.Select(key => key with { Value = key.Value * -Upright })])
        .Turn("leaf-right", [.. openings.Select(key => key with { Value = key.Value * Upright })])
        .ScaleX("leaf-*", [.. openings.Select(key => key with { Value = 1 - 0.25 * key.Value })])
        .ScaleY("leaf-*", [.. openings.Select(key => key with { Value = 1 - 0.28 * key.Value })]);

    private static Motion Alarm(Motion m) => m.Tint("lamp-*", "#FF6070", (0.1, 1), (0.9, 1))
        .Scale("lamp-*", (0.15, 1.6), (0.5, 1.2), (0.75, 1.6));

    private static SceneObject Solid(string name, Rect area) =>
        new SceneObject(name, new BoxCollider { Size = area.Size, Offset = area.Center }).Tagged(Constants.TagName.DrawObject)
            .OnLayer(Layers.Hatch);

    /// <summary>
    /// Nothing grows on the hatch or just before it, where a flower would hide its lamps and the rising rocket. It lies behind the
    /// rocket and the aliens, so that it takes no tap from them, and before the plain that it keeps clear.
    /// </summary>
    private static SceneObject Clearing() => new SceneObject("HatchClearing",
            new BoxCollider { Size = ClearingArea.Size, Offset = ClearingArea.Center, IsTrigger = true })
        .At(0, 0, Depths.Clearing - Depths.Hatch).Tagged(Constants.TagName.DrawObject);

    private static readonly Rect ClearingArea = Area(-HalfWidth - 1.3, -2.4, HalfWidth + 1.3, 1.2);

    /// <summary>Turns back the aliens who would walk into the open hole.</summary>
    private static SceneObject Fence(string name, double x) => Trigger(name, Area(0, -0.5, x, 0.5)).OnLayer(Layers.HatchFence);
}
