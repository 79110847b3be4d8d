using static Qel.CAssetManager;
using static Qel.CSceneLoadManager;

namespace Qel;

/// <summary>Knows which downloaded bundles a scene needs.</summary>
internal static class SceneBundles
{
    public static bool AreDownloaded =>
        ProjectSetting.IsDownLoadBundleType() && !ProjectSetting.IsDownLoadBundleTypeOnlyTable();

    public static bool IsLobbyAtHand() => !AreDownloaded || IsLoadedAssetBundle(GetBundleName(E_BUNDLENAME.Lobby));

    public static string[] Of(SSceneLoadInfo scene)
    {
        if (scene.m_eSceneLoadType == ESceneLoadType.OutGame)
            return [GetBundleName(E_BUNDLENAME.Lobby), GetBundleName(E_BUNDLENAME.LobbyData)];
        return scene.Map is { } map ? [map.SceneBundleName, map.SceneBundleDataName, map.BatchSceneBundleName] : [];
    }

    /// <summary>Unloads the bundles of the scene being left, but for those that the next one has in the same role.</summary>
    public static void Unload(SSceneLoadInfo leaving, SSceneLoadInfo next)
    {
        var (loaded, needed) = (Of(leaving), Of(next));
        for (var role = 0; role < loaded.Length; role++)
        {
            if (loaded[role].Length > 0 && loaded[role] != needed.ElementAtOrDefault(role))
                UnloadAssetBundle(loaded[role], true);
        }
    }
}
