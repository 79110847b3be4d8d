/*
 * Keeps the map's views and builds each from its template on first use. OpenView passes through
 * SetView, which finds or creates the view and prepares the world map, before the base class opens
 * it. The normal and the rift world map are one view under two ids, told apart by the kind
 * reserved on it. The window also takes the clicks of item slots in its views and opens the item's
 * card.
 */
namespace Qel;

/// <summary>The map window. Each of its views is made when it is first needed.</summary>
public sealed class CUIMap : CUIGroupWindow
{
    /// <summary>
    /// CrossWorld has no entry, since it borrows the WorldMap view; a tab without an entry gets no
    /// view from CreateView.
    /// </summary>
    private static readonly Dictionary<ETap, string> Templates = new()
    {
        [ETap.WorldMap] = "UI/Map_WorldMap",
        [ETap.LocalMap] = "UI/Map_LocalMap",
        [ETap.Special_Teleport] = "UI/SpecialTeleport",
        [ETap.Domain] = "UI/Map_Domain",
    };

    public SceneObject m_goPannel;
    public Button m_btnToDungeon;

    public enum ETap
    {
        WorldMap = 1,
        LocalMap,
        Special_Teleport,
        Domain,
        CrossWorld,
    }

    public static CUIMap? Current => ItemWindows.Existing<CUIMap>(UI_UID.Map);
    public CUILocalMap? LocalMap => GetView<CUILocalMap>((int)ETap.LocalMap);

    /// <summary>Deselects the warp icon and the list row, in whichever view they are.</summary>
    public static void ReleaseSelection()
    {
        CUIWorldMapLocalSlot.m_lastSelectSlot.IfAlive?.ReleaseSelect();
        CUIWorldMapWarpIcon.sLastSelectIcon.IfAlive?.ReleaseSelect();
    }

    /// <summary>Puts an area's picture into a holder, and keeps the world map from taking its icons for its own.</summary>
    public static SceneObject? LoadArea(CGameTable.SWorldMapData area, Transform holder)
    {
        var picture = CMapHelper.LoadPrefabLocalMap(area.PrefabName, holder.Node);
        CUIWorldMapWarpIcon.AllOn(picture).ForEach(icon => icon.IsLocalmapIcon = true);
        return picture;
    }

    public override void UIInitial()
    {
        // A second run would add the click handler again, and one click would then press the menu
        // button twice.
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnToDungeon.Clicked.Add(() => Hud.Main?.UIMainMenu?.OnMenuButtonClick("Btn_Dungeon"));
    }

    public override void Open()
    {
        Hud.Main?.UIMainMenu?.Close();
        base.Open();
        CNetHandler.s_Instance.cs_player_map_limit_list_req();
    }

    public override void OpenView(int uid)
    {
        // The view must exist and know its map kind before the base class opens it.
        SetView(uid);
        base.OpenView(uid);
    }

    public void OpenWorld(EWorldMapKind kind) =>
        OpenView((int)(kind == EWorldMapKind.Normal ? ETap.WorldMap : ETap.CrossWorld));

    public CUIGroupView? SetView(int uid)
    {
        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        bool isRift = uid == (int)ETap.CrossWorld;
        // The rift id is turned into the world map's: uid 5 (CrossWorld) gives tab 1 (WorldMap)
        // with kind Rift, while uid 1 gives the same tab with kind Normal.
        var tab = isRift ? ETap.WorldMap : (ETap)uid;
        var view = GetView((int)tab) ?? CreateView(tab);
        if (view is CUIWorldMap worldMap)
        {
            worldMap.ReserveMapKind(isRift ? EWorldMapKind.Rift : EWorldMapKind.Normal);
            worldMap.UpdateIcons(tab);
        }

        return view;
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        // Long presses and other slots' events are ignored.
        if (type != CUISlotBase.EventType.Evt_Parcel_Map_Item || blLong)
            return;
        if (CGameTable.ItemData.Find(slot.ItemIndex) is { } item)
            CUIItemInfoWindow.GetWindow()?.OpenItemInfoCenter(item);
    }

    private CUIGroupView? CreateView(ETap tab)
    {
        if (!Templates.TryGetValue(tab, out string? path))
            return null;
        if (CUIUtile.AddChildGetComponent<CUIGroupView>(m_goPannel, path) is not { } view)
            return null;

        view.UIInitial();
        view.SetActive(false);
        SetView((int)tab, view);
        // Registered under both ids, so a lookup by CrossWorld finds this same view instead of
        // nothing.
        if (tab == ETap.WorldMap)
            SetView((int)ETap.CrossWorld, view);
        return view;
    }
}
