/*
 * Builds the title page twice, as the splash and as the veil that hides a change of scene, from
 * the same TitlePage, Logo and Indicator, so both share one layout. Splash and Persistent each
 * create their controller first, and the Out and Fading calls then fill its fields while the tree
 * is being built. Persistent also makes the managers, the main camera and the touch effects that
 * live beside the veil.
 */
using SkiaSharp;
using Vanelda.AssetBundles;

namespace Vanelda.Content.Shell;

/// <summary>The splash and the overlay between scenes. Both are the same title page, so one melts into the other.</summary>
internal static class LoadingScreens
{
    public static readonly Picture LogoEnglish = Cut("logo-en"), LogoJapanese = Cut("logo-ja");
    public static readonly Picture Pinwheel = Cut("pinwheel"), Wreath = Cut("wreath"), Border = Cut("border");
    public static readonly Picture Bear = FromCover("bear"), Rabbit = FromCover("rabbit"), Hedgehog = FromCover("hedgehog");
    public static readonly Picture Sun = FromCover("sun"), Cloud = FromCover("cloud"), Balloon = FromCover("balloon");
    public static readonly Picture Sparkle = new("loading/sparkle");

    private static readonly SKColor PageColor = SKColor.Parse("#c4e4e4");

    /// <summary>
    /// Logo and indicator start at alpha 0, so the bare page shows first. The controller holds a
    /// canvas group for each of them and one for the whole page, and can fade the three apart.
    /// </summary>
    public static SceneObject[] Splash()
    {
        var splash = new SplashController();
        var page = TitlePage("Page").Fading(out splash.splashCanvasGroup).Holding(
            Logo().Out(out splash.logoImage).Fading(out splash.logoCanvasGroup, alpha: 0),
            Indicator().Fading(out splash.loadingCanvasGroup, alpha: 0));
        return [new SceneObject(nameof(SplashController), splash), Ui.Canvas("SplashCanvas", SortOrder.Splash, page)];
    }

    /// <summary>The scene "OP", which stays for the whole run.</summary>
    public static SceneObject[] Persistent()
    {
        var flow = new AppManager { fade = new ScreenFade() };
        // The group is caught in a local and handed to flow.fade below, so a fade acts on the
        // whole page, logo and loading text included.
        var veil = TitlePage("Veil").Solid().Fading(out var veilGroup).Holding(
            Emerging(Logo()).Out(out flow.fadeLoadingTitle),
            Emerging(Ui.Box("LoadingGroup", Paper.Words("LoadingText").Out(out flow.fadeLoadingText)).Size(700, 70).At(0, -205))
                .Out(out flow.fadeLoadingGroup));
        flow.fade.Veil = veilGroup;
        // The mask leaves out the touch effects layer, because TouchEffects brings a camera of its
        // own.
        var camera = new Camera { Background = Paper.Cream, LayerMask = ~LayerName.TouchEffectsMask };
        // The indicator has its own canvas, one sort order above the veil, so it draws over the
        // veil and can be shown without it.
        return
        [
            new SceneObject(AppManager.AppManagerName, flow, flow.fade, new ThemePreviewManager()),
            new SceneObject(nameof(AssetBundleManager), new AssetBundleManager()),
            new SceneObject(nameof(NotificationHandler), new NotificationHandler()),
            new SceneObject(Constants.ObjectName.MainCamera, camera).At(0, 0, -10).Tagged(Camera.MainTag),
            TouchEffects(),
            Ui.Canvas("FadeCanvas", SortOrder.Fade, veil),
            Ui.Canvas("IndicatorCanvas", SortOrder.Fade + 1, Emerging(Indicator())).Out(out flow.indicatorCanvas),
        ];
    }

    /// <summary>Only a few stars, since every theme adds sparkles of its own.</summary>
    private static SceneObject TouchEffects()
    {
        var effects = Fixtures.TouchEffects([Sparkle]);
        effects.Require<TouchEffectController>().emitCount = 3;
        effects.GetInChildren<Camera>()!.OverWidgets = true;
        return effects;
    }

    /// <summary>
    /// Children draw in the order listed, so the animals stand before the wreath. What the callers
    /// add with a further Holding comes after these and lies on top.
    /// </summary>
    private static UiNode TitlePage(string name) => Ui.Color(name, PageColor).Holding(
        Ui.Image("Border", Border).Size(2600, 260).At(Anchor.Bottom),
        Ui.Image("Sun", Sun).Size(220).At(Anchor.TopLeft, 50, -36),
        Ui.Image("LeftCloud", Cloud).Size(260, 120).At(Anchor.Left, 10, -60),
        Ui.Image("RightCloud", Cloud).Size(260, 120).At(Anchor.TopRight, -50, -50),
        Ui.Image("Balloon", Balloon).Size(140, 220).At(Anchor.Right, -70, -30),
        Ui.Image("Wreath", Wreath).Size(1400, 800).At(0, 70),
        Ui.Image("Rabbit", Rabbit).Size(154, 220).At(-190, -60),
        Ui.Image("Bear", Bear).Size(275).At(0, -44),
        Ui.Image("Hedgehog", Hedgehog).Size(187, 132).At(210, -104).Mirrored());

    /// <summary>
    /// No picture is named here, as there is one for each of two languages; the callers pass the
    /// image to their controller through Out.
    /// </summary>
    private static UiNode Logo() => Ui.Image("Logo").Size(784, 264).At(0, 214);

    private static UiNode Indicator() => Ui.Image("Indicator", Pinwheel).Size(110).At(0, -372).With(new LoadingAnimator());

    private static UiNode Emerging(UiNode node) => node.Fading(out _).With(new FadeInOnEnable());

    /// <summary>
    /// The picture has a name under loading but is read from the cover's file: FromCover("bear") is
    /// loading/bear, taken from cover/bear. A change to that file therefore changes this page too.
    /// </summary>
    private static Picture FromCover(string name) => new("loading/" + name) { File = "cover/" + name, Crop = true };

    private static Picture Cut(string name) => new("loading/" + name) { Crop = true };
}
