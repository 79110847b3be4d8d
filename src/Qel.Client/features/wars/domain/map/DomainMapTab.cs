namespace Qel;

/// <summary>The territory map that the war windows show as a tab, made the first time the tab is asked for.</summary>
internal static class DomainMapTab
{
    private const string Asset = "UI/Map_Domain";

    public static CUIGroupView? Make(CUIGroupWindow window, SceneObject? panel, int uid)
    {
        var map = CAssetManager.GetAsset<Template>(Asset)?.Instantiate(panel).FindComponent<CUIGroupView>();
        if (map is null)
            return null;

        // It takes the room beside the tabs, as the views of the layout do.
        map.Rect.Grow = 1;
        map.Node.SetActive(false);
        window.SetView(uid, map);
        return map;
    }
}
