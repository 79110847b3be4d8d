/*
 * Fetches the server's bundle list, builds one download group per group name in it, and sorts the
 * bundles by what the start-up must do with them. Initialize sets the base address that Fetch
 * relies on, so it comes before the Load routines. DownloadSizeCheck needs the list and the
 * groups' manifests, and fills a CDownloadSizeCheckList that the start-up then works through.
 * Single bundles are loaded and unloaded through their group, and the group's error is copied to
 * s_Error.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Qel;

// What the download server offers, and the loading of single bundles.
public static partial class CAssetManager
{
    public const string _BUNDLEINFO_FILENAME_ = "BundleInfo.dat";
    public const string _ASSETBUNDLESVERSION_ = "AssetBundlesVersion.txt";
    public const long GBT = 1073741824;

    public static string s_BaseURL = "";
    public static int s_nResourceVersion;

    /// <summary>The outcome of the last bundle load; empty when it went well.</summary>
    public static string s_Error = "";

    public static string BaseUURL
    {
        get => s_BaseURL;
        set => s_BaseURL = value;
    }

    public static int ResourceVersion
    {
        get => s_nResourceVersion;
        set => s_nResourceVersion = value;
    }

    public static string Error => s_Error;

    /// <summary>
    /// A copy, so the groups can be walked across the pauses of a coroutine even if the dictionary
    /// changes meanwhile.
    /// </summary>
    private static IEnumerable<CAssetBundleNode> Nodes => s_dicAssetBundleNode?.Values.ToArray() ?? [];

    public static void Initialize()
    {
        // Closes what an earlier attempt loaded. The bundle list and the groups with their
        // manifests are kept, so a retry does not fetch those it already has.
        Clear();
        s_BaseURL = ProjectSetting.PatchURLCombine("");
        s_dicAssetBundleNode ??= [];
    }

    public static void Clear()
    {
        s_dicMovieFileInfo = null;
        foreach (var node in Nodes)
            node.Clear();
        s_fTotleDownloadMB = 0;
        s_Error = "";
        Bundle.CloseAll();
    }

    /// <summary>The intro draws from this bundle, so it comes before all others.</summary>
    public static bool IsFirstLoadBundle(string name) => name == GetBundleName(E_BUNDLENAME.UITexture);

    /// <summary>The windows are built in.</summary>
    public static bool IsExceptBundle(string name) => name == "ui.quor";

    /// <summary>
    /// Does not change the case, so the name must already be in lower case. A bundle without a
    /// group gives false.
    /// </summary>
    public static bool IsDownloadAssetBundle(string _BundleName) =>
        FindAssetBundleNode(_BundleName)?.IsDownloadAssetBundle(_BundleName) == true;

    public static IEnumerator LoadBundleVerion()
    {
        using var call = Fetch(_ASSETBUNDLESVERSION_);
        yield return call;
        // A failed call or an empty answer keeps the version held so far; text that is not a whole
        // number sets it to 0.
        if (call.Succeeded && call.Text != "")
            s_nResourceVersion = int.TryParse(call.Text, out var version) ? version : 0;
    }

    public static IEnumerator LoadBundleInfo()
    {
        if (s_dicCBundleInfo is not null)
            yield break;

        using var call = Fetch(_BUNDLEINFO_FILENAME_);
        yield return call;
        s_dicCBundleInfo = call.Succeeded ? ReadBundleInfo(call.Bytes) : null;
        if (s_dicCBundleInfo is null)
        {
            ShowDownloadFailMessageBox();
            // The list stays null here, so the next attempt fetches it again.
            yield break;
        }

        s_dicAssetBundleNode ??= [];
        // Many bundles can share a group; TryAdd keeps the first node, and also one from an
        // earlier attempt with its manifest.
        foreach (var info in s_dicCBundleInfo.Values)
            s_dicAssetBundleNode.TryAdd(info.m_BundleNodeName, new CAssetBundleNode(info.m_BundleNodeName));
        yield return LoadBundleVerion();
    }

    /// <summary>Sorts the bundles into the lists; true when any must be downloaded.</summary>
    public static bool DownloadSizeCheck(CDownloadSizeCheckList list)
    {
        var needsAny = false;
        foreach (var (name, info) in s_dicCBundleInfo ?? [])
        {
            if (FindAssetBundleNode(name) is not { } node)
                continue;

            // Compares against the group's manifest, so the manifests must be loaded before;
            // without one, each bundle of the group counts as needed.
            var isNeeded = node.IsDownloadAssetBundle(name);
            needsAny |= isNeeded;
            if (isNeeded)
                list.m_lDownloadBytes += info.m_BundleSize;

            // The first bundle is tested before m_MustLoad, so it lands in a "first" list whatever
            // that flag says. A bundle that is neither first, must-load nor needed goes into no
            // list and is not loaded at start-up.
            if (IsFirstLoadBundle(name))
                (isNeeded ? list.listFirstDownLoad : list.listFirstLoad).Add(name);
            else if (info.m_MustLoad)
                (isNeeded ? list.listMustDownLoad : list.listMustLoad).Add(name);
            else if (isNeeded)
                list.listUnloadAfterDownLoad.Add(name);
        }
        return needsAny;
    }

    /// <summary>Loads a bundle, downloading it if need be. <see cref="s_Error"/> then holds the outcome.</summary>
    public static IEnumerator DownloadAssetBundle(string _BundleName, bool bProgress, bool bDownload)
    {
        var name = _BundleName.ToLowerInvariant();
        // An unknown or already loaded bundle ends the routine here and leaves s_Error unchanged.
        if (FindAssetBundleNode(name) is not { } node || node.IsLoadedAssetBundle(name))
            yield break;
        yield return node.DownloadAssetBundle(name, bProgress, bDownload);
        s_Error = node.m_Error;
    }

    public static void UnloadAssetBundle(string _BundleName, bool unloadAllLoadedObjects)
    {
        var name = _BundleName.ToLowerInvariant();
        FindAssetBundleNode(name)?.UnloadAssetBundle(name, unloadAllLoadedObjects);
    }

    /// <summary>The bundles of the start-up stay loaded for good, so there is nothing to release.</summary>
    public static void BundleUnload() { }

    private static HttpCall Fetch(string name) => HttpCall.Get(PathHelper.UrlCombine(s_BaseURL, name));

    private static Dictionary<string, CBundleInfo>? ReadBundleInfo(byte[] bytes)
    {
        try
        {
            var bundles = StreamHelper
                .Deserialize<CBundleInfo>(bytes)
                ?.Where(b => !IsExceptBundle(b.Key))
                .ToDictionary();
            // A single group name that is not allowed rejects the whole list, because each becomes
            // the name of an index file in the cache folder. An empty list passes.
            return bundles?.Values.All(info => CacheFiles.IsAllowed(info.m_BundleNodeName)) == true ? bundles : null;
        }
        catch (SerializationException failure)
        {
            Log.Warning($"{_BUNDLEINFO_FILENAME_}: {failure.Message}");
            return null;
        }
    }

    /// <summary>What a start-up has to load and to download.</summary>
    public sealed class CDownloadSizeCheckList
    {
        /// <summary>
        /// The "Load" lists hold bundles whose recorded hash matches the manifest, the "DownLoad"
        /// lists those that must be fetched.
        /// </summary>
        public readonly List<string> listFirstLoad = [];
        public readonly List<string> listFirstDownLoad = [];
        public readonly List<string> listMustLoad = [];
        public readonly List<string> listMustDownLoad = [];
        public readonly List<string> listUnloadAfterDownLoad = [];
        /// <summary>
        /// Movie file names, added by MovieDownloadSizeCheck rather than by DownloadSizeCheck.
        /// </summary>
        public readonly List<string> listMoveDownLoad = [];
        /// <summary>
        /// Movies and bundles together, so both checks must have run before it is shown or compared
        /// with the free space.
        /// </summary>
        public long m_lDownloadBytes;
    }
}
