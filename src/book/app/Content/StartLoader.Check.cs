/*
 * Checks whether the catalogue and the bundles it names are on the device, and reports each step
 * through SetState. One path covers start-up, with the catalogue and the interface bundles; the
 * other covers a single theme's two bundles. Both finish by turning HasFailed into ERROR_LOADING
 * or DONE.
 */
using Vanelda.AssetBundles;

namespace Vanelda;

public sealed partial class StartLoader
{
    private void CheckContentsJsonAndUIPartAssetBundles()
    {
        SetState(State.CHECK_DOWNLOAD_FILES, nameof(CheckContentsJsonAndUIPartAssetBundles));
        CheckContentsJsonExist();
        // The bundle check reads contents without a null test, so it may run only after the
        // catalogue step has succeeded.
        if (!HasFailed) CheckUIPartsAssetBundleExist();
        SetState(HasFailed ? State.ERROR_LOADING : State.DONE, nameof(CheckContentsJsonAndUIPartAssetBundles));
    }

    private void CheckContentsJsonExist()
    {
        SetState(State.CHECK_CONTENTS_JSON, nameof(CheckContentsJsonExist));
        if (File.Exists(Contents.localPath))
            contents = Parse(() => File.ReadAllText(Contents.localPath), nameof(CheckContentsJsonExist));
        else SetState(State.JSON_NOTHING, nameof(CheckContentsJsonExist));
    }

    private void CheckUIPartsAssetBundleExist()
    {
        SetState(State.CHECK_ASSET_BUNDLES, nameof(CheckUIPartsAssetBundleExist));
        // Stops at the first missing bundle, so the message names one even if several are absent.
        if (contents!.uiParts.FirstOrDefault(part => !IsAtHand(part.assetName)) is { } missing)
        {
            SetState(State.ERROR_LOADING, $"CheckUIPartsAssetBundleExist( {missing.assetName})");
        }
    }

    /// <summary>
    /// Interface and theme bundles are both judged here, so isFromCopy changes the test for both
    /// alike.
    /// </summary>
    private bool IsAtHand(string assetBundleName) =>
        isFromCopy ? AssetBundleManager.IsCachedWhole(assetBundleName) : AssetBundleManager.IsCached(assetBundleName);

    private void CheckThemeAssetBundle(Contents.Theme theme)
    {
        SetState(State.CHECK_DOWNLOAD_FILES, nameof(CheckThemeAssetBundle));
        CheckThemeAssetBundleExist(theme);
        SetState(HasFailed ? State.ERROR_LOADING : State.DONE, nameof(CheckThemeAssetBundle));
    }

    private void CheckThemeAssetBundleExist(Contents.Theme theme)
    {
        SetState(State.CHECK_ASSET_BUNDLES, nameof(CheckThemeAssetBundleExist));
        // The scene comes first; if both bundles are missing, only the scene is reported.
        if (!IsAtHand(theme.sceneAssetName))
        {
            SetState(State.ERROR_LOADING, $"CheckAssetBundleExits(theme.sceneAssetName = {theme.sceneAssetName})");
        }
        else if (!IsAtHand(theme.objectsAssetName))
        {
            SetState(State.ERROR_LOADING, $"CheckAssetBundleExits(theme.objectsAssetName = {theme.objectsAssetName})");
        }
    }
}
