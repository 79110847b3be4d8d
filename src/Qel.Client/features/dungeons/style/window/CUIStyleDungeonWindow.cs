using static Qel.HudContext;

namespace Qel;

/// <summary>The style dungeons by category, the chosen one's panel, and the three ways into its wait rooms.</summary>
public partial class CUIStyleDungeonWindow : CUIWindow
{
    public enum EState
    {
        NONE,
        REQ_DATA,
        OPEN_PREPARED,
    }

    public CTabUI m_uiTabObj = new();
    public CDungeonSlotUI m_uiBossSlot = new();
    public CDungeonInfo m_uiDunInfo = new();
    public CStylePopup m_popup = new();

    private readonly ReactiveProperty<uint> m_rpSelectedMapIndex = new(0);
    private readonly ReactiveProperty<EState> m_rpState = new(EState.NONE);
    private readonly CircleHold m_circle = new();

    public uint SelectedMapIndex => m_rpSelectedMapIndex.Value;

    public EState State => m_rpState.Value;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.StyleDungeon;
        UseEscape = true;
        base.UIInitial();
        m_uiTabObj.Initialize(OnClickTab);
        m_uiDunInfo.Initialize(this);
        m_popup.Initialize(this);
        m_rpSelectedMapIndex
            .Where(index => index != 0 && m_rpState.Value == EState.OPEN_PREPARED)
            .Subscribe(OnSelectDungeon)
            .EndWith(this);
    }

    public override void Open()
    {
        base.Open();
        m_circle.Raise();
        Net.cs_player_map_limit_list_req();
        m_rpState.Value = EState.REQ_DATA;
    }

    /// <summary>The clears left have arrived, so the panel can be drawn, and the player's own room shown.</summary>
    public void OnReceivedClearLimit()
    {
        LowerCircle();
        m_rpState.Value = EState.OPEN_PREPARED;
        RefreshDungeon();

        // A room whose start counts down is gone from the server's rooms, and has nothing more to show.
        bool isStarting = ItemWindows.Visible<CUIStyleEnterNotiPopup>(UI_UID.StyleDungeonEnterPopup) is not null;
        if (!StyleDungeonHelper.AmIEnteredRoom() || isStarting)
            return;

        CNetData.STWaitRoomData room = Data.StyleDungeonData.MyRoom;
        ShowDungeonOf(room.m_nMapIndex);
        Net.cs_waitroom_info_req((int)room.m_nMapIndex, room.m_nRoomID);
        m_popup.OpenPopup(CUIStylePopup.EPopupType.PT_ROOM, new CStylePopupDataRoomInfo());
    }

    public override void Close()
    {
        LowerCircle();
        m_rpState.Value = EState.NONE;
        m_uiDunInfo.Hide();
        StyleDgUIDataManager.s_Instance.ClearDungeonUIData();
        StyleDgInviteManager.s_Instance.ClearInviteTime();
        base.Close();
    }

    public override bool Escape() => m_popup.IsActive() || base.Escape();

    /// <summary>Notifies even when the dungeon is the one selected already.</summary>
    public void SelectDungeon(uint mapIndex) => m_rpSelectedMapIndex.OnNext(mapIndex);

    public void RefreshDungeon() => SelectDungeon(SelectedMapIndex);

    protected override void OnDestroy()
    {
        LowerCircle();
        m_uiDunInfo.DropPicture();
        base.OnDestroy();
    }

    /// <summary>A window closed before its answer came takes its circle with it, so that no key stays held.</summary>
    private void LowerCircle() => m_circle.Lower();

    private void OnClickTab(int category)
    {
        List<uint> maps = [.. StyleDungeonHelper.GetDungeonIdsByCategory(category)];
        if (maps.Count == 0)
            Log.Info($"BossDungeon :: Map list not found. CategoryTab: {category}");
        m_uiBossSlot.CreateSlots(maps, this);
    }

    private void OnSelectDungeon(uint mapIndex)
    {
        SStyleDungeonUIInfo info = StyleDgUIDataManager.s_Instance.GetDungeonUIData(mapIndex);
        var counts = Data.StyleDungeonData.RoomCountData;
        bool isFresh =
            counts.TryGetValue(mapIndex, out CNetData.STWaitRoomCountData count)
            && Clock.Time <= count.m_fUpdatedTime + StyleDungeonHelper.ROOM_COUNT_REFRESH_TIME;
        if (info.eOpenState != SStyleDungeonUIInfo.EOpenState.OPEN || isFresh)
            m_uiDunInfo.SetDungeonInfo(mapIndex);
        else
            Net.cs_waitroom_count_req(mapIndex);
    }

    /// <summary>Turns on the tab of the dungeon's category, and then the dungeon's slot when it is listed.</summary>
    private void ShowDungeonOf(uint mapIndex)
    {
        if (!StyleDungeonHelper.IsStyleDungeonMap(mapIndex))
            return;

        int category = CGameTable.MapDataDungeonUI.GetValue(mapIndex).Style_UI;
        if (m_uiTabObj.dicTabs.TryGetValue(category, out UIToggle? tab))
            tab.IsOn = true;
        m_uiBossSlot.listBossSlots.Find(slot => slot.CurrentMapIndex == mapIndex)?.m_toggle.IsOn = true;
    }
}
