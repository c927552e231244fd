namespace Vanelda.AssetBundles;

/// <summary>Loads one named thing out of a bundle.</summary>
public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    /// <summary>What was loaded; null before it is done, after an error, and when the bundle holds no such thing.</summary>
    public abstract T? GetAsset<T>() where T : class;
}

/// <summary>Loads an asset, a template or a text: at once from a prepared bundle, otherwise in the background.</summary>
public class AssetBundleLoadAssetOperationFull(string m_AssetBundleName, string m_AssetName, Type m_Type)
    : AssetBundleLoadAssetOperation
{
    private object? asset;

    public override T? GetAsset<T>() where T : class => asset as T;

    public override bool Update()
    {
        if (Await(m_AssetBundleName) is not { } bundle) return !IsDone;
        if (bundle.IsPrepared || m_Type == typeof(string))
        {
            Deliver(bundle.Find(m_AssetName, m_Type));
            return false;
        }

        var m_Request = Runtime.Current.Background.Run(() => bundle.Find(m_AssetName, m_Type));
        m_Request.Then(found =>
        {
            if (m_Request.Error is { } error) GiveUp(error);
            else Deliver(found);
        });
        return false;
    }

    protected virtual void Deliver(object? found)
    {
        asset = found;
        Complete();
    }
}
