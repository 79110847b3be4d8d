/*
 * Decides whether a bundle of the group is out of date and brings it into memory.
 * DownloadAssetManifast has to run first: it fetches the manifest with the wanted hashes and reads
 * the local index of hashes already obtained. IsDownloadAssetBundle compares the two;
 * DownloadAssetBundle opens the bundle, puts it into m_LoadedAssetBundles and records its hash. A
 * failure is left in m_Error, which CAssetManager copies to s_Error.
 */
using System.Collections;

namespace Qel;

public static partial class CAssetManager
{
    // A group's manifest, its local hash index, and the download of its bundles.
    public sealed partial class CAssetBundleNode(string manifestName = "")
    {
        /// <summary>
        /// Names both the manifest on the server and the index file in the cache folder, which is
        /// why ReadBundleInfo checks it with CacheFiles.IsAllowed.
        /// </summary>
        public string m_ManifestName = manifestName;
        public BundleManifest? m_AssetBundleManifest;

        /// <summary>The hash of each bundle that was downloaded completely.</summary>
        public Dictionary<string, string> m_dicLoadManifest = [];
        public string m_Error = "";

        public string Error
        {
            get => m_Error;
            set => m_Error = value;
        }

        public IEnumerator DownloadAssetManifast()
        {
            m_Error = "";
            if (m_AssetBundleManifest is not null)
                yield break;

            using var call = Fetch(m_ManifestName);
            yield return call;
            if (call.Succeeded)
            {
                var bundle = Bundle.Open(m_ManifestName, call.Bytes);
                m_AssetBundleManifest = bundle?.Manifest;
                // Just the manifest is kept; its bundle is closed at once and does not enter
                // m_LoadedAssetBundles.
                bundle?.Close();
                if (m_AssetBundleManifest is null)
                    Logger.Error(m_Error = $"DownloadAssetManifast null {m_ManifestName}");
            }
            else
            {
                Logger.Error($"DownloadAssetManifast {call.State}");
                Logger.Error(m_Error = $"DownloadAssetManifast ERROR {m_ManifestName}");
            }
            // Also reached after a failed fetch, but not when the manifest was already held.
            LoadAssetManifast();
        }

        public void LoadAssetManifast() => m_dicLoadManifest = CacheFiles.ReadIndex<string>(m_ManifestName);

        public void SaveAssetManifast(string _BundleName, string _hash128)
        {
            if (m_dicLoadManifest.GetValueOrDefault(_BundleName) == _hash128)
                return;
            m_dicLoadManifest[_BundleName] = _hash128;
            CacheFiles.WriteIndex(m_ManifestName, m_dicLoadManifest);
        }

        /// <summary>
        /// True means that a download is needed: the index has no entry, or its hash differs from
        /// the manifest's. With "a1" recorded and "b2" in the manifest it is true; without a
        /// manifest HashOf gives null, so it is true as well.
        /// </summary>
        public bool IsDownloadAssetBundle(string _BundleName) =>
            !m_dicLoadManifest.TryGetValue(_BundleName, out var hash) || hash != HashOf(_BundleName);

        public IEnumerator DownloadAssetBundle(string _BundleName, bool bProgress, bool bDownload)
        {
            m_Error = "";
            if (IsLoadedAssetBundle(_BundleName))
                yield break;
            if (HashOf(_BundleName) is not { } hash)
            {
                Log.Error(m_Error = $"The manifest of {m_ManifestName} must be downloaded first.");
                yield break;
            }

            var address = PathHelper.UrlCombine(s_BaseURL, _BundleName);
            if (IsDownloadAssetBundle(_BundleName))
                RemoveOtherVersions(_BundleName, address, hash);

            using var request = new BundleDownload(address, hash);
            // A bundle that the index does not list yet shows no progress while it runs, just the
            // one report after it has opened.
            var showsProgress = bProgress && m_dicLoadManifest.ContainsKey(_BundleName);
            while (!request.IsDone)
            {
                if (showsProgress)
                    Report(request, bDownload);
                yield return null;
            }

            if (request.Open(_BundleName) is not { } bundle)
            {
                var reason = request.Error ?? "AssetBundle Is Not Valid";
                Log.Error(m_Error = $"download {m_ManifestName} {_BundleName} Error : {reason}");
                yield break;
            }

            Report(request, bDownload);
            m_LoadedAssetBundles[_BundleName] = new CLoadedAssetBundle(bundle);
            // Recorded last, so a download that cannot be opened does not put its hash into the
            // index.
            SaveAssetManifast(_BundleName, hash);
        }

        /// <summary>Objects taken from a bundle are collected once unused, whatever the flag says.</summary>
        public void UnloadAssetBundle(string _BundleName, bool unloadAllLoadedObjects)
        {
            // Just the loaded copy goes; the index entry stays, so the bundle still counts as
            // downloaded.
            if (!m_LoadedAssetBundles.Remove(_BundleName, out var loaded))
                return;
            Log.Info($"UnloadAssetBundle {_BundleName}");
            loaded.m_AssetBundle?.Close();
        }

        public void Clear()
        {
            // The manifest and the index survive, so on a retry DownloadAssetManifast returns at
            // once if it had the manifest.
            m_Error = "";
            foreach (var loaded in m_LoadedAssetBundles.Values)
                loaded.m_AssetBundle?.Close();
            m_LoadedAssetBundles.Clear();
        }

        private static void Report(BundleDownload request, bool inBytes)
        {
            if (inBytes)
                ProgressIncreaseAddValue((int)request.ReceivedBytes);
            else
                CLoading.ProgressIncrease(request.Progress);
        }

        private static void RemoveOtherVersions(string name, string address, string hash)
        {
            try
            {
                BundleCache.RemoveOtherVersions(address, hash);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Old versions that cannot be deleted do not stop the download.
                Log.Info($"Unable to clear the caches {name}");
            }
        }

        /// <summary>
        /// The manifest is asked without the extension: "actor.quor" is looked up as "actor".
        /// </summary>
        private string? HashOf(string name) => m_AssetBundleManifest?.HashFor(name.Replace(_ASSETBUNDLE_EXT_, ""));
    }
}
