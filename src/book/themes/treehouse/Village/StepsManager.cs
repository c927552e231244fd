/*
 * Keeps one flag for each area and reveals a passage when the areas it depends on are lived in.
 * Each dwelling calls AppearanceStepsIfNeeded with its own area as it initializes, so the passages
 * appear in whatever order the houses do.
 */
namespace Vanelda.Treehouse;

/// <summary>Knows which parts of the tree are lived in, and reveals the stairs and ladders between them.</summary>
public sealed class StepsManager : SingletonComponent<StepsManager>
{
    public bool isActiveL1Area, isActiveL2Area, isActiveR1Area, isActiveR2Area, isActiveR3Area;
    public StepsController stairs1Controller = null!, stairs2Controller = null!;
    public StepsController stairs3Controller = null!, stairs4Controller = null!;
    public StepsController ladder1Controller = null!, ladder2Controller = null!, ladder3Controller = null!;

    public enum ActiveArea { L1 = 11, L2 = 12, R1 = 21, R2 = 22, R3 = 23 }

    public void AppearanceStepsIfNeeded(ActiveArea area)
    {
        // Comes first, since the conditions below read the flags. L2 alone reveals nothing; L1
        // after it brings stairs 1 and 2 and ladder 1.
        ActivateArea(area);
        Reveal(stairs1Controller, isActiveL1Area || isActiveR1Area);
        Reveal(ladder1Controller, isActiveL1Area && isActiveL2Area);
        Reveal(stairs3Controller, isActiveL1Area && isActiveR2Area);
        Reveal(stairs4Controller, isActiveL2Area && isActiveR3Area);
        Reveal(stairs2Controller, isActiveR1Area || isActiveL1Area);
        Reveal(ladder2Controller, isActiveR1Area && isActiveR2Area);
        Reveal(ladder3Controller, isActiveR2Area && isActiveR3Area);
    }

    public void ActivateArea(ActiveArea area)
    {
        // Or-ing keeps a flag that is already set, so an area once lived in stays so.
        isActiveL1Area |= area == ActiveArea.L1;
        isActiveL2Area |= area == ActiveArea.L2;
        isActiveR1Area |= area == ActiveArea.R1;
        isActiveR2Area |= area == ActiveArea.R2;
        isActiveR3Area |= area == ActiveArea.R3;
    }

    private static void Reveal(StepsController passage, bool isNeeded)
    {
        if (isNeeded)
        {
            passage.AnimateAppearanceIfNeeded();
        }
    }
}
