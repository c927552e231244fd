/*
 * Start finds the workshop through the theme selected in the app manager, fills in its texts and
 * then requests three pictures for each of its themes. The panel is transparent from OnCreate on
 * and fades in only when all requests have ended, so the page never shows half filled. Loaded
 * sprites are kept in a list until the page is destroyed, when their atlases are shelved. The web
 * site is opened by a separate handler, which LongTapArtistSiteButton calls.
 */
namespace Vanelda;

/// <summary>The page of the workshop that made the chosen theme: its craft, its themes and pictures from them.</summary>
public sealed class AboutArtistController : ModalScreen
{
    public const string ArtistThemeItemTemplateName = "Templates/ArtistThemeItem";
    public const string ArtImageItemNodeTemplateName = "Templates/ArtImageItemNode";

    /// <summary>
    /// Equals the number of pictures on a page of PageScrollRect, so each theme fills one page as
    /// long as no picture is absent. An absent one moves all later pictures forward by a place.
    /// </summary>
    private const int ImagesOfATheme = 3;

    public Canvas canvas = null!;
    public SceneObject themeGroup = null!;
    public SceneObject imageGroup = null!;
    public Text nameText = null!;
    public Text buttonText = null!;
    public Text artWorksText = null!;
    public Text profileText = null!;
    public SceneObject nextButtonObject = null!;
    public SceneObject prevButtonObject = null!;
    public Image craftImage = null!;

    private readonly List<Sprite> artwork = [];
    private Contents.Artist artist = null!;

    private AppManager appManager => field ??= Named<AppManager>(AppManager.AppManagerName);

    /// <summary>
    /// The built-in picture of a workshop's craft. A workshop newer than the app keeps the one that the scene has.
    /// </summary>
    public static string CraftImageName(string artistId) => $"UIs/img_craft_{artistId}";

    /// <summary>
    /// Needs the artist that Start sets. With no address only the tap sound is heard.
    /// </summary>
    public void OnClickWebsiteButton()
    {
        PlayTapSound();
        if (string.IsNullOrEmpty(artist.websiteUrl)) return;

        // The address comes from the server, and another scheme could start a program.
        if (Uri.TryCreate(artist.websiteUrl, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Runtime.Host.Platform.OpenAddress(artist.websiteUrl);
        else
            Log.Warning($"Refused to open \"{artist.websiteUrl}\": it is no web address.");
    }

    protected override void OnCreate() => panelCanvasGroup.Alpha = 0;

    protected override void Start()
    {
        SceneUtils.AttachWorldCamera(canvas);
        var contents = Contents.Load();
        // Must come before SetupArtistProfile, which reads this field. A theme has to be selected
        // before the page opens.
        artist = contents.FindArtist(appManager.selectedTheme!.artistId)!;
        SetupArtistProfile();

        var themes = contents.FindThemes(artist);
        DisplayNextButton(themes);
        LoadImages(themes, FadeIn);
        AppAnalytics.ScreenDisplayEvent(AppAnalytics.ScreenName.AboutArtist, new() { ["artist_id"] = artist.id });
    }

    /// <summary>
    /// Gives back the atlases of the pictures shown here; a sprite without an atlas is passed over.
    /// </summary>
    protected override void OnDestroy() => artwork.ForEach(sprite => sprite.Atlas?.Shelve());

    private void SetupArtistProfile()
    {
        UiUtils.Localize(nameText, artist.name);
        UiUtils.Localize(profileText, artist.profile);
        UiUtils.Localize(buttonText, localizedStrings.artistHomeButton);
        UiUtils.Localize(artWorksText, localizedStrings.artistWorks);
        craftImage.Sprite = Runtime.Resources.Load<Sprite>(CraftImageName(artist.id)) ?? craftImage.Sprite;
    }

    /// <summary>
    /// A first setting from the number of themes, used while the pictures load. ShowButtons decides
    /// again from the pictures that really came.
    /// </summary>
    private void DisplayNextButton(Contents.Theme[] themes)
    {
        prevButtonObject.SetActive(false);
        nextButtonObject.SetActive(themes.Length > 1);
    }

    private void LoadImages(Contents.Theme[] themes, Action onComplete)
    {
        var requests = new List<Operation<Sprite?>>();
        foreach (var theme in themes)
        {
            // The numbers run from 1 to 3, so a theme whose scene is called X asks for
            // X.artist_thumbnail1.png up to X.artist_thumbnail3.png.
            requests.AddRange(Enumerable.Range(1, ImagesOfATheme).Select(number =>
                new SpriteLoader().Load(Constants.App.ImageAssetBundle, theme, $"{theme.sceneName}.artist_thumbnail{number}.png")));

            var title = AddItem(ArtistThemeItemTemplateName, themeGroup).GetInChildren<Text>()!;
            title.Value = theme.title.Get();
            UiUtils.UpdateFontMedium(title);
        }

        Operation.WhenAll(requests).Then(() =>
        {
            // Follows the order of the requests, not that in which they finished, so pictures stay
            // grouped by theme. Null results are dropped here.
            artwork.AddRange(requests.Select(request => request.Result).OfType<Sprite>());
            foreach (var sprite in artwork)
                AddItem(ArtImageItemNodeTemplateName, imageGroup).GetInChildren<Image>()!.Sprite = sprite;

            // Absent images can leave fewer pages than there are themes.
            imageGroup.GetInParent<PageScrollRect>()!.ShowButtons();
            onComplete();
        });
    }

    private SceneObject AddItem(string templateName, SceneObject group) =>
        (Runtime.Resources.Template(templateName)
            ?? throw new InvalidDataException($"The built-in resource {templateName} is missing."))
        .Instantiate(parent: group);
}
