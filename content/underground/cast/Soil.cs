/*
 * Builds the light and the stones in all their colours, and places the controllers that bring them
 * out. Stones and jewels share one rig, but only the stone template has a body and a collider. The
 * caller's open-air collider goes to the jewels' controller as its touch area.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>What fingers find in the earth: a light, stones for a tap and jewels for a drag.</summary>
public static class Soil
{
    /// <summary>The middle, light and dark tone of each colour but the drawing's own red.</summary>
    private static readonly string[][] Colours =
    [
        ["#F2913C", "#FFD2A0", "#C8662A"], ["#F6C945", "#FFF0B0", "#CE9A2A"], ["#5DBE6A", "#BDEEB4", "#368A52"],
        ["#4CC0C4", "#BDF2EE", "#2C8C98"], ["#5A8CE0", "#BCD6FF", "#3C60B0"], ["#A67FD8", "#E2CEFA", "#7654AC"],
        ["#E6DED6", "#FFFDF6", "#B0A49E"],
    ];

    /// <summary>
    /// Static fields are set in the order they are written, and InEveryColour reads Colours, so
    /// this field must stay below that table.
    /// </summary>
    public static readonly RigSource Stone = InEveryColour(new RigSource("stone"))
        .Loop("tumble", 1.4, m => m.Spin("body"))
        .Once("shine", 1.2, m => m.Cut().Appear("body").Wobble("body", 25, 2).Appear("glow", 0.15, 0.75).Spin("glow", 0.5));

    public static readonly RigSource Light = new RigSource("light").Loop("glow", 1.6, m => m.Pulse("glow", 0.08));

    public static SceneObject[] OnPage(Collider openAir)
    {
        // Stones are thrown up together, and spread by jostling one another.
        var stone = Actor("Stone", Stone)
            .With(new Body { Velocity = new(0, 4), GravityScale = 0.5f }, new CircleCollider { Radius = 0.45f });
        return
        [
            new("Lights", new LightController { lightTemplate = Actor("Light", Light) }),
            new("Jewels", new LikeJewelEffectController
            {
                stonesTemplate = Actor("Jewel", Stone, starts: "").With(new StonesController()),
                touchAreaCollider2D = openAir,
                positionZ = (float)Depths.Stones,
            }),
            Trigger("Soil", Area(-15, -11, 15, Tunnels.Surface), Depths.Soil).With(new TapGesture(), new StonesLayerController
            {
                stonesTemplate = stone,
                layerName = nameof(LayerName.CollideRayer2),
                positionZ = (float)Depths.Stones,
            }),
        ];
    }

    private static RigSource InEveryColour(RigSource rig)
    {
        const int Shapes = 5;
        // The first five kinds keep the drawn red. Kind 7 takes colour row 7 / 5 - 1 = 0 and
        // becomes skin "8", made from shape 7 % 5 + 1 = "3". Seven rows are enough for 40 kinds;
        // more would run past the table.
        for (var kind = Shapes; kind < Stones.Kinds; kind++)
        {
            var tones = Colours[kind / Shapes - 1];
            rig.Skin($"{kind + 1}", $"#E8566A>{tones[0]} #FFB0B4>{tones[1]} #B83A56>{tones[2]}", from: $"{kind % Shapes + 1}");
        }

        return rig;
    }
}
