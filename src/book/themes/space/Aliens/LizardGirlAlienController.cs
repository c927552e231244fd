/*
 * Stops the alien at a tap, then puts on another skin and plays the colour-change animation before
 * she walks on. The enum value doubles as the skin's name. Initialize reads the worn skin back
 * into the field that ChangeColor excludes from its draw.
 */
namespace Vanelda.Space;

/// <summary>The lizard girl, who stops and changes her colour when tapped.</summary>
public sealed class LizardGirlAlienController : AlienBase
{
    public string colorChangedAnimationName = "";
    public LizardGirlColor currentLizardGirlColor;
    public List<LizardGirlColor> lizardGirlColors = [];

    /// <summary>Named like her skins.</summary>
    public enum LizardGirlColor { A, B, C, D }

    protected override void Initialize()
    {
        // A skin that names no colour leaves the field as it was set.
        if (Enum.TryParse(skeletonAnimation.Skin, out LizardGirlColor worn))
        {
            currentLizardGirlColor = worn;
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PerformStanding(then: ChangeColor);
    }

    private void ChangeColor()
    {
        currentLizardGirlColor = lizardGirlColors.AnyBut(currentLizardGirlColor);
        skeletonAnimation.Skin = currentLizardGirlColor.ToString();
        PlayOnce(colorChangedAnimationName, WalkOn);
    }
}
