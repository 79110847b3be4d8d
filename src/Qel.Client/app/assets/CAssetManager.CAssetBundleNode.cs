/*
 * Keeps the bundles of one group that are in memory, keyed by lower-case file name with extension,
 * and looks up assets in them without ever starting a download.
 */
namespace Qel;

public static partial class CAssetManager
{
    /// <summary>A download group and its loaded bundles.</summary>
    public sealed partial class CAssetBundleNode
    {
        public readonly Dictionary<string, CLoadedAssetBundle> m_LoadedAssetBundles = [];

        public bool IsLoadedAssetBundle(string _BundleName) => m_LoadedAssetBundles.ContainsKey(_BundleName);

        public CLoadedAssetBundle? GetAssetBundle(string _BundleName) =>
            m_LoadedAssetBundles.GetValueOrDefault(_BundleName);

        public T? LoadAsset<T>(string _BundleName, string _AssetName)
            where T : Asset => GetAssetBundle(_BundleName)?.m_AssetBundle?.Find<T>(_AssetName);

        /// <summary>
        /// Null when the bundle is not loaded, which LoadAllAsset reports as an error.
        /// </summary>
        public T[]? LoadAllAssets<T>(string _BundleName)
            where T : Asset => GetAssetBundle(_BundleName)?.m_AssetBundle?.FindAll<T>();
    }
}
