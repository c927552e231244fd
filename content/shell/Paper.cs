using SkiaSharp;

namespace Vanelda.Content.Shell;

/// <summary>The look that every screen shares: hand-cut cream paper, fat round buttons and warm brown ink.</summary>
public static class Paper
{
    public const float ButtonHeight = 124;
    public const float IconSize = 140;

    public static readonly SKColor Ink = SKColor.Parse("#5b4032"), SoftInk = SKColor.Parse("#86664f");
    public static readonly SKColor Cream = SKColor.Parse("#fff7e6"), Coral = SKColor.Parse("#ee7660"),
        Leaf = SKColor.Parse("#74ad58");
    public static readonly SKColor Honey = SKColor.Parse("#f6bf4b"), Sky = SKColor.Parse("#6fb3cc");

    // Stretching stretches the grain too, so choose the paper nearest in size: 1560x940, 1300x600, 720x140 and 800x300.
    public static readonly Picture Sheet = Cut("sheet", 110), Card = Cut("card", 90), Slip = Cut("slip", 56),
        Well = Cut("well", 50);

    public static readonly Picture CoralButton = Pill("coral"), LeafButton = Pill("leaf");
    public static readonly Picture HoneyButton = Pill("honey"), CreamButton = Pill("cream");

    public static readonly Picture Close = Cut("close"), Back = Cut("back"), Next = Cut("next"), Play = Cut("play");
    public static readonly Picture Help = Cut("help"), Settings = Cut("settings"), Home = Cut("home"), HomeHeld = Cut("home-held");

    // A white disc to tint, a ring to fill, flowers for a corner and two birds for a top edge.
    public static readonly Picture Badge = Cut("badge"), Ring = Cut("ring"), Posy = Cut("posy"), Perch = Cut("perch");

    private static readonly SKColor Dusk = SKColor.Parse("#7a4520").WithAlpha(100);

    /// <summary>Dims everything behind a modal screen and keeps touches from it.</summary>
    public static UiNode Backdrop(string name, params IEnumerable<UiNode> children) =>
        Ui.Color(name, Dusk).Solid().Holding(children);

    /// <summary>A screen's whole page, with flowers in its lower corners.</summary>
    public static UiNode Page(string name, params IEnumerable<UiNode> children) =>
        Ui.Image(name, Sheet).Solid().Size(1560, 940)
            .Holding(Ui.Image("PosyLeft", Posy).Size(240).At(Anchor.BottomLeft, -34, -30))
            .Holding(Ui.Image("PosyRight", Posy).Size(240).At(Anchor.BottomRight, -206, -30).Mirrored())
            .Holding(children);

    public static UiNode Title(string name, string value = "") => Ui.Text(name, 60, Ink, value).Bold();

    public static UiNode Words(string name, float size = 40, string value = "") => Ui.Text(name, size, Ink, value);

    /// <summary>A wide button. Its label is its one text, the child "Label".</summary>
    public static UiNode Button(string name, Picture face, float width = 480, string label = "") =>
        Ui.Image(name, face).Size(width, ButtonHeight).AsButton()
            .Holding(Ui.Text("Label", 44, face == CoralButton || face == LeafButton ? SKColors.White : Ink, label)
                .Bold().Inset(40, 12, 40, 24));

    /// <summary>A round button with a symbol.</summary>
    public static UiNode Icon(string name, Picture icon, float size = IconSize) => Ui.Image(name, icon).Size(size).AsButton();

    private static Picture Cut(string file, float border = 0) => new("paper/" + file) { Crop = true, Border = new(border) };

    private static Picture Pill(string tone) => new("paper/button-" + tone) { Crop = true, Border = new(68, 0, 68, 0) };
}
