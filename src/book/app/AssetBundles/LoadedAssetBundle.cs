namespace Vanelda.AssetBundles;

/// <summary>A bundle in memory, and how often it was asked for.</summary>
public sealed class LoadedAssetBundle(Bundle bundle)
{
    public readonly Bundle m_AssetBundle = bundle;
    public int m_ReferencedCount = 1;
}
