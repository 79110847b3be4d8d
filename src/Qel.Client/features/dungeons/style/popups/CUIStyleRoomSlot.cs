/*
 * Shows one waiting room in a list and asks the server to let the player in. SetRoomSlot stores
 * the room and draws it; the enter button, wired once in OnCreate, later sends the stored room's
 * map and number, so a reused slot enters the room it was last given.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One room of the room list: its number, members, lock and master, and the way in.</summary>
public sealed class CUIStyleRoomSlot : CUIBase
{
    public SUIWidget m_uiWidget = new();
    /// <summary>
    /// Null until the first SetRoomSlot; until then a click on the enter button does nothing.
    /// </summary>
    private CNetData.STWaitRoomData? m_sRoomData;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_uiWidget.btnEnter.Clicked.Set(Enter);
    }

    public void SetRoomSlot(CNetData.STWaitRoomData room)
    {
        m_sRoomData = room;
        SUIWidget widget = m_uiWidget;
        widget.txtRoomNumber.Text = $"{room.m_nRoomID}";
        // The second number is the auto-start count, not the dungeon's member limit: 2 players in
        // a room that goes in at 4 read "2/4".
        widget.txtRoomMemberCount.Text = $"{room.m_nCurPlayerCount}/{room.m_nAutoPlayerCount}";
        widget.imgLock.Sprite = CUIResources.GetHudSprite(room.m_bOpen ? "UI_Icon_UnLock" : "UI_Icon_Lock");
        widget.txtRoomMasterName.Text = room.m_chMasterName;
        // The same flag picks the lock icon and the button's state, so the two agree.
        CGameUtility.SetButtonActive(widget.btnEnter, room.m_bOpen, true);
    }

    private void Enter()
    {
        if (m_sRoomData is not { } room)
            return;

        CLoading.Circle = true;
        Net.cs_waitroom_enter_req(room.m_nMapIndex, room.m_nRoomID, false);
    }

    public sealed class SUIWidget
    {
        public Label txtRoomNumber;
        public Label txtRoomMemberCount;
        public Image imgLock;
        public Label txtRoomMasterName;
        public Button btnEnter;
    }
}
