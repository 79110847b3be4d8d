/*
 * Collects the settings for a new wait room and sends them to the server. Open stores the map and
 * sets the toggles to their defaults, OnClickCreateRoom reads them back, and Close resets the
 * count group for the next opening. The dungeon's start counts are looked up from the stored map
 * whenever they are needed.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>A new room: public or closed, and the member count at which it starts by itself.</summary>
public sealed class CUIStyleRoomCreatePopup : CUIStylePopup
{
    public UIToggle m_tgPublic;
    public ToggleGroup m_tGroupAuto;
    public UIToggle m_tgAutoCountMin;
    public UIToggle m_tgAutoCountMid;
    public UIToggle m_tgAutoCountMax;
    public Button m_btnCreate;
    private uint m_nCurMapIndex;

    public override EPopupType PopupType => EPopupType.PT_ROOM_SETUP;

    private SStyleDungeonUIInfo Dungeon => StyleDgUIDataManager.s_Instance.GetDungeonUIData(m_nCurMapIndex);

    public override void Initialize(CUIStyleDungeonWindow window)
    {
        base.Initialize(window);
        m_btnCreate.Clicked.Set(OnClickCreateRoom);
    }

    public override void Open(CStylePopupData data)
    {
        base.Open(data);
        // Set before Dungeon is read on the next line, as that property looks up this map.
        m_nCurMapIndex = ((CStylePopupDataRoomCreate)data).m_nMapIndex;
        StyleCountToggles.Show(Dungeon, m_tgAutoCountMin, m_tgAutoCountMid, m_tgAutoCountMax);
        m_tgPublic.IsOn = true;
        m_tgAutoCountMin.IsOn = true;
        m_tGroupAuto.AllowAllOff = false;
    }

    /// <summary>So that every opening starts from a public room and the smallest count.</summary>
    public override void Close()
    {
        // The group must be allowed to have nothing on before it can be cleared; Open forbids it
        // again once the smallest count is on.
        m_tGroupAuto.AllowAllOff = true;
        m_tGroupAuto.TurnAllOff();
        base.Close();
    }

    public void OnClickCreateRoom()
    {
        SStyleDungeonUIInfo dungeon = Dungeon;
        // Anything but the first two means the maximum. With counts of 2, 3 and 4 and the middle
        // toggle on, the room starts at 3.
        int count =
            m_tgAutoCountMin.IsOn ? dungeon.nMinStartCount
            : m_tgAutoCountMid.IsOn ? dungeon.nMidStartCount
            : dungeon.nPlayerMaxCount;
        var room = new CNetData.STWaitRoomData
        {
            m_nMapIndex = m_nCurMapIndex,
            m_bOpen = m_tgPublic.IsOn,
            m_nAutoPlayerCount = count,
        };
        CLoading.Circle = true;
        Net.cs_waitroom_create_req(room);
    }
}
