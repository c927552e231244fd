using SkiaSharp;
using Vanelda.AssetBundles;

namespace Vanelda.Content.Shell;

/// <summary>The splash and the overlay between scenes. Both are the same title page, so one melts into the other.</summary>
internal static class LoadingScreens
{
    public static readonly Picture LogoEnglish = Cut("logo-en"), LogoJapanese = Cut("logo-ja");
    public static readonly Picture Pinwheel = Cut("pinwheel"), Wreath = Cut("wreath"), Border = Cut("border");
    public static readonly Picture Sparkle = new("loading/sparkle");

    private static readonly SKColor PageColor = SKColor.Parse("#d9ecdf");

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
        var veil = TitlePage("Veil").Solid().Fading(out var veilGroup).Holding(
            Logo().Out(out flow.fadeLoadingTitle),
            Ui.Box("LoadingGroup", Paper.Words("LoadingText", 46).Size(900, 80).At(0, -110).Out(out flow.fadeLoadingText))
                .Out(out flow.fadeLoadingGroup));
        flow.fade.Veil = veilGroup;
        var camera = new Camera { Background = Paper.Cream, LayerMask = ~LayerName.TouchEffectsMask };
        return
        [
            new SceneObject(AppManager.AppManagerName, flow, flow.fade, new ThemePreviewManager()),
            new SceneObject(nameof(AssetBundleManager), new AssetBundleManager()),
            new SceneObject(Constants.ObjectName.MainCamera, camera).At(0, 0, -10).Tagged(Camera.MainTag),
            Fixtures.TouchEffects([Sparkle]),
            Ui.Canvas("FadeCanvas", SortOrder.Fade, veil),
            Ui.Canvas("IndicatorCanvas", SortOrder.Fade + 1, Indicator()).Out(out flow.indicatorCanvas),
        ];
    }

    private static UiNode TitlePage(string name) => Ui.Color(name, PageColor).Holding(
        Ui.Image("Border", Border).Size(2600, 260).At(Anchor.Bottom),
        Ui.Image("Wreath", Wreath).Size(1400, 800).At(0, 70));

    private static UiNode Logo() => Ui.Image("Logo").Size(980, 330).At(0, 130);

    private static UiNode Indicator() => Ui.Image("Indicator", Pinwheel).Size(128).At(0, -228).With(new LoadingAnimator());

    private static Picture Cut(string name) => new("loading/" + name) { Crop = true };
}
