/*
 * Defines the clam's rig and its role, whose two skins share one "open" clip.
 */
using Vanelda.Sea;

namespace Vanelda.Content.Sea;

/// <summary>The clam, who may or may not have a pearl today.</summary>
public static class Clam
{
    /// <summary>
    /// The pearl shows from 0.1 to 0.86, within the 0.08 to 0.87 for which OpenLid hides the lid.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("clam")
        .Loop("idle", 3.4, m => m.Breathe().Y("lid", (0.6, 0), (0.7, -9), (0.8, 0)).Emit("bubble-1", 6, -90, 0.62))
        .Once("open", 2.6, m => m.OpenLid().Appear("pearl", 0.1, 0.86).Hop("pearl", 34, 0.2, 0.7, times: 2)
            .Swap("mouth", "open", 0.05, 0.85).Swap("eyes", "happy", 0.3, 0.85).Emit("bubble-*", 30, -150, 0.1, 0.8));

    public static readonly Role Role = new Role(Actor("Clam", Rig).Tappable())
        .InSkins("pearl none").TapAction("", "open").With(new CalmController());
}
