/*
 * Lists the cross-world dungeons of the chosen category and opens the popup or window that a row
 * leads to. Choosing a tab rebuilds the rows through OnChangeCategoryTab, with DungeonListRules
 * deciding which dungeons belong there. For the chaos category the rows start as closed and a
 * request goes out; its answer comes back through the IsCheckSameDungeon overload that takes a
 * list. The child popups close with the window.
 */
using static Qel.CUIDungeon.ECategoryTab;
using static Qel.HudContext;

namespace Qel;

/// <summary>The dungeons that several worlds share, by category; the chaos ones with whether they are open and how full.</summary>
public sealed class CUICrossWorldDungeon : CUIWindow
{
    public SceneObject m_trCrossWorldDungeonPopup;
    public ToggleGroup m_CategoryToggleGroup;
    public UIToggle[] m_CategoryTab = [];
    public CUIListView m_uiListView;
    public Label m_CategoryCautionText1;
    public CUIDungeonDropItemPopup? m_UIDungeonDropItemPopup;
    public CUIDungeonEnterPopup? m_UIDungeonEnterPopup;
    public CUIDungeonHelpPopup? m_UIDungeonHelpPopup;
    public Button? m_btnToWorldmap;
    public Image? m_imgToWorldmap;
    public CUIDungeon.ECategoryTab m_eCategoryTab;

    /// <summary>The child popups, in the order in which the back key treats them.</summary>
    private IEnumerable<CUIWindow?> Popups => [m_UIDungeonDropItemPopup, m_UIDungeonEnterPopup, m_UIDungeonHelpPopup];

    public override void UIInitial()
    {
        // A repeated call must not set up the window and its tabs again.
        if (IsInitial)
            return;

        UID = UI_UID.CrossWorldDungeon;
        UseEscape = true;
        CloseDestroy = true;
        base.UIInitial();
        m_btnToWorldmap?.SetActive(false);
        m_imgToWorldmap?.SetActive(false);
        m_trCrossWorldDungeonPopup.SetActive(true);
        m_CategoryTab = DungeonListRules.SetUpTabs(m_CategoryToggleGroup, this, OnChangeCategoryTab);
    }

    public override bool Escape()
    {
        // One press closes one popup, the first visible one in the order of Popups. The window's
        // own handling runs only when none is visible.
        if (Popups.FirstOrDefault(popup => popup is not null && popup.IsVisible()) is not { } shown)
            return base.Escape();

        shown.Close();
        return true;
    }

    public override void Close()
    {
        foreach (CUIWindow? popup in Popups)
            popup?.Close();
        base.Close();
    }

    /// <summary>Lists a category. The chaos dungeons stay locked until the server says which are open.</summary>
    public void OnChangeCategoryTab(CUIDungeon.ECategoryTab tab)
    {
        // CreateDungeonSlot reads this field, so it must be set before the rows are made.
        m_eCategoryTab = tab;
        string tip = tab == CrossWorld_Chaos ? "Text_UI_Crossworld_Dungeon_ChaosDungeon_Notice" : "Text_CrossWorld_Tip";
        m_CategoryCautionText1.Text = CLocalization.GetValue(tip);
        m_uiListView.ReleaseAllObject();
        foreach (var row in DungeonListRules.RowsOf(tab))
            CreateDungeonSlot(row, CGameTable.MapData.GetValue(row.Index));
        // Sent after the rows are made, because the answer is applied to the rows and stored
        // nowhere else.
        if (tab == CrossWorld_Chaos)
            Net.cs_crossworld_dungeon_info_req();
    }

    public void CreateDungeonSlot(CGameTable.SMapDataDungeonUI row, CGameTable.SMapData map)
    {
        if (m_uiListView.AddObject().Get<CUIDungeonSlot>() is not { } slot)
            return;

        slot.SetData(this, row, map);
        // The default value reads as closed with 0 players, which holds until the answer replaces
        // it.
        if (m_eCategoryTab == CrossWorld_Chaos)
            slot.SetInfoChaosCrossDungeon(default);
    }

    public bool IsMyClassDungeon(CGameTable.SMapDataDungeonUI row) => DungeonListRules.IsMyClassDungeon(row);

    public bool IsCheckSameDungeon(uint mapIndex) => DungeonListRules.IsCheckSameDungeon(mapIndex);

    /// <summary>Applies the server's word on the chaos dungeons to the rows that show them.</summary>
    public void IsCheckSameDungeon(List<CNetData.StCrossWorldDungeonInfoCLI> infos)
    {
        foreach (var slot in m_uiListView.Entries<CUIDungeonSlot>().Where(slot => slot.Node.IsActive))
        {
            // Searches for the index rather than the record: a struct that is not found would come
            // back as a default one, which reads as closed. This way a row that the answer does
            // not mention keeps its state.
            var found = infos.FindIndex(info => info.m_nMapIndex == slot.GetMapIndex());
            if (found >= 0)
                slot.SetInfoChaosCrossDungeon(infos[found]);
        }
    }

    /// <summary>This window has no plain information popup: only a dungeon with drops has details.</summary>
    public void OpenDungeonInfo(uint mapIndex)
    {
        // A missing drop list and an empty one both open nothing.
        if (CGameTable.MapDataDungeonUI.RowOrEmpty(mapIndex).Drop_Item_List is { Count: > 0 })
            m_UIDungeonDropItemPopup?.Open(mapIndex);
    }

    public void OpenDungeonHelp(uint mapIndex) => m_UIDungeonHelpPopup?.Open(mapIndex);

    public void OpenDungeonEnter(uint mapIndex, bool lockState)
    {
        var map = CGameTable.MapData.GetValue(mapIndex);
        if (IsCheckSameDungeon(mapIndex) || DungeonListRules.LacksHonor(map))
            return;

        // A map without a row in MapDataDungeon skips the party and tower checks and goes straight
        // to the entry popup.
        bool isDungeon = CGameTable.MapDataDungeon.IsKey(mapIndex) && CGameTable.MapData.IsKey(mapIndex);
        if (isDungeon && DungeonListRules.RefusesParty(map))
            return;

        if (isDungeon && DungeonListRules.IsTower(mapIndex))
            Windows.OpenWindow(UI_UID.TowerOfChallenge);
        else
            m_UIDungeonEnterPopup?.Open(mapIndex, lockState);
    }
}
