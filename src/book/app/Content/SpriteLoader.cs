using Vanelda.AssetBundles;

namespace Vanelda;

/// <summary>Gets one of a theme's interface images, in this screen's resolution. A missing one arrives as null.</summary>
public sealed class SpriteLoader
{
    /// <summary>An interface image's name inside its bundle.</summary>
    public static string Address(string resolution, string sceneName, string spriteName) =>
        $"Assets/Sprites/ImagesAssetBundle/{resolution}/Theme/{sceneName}/{spriteName}";

    public Operation<Sprite?> Load(string assetBundleName, Contents.Theme theme, string spriteName)
    {
        var address = Address(AssetBundleUtils.CurrentResolutionName, theme.sceneName, spriteName);
        Log.Info($"UI AssetBundle path :{address}");
        return LoadSpriteFromAssetBundles(assetBundleName, address);
    }

    public Operation<Sprite?> LoadSpriteFromAssetBundles(string assetBundleName, string assetName)
    {
        var sprite = new Operation<Sprite?>();
        var request = AssetBundleManager.LoadAssetAsync(assetBundleName, assetName, typeof(Sprite));
        request.Then(() => sprite.Complete(request.GetAsset<Sprite>()));
        return sprite;
    }
}
