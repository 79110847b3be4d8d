using System.Diagnostics.CodeAnalysis;

namespace Qel;

/// <summary>Finds assets by their path, among the built-in ones or in the downloaded bundles.</summary>
public static partial class CAssetManager
{
    /// <summary>
    /// Loads an asset, or a component of a template's root; null when there is none. It never loads a bundle.
    /// </summary>
    public static T? GetAsset<T>(string? _resPath, bool _blLogError = true)
        where T : class
    {
        if (IsNoPath(_resPath))
        {
            Log.Error("CAssetManager.GetAsset..._resPath IsNullOrEmpty.... ");
            return null;
        }

        var kind = AssetKinds.Of<T>();
        var asset = ProjectSetting.IsDownLoadBundleType()
            ? FindDownloaded(_resPath, kind, _blLogError)
            : FindBuiltIn(_resPath, kind, _blLogError);
        return AssetKinds.As<T>(asset);
    }

    /// <summary>Every template of a folder, or of the bundle that the folder's first segment names.</summary>
    public static Template[]? LoadAllAsset(string? _bundleName)
    {
        if (IsNoPath(_bundleName))
        {
            Log.Error("CAssetManager.LoadAllAsset..._resPath IsNullOrEmpty.... ");
            return null;
        }

        if (!ProjectSetting.IsDownLoadBundleType())
            return [.. Assets.LoadAll<Template>(_bundleName)];

        var bundle = SegmentsOf(_bundleName)[0] + _ASSETBUNDLE_EXT_;
        if (FindAssetBundleNode(bundle) is not { } node)
            return null;

        var templates = node.LoadAllAssets<Template>(bundle);
        if (templates is null)
            Log.Error($"CAssetManager.GetAsset...Not Loaded Asset Bundle.... {bundle}");
        return templates;
    }

    /// <summary>Tables write "0" or "." for a path that they leave out.</summary>
    private static bool IsNoPath([NotNullWhen(false)] string? path) => path is null or "" or "." or "0";

    private static string[] SegmentsOf(string path) => path.Trim().ToLowerInvariant().Split('/', '\\');

    private static Asset? FindBuiltIn(string path, Type kind, bool logsMiss)
    {
        var asset = Assets.Find(path, kind);
        if (asset is null && logsMiss)
            Log.Error($"CAssetManager.GetAsset...Resources.Load Fail.... {path} ");
        return asset;
    }

    private static Asset? FindDownloaded(string path, Type kind, bool logsMiss)
    {
        var isTable = path.Contains(ProjectSetting.TablePath, StringComparison.OrdinalIgnoreCase);
        if (!isTable && Assets.Find(path, kind) is { } builtIn)
            return builtIn;

        if (SegmentsOf(path) is not [var folder, .., var name])
        {
            if (logsMiss)
                Log.Error($"CAssetManager.GetAsset...Path Fail.... {path} ");
            return null;
        }

        var bundle = folder + _ASSETBUNDLE_EXT_;
        var asset = FindAssetBundleNode(bundle)?.GetAssetBundle(bundle)?.m_AssetBundle?.Find(name, kind);
        if (asset is null && logsMiss)
            Log.Error($"CAssetManager.GetAsset...Not Loaded Asset Bundle.... {bundle} {name} ");
        return asset;
    }
}
