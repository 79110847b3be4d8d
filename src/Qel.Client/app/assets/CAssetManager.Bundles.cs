namespace Qel;

// Which bundles there are, and which of them are loaded.
public static partial class CAssetManager
{
    public const string _ASSETBUNDLE_EXT_ = ".quor";

    /// <summary>By bundle file name; null until the bundle information has been downloaded.</summary>
    public static Dictionary<string, CBundleInfo>? s_dicCBundleInfo;

    /// <summary>The download groups, by name.</summary>
    public static Dictionary<string, CAssetBundleNode>? s_dicAssetBundleNode;

    /// <summary>The bundles that the code asks for by name.</summary>
    public enum E_BUNDLENAME
    {
        Table,
        Actor,
        Effects,
        Object,
        Sound,
        UITexture,
        BundleGameData,
        Lobby,
        LobbyData,
        Tutorial,
    }

    public static string GetBundleName(E_BUNDLENAME eBundlename) =>
        eBundlename switch
        {
            E_BUNDLENAME.Table => ProjectSetting.TablePath.ToLowerInvariant() + _ASSETBUNDLE_EXT_,
            E_BUNDLENAME.Actor => "actor.quor",
            E_BUNDLENAME.Effects => "effects.quor",
            E_BUNDLENAME.Object => "object.quor",
            E_BUNDLENAME.Sound => "sound.quor",
            E_BUNDLENAME.UITexture => "uitexture.quor",
            E_BUNDLENAME.BundleGameData => "bundlegamedata.quor",
            E_BUNDLENAME.Lobby => "lobby.quor",
            E_BUNDLENAME.LobbyData => "lobby_data.quor",
            E_BUNDLENAME.Tutorial => "tutorial.quor",
            _ => "",
        };

    /// <summary>The download group of a bundle, whose name must be in lower case.</summary>
    public static CAssetBundleNode? FindAssetBundleNode(string? _BundleName)
    {
        if (string.IsNullOrEmpty(_BundleName) || s_dicCBundleInfo?.GetValueOrDefault(_BundleName) is not { } info)
            return null;
        return s_dicAssetBundleNode?.GetValueOrDefault(info.m_BundleNodeName);
    }

    public static bool IsLoadedAssetBundle(string _BundleName)
    {
        var name = _BundleName.ToLowerInvariant();
        return FindAssetBundleNode(name)?.IsLoadedAssetBundle(name) == true;
    }

    /// <summary>What the download server says about a bundle.</summary>
    public sealed class CBundleInfo
    {
        public string m_BundleNodeName = "";
        public long m_BundleSize;

        /// <summary>The bundle is loaded at start-up and stays loaded.</summary>
        public bool m_MustLoad;
    }

    /// <summary>A loaded bundle and the number of its users.</summary>
    public sealed class CLoadedAssetBundle(Bundle? bundle)
    {
        public Bundle? m_AssetBundle = bundle;
        public int m_ReferencedCount = 1;

        public bool IsValid => m_AssetBundle is not null;
    }
}
