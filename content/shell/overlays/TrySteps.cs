using SkiaSharp;

namespace Vanelda.Content.Shell;

/// <summary>The three illustrated steps under their lettered heading, as the play overlay and the help screen show them.</summary>
public static class TrySteps
{
    public static readonly Picture Tap = Step("tap"), Find = Step("find"), Share = Step("share");

    /// <summary>The texts are "TextStep1" to "TextStep3". Code gives "Image_try" the heading of the language.</summary>
    public static UiNode Build(out Text first, out Text second, out Text third) => Ui.Box("Try",
        Ui.Image("Image_try").KeepAspect().Size(900, 170).At(Anchor.Top),
        Numbered(1, Tap, Paper.Coral, tilt: 1.5f, out first),
        Numbered(2, Find, Paper.Leaf, tilt: -1, out second),
        Numbered(3, Share, Paper.Sky, tilt: 1.2f, out third)).Size(1400, 680);

    private static UiNode Numbered(int number, Picture picture, SKColor tone, float tilt, out Text words) => Ui.Box($"Step{number}",
        Ui.Image("Picture", picture).Size(420, 346).At(Anchor.Top).Turned(tilt),
        Ui.Image("Badge", Paper.Badge).Tinted(tone).Size(80).At(Anchor.TopLeft, 2, 10)
            .Holding(Ui.Text("Number", 48, SKColors.White, $"{number}").Bold()),
        Paper.Words($"TextStep{number}", 36).Aligned(Anchor.Top).Size(430, 150).At(Anchor.Bottom).Out(out words))
        .Size(440, 508).At(Anchor.Bottom, (number - 2) * 468);

    private static Picture Step(string name) => new("play/step-" + name) { Crop = true };
}
