/*
 * Draws the wait room the player is in and sends what its buttons ask for. Initialize builds a
 * slot for each member already known, then follows two sources: the member list, whose changes add
 * or drop slots, and the room info, whose changes redraw the settings, title and buttons. Both
 * subscriptions end with the popup. Room, dungeon and member count are read afresh from Rooms on
 * use and not kept here, so a redraw shows what the data holds at that moment. Open redraws the
 * texts and hides the panels, but leaves the invite and start buttons to those two sources.
 */
using System.Collections.Specialized;
using static Qel.HudContext;

namespace Qel;

/// <summary>The player's room: its members, the master's settings, and the invite, exit and start buttons.</summary>
public sealed partial class CUIStyleRoomPopup : CUIStylePopup
{
    private static readonly Color StartReady = new(1, 1, 1, 1);
    private static readonly Color StartWaiting = new(0.5f, 0.5f, 0.5f, 1);

    public SUINormalWidget m_uiNormalWidget = new();
    public SUIMemberSlot m_uiMemberSlot = new();
    public CUIOpenToggle m_uiOpenToggle = new();

    /// <summary>Tells every member, who may see no start button, when the room goes in without one.</summary>
    public Label m_txtAutoStart;

    public override EPopupType PopupType => EPopupType.PT_ROOM;

    private static CNetData.CStyleDungeonData Rooms => Data.StyleDungeonData;

    private static CNetData.STWaitRoomData MyRoom => Rooms.MyRoom;

    /// <summary>Empty for a room whose map the tables do not know as a style dungeon.</summary>
    private static SStyleDungeonUIInfo MyDungeon
    {
        get
        {
            // The lookup's success flag is not checked. On a miss the name can be null, which
            // SetRoomTitle turns into an empty string.
            StyleDgUIDataManager.s_Instance.TryGetDungeonUIData(MyRoom.m_nMapIndex, out var dungeon);
            return dungeon;
        }
    }

    public override void Initialize(CUIStyleDungeonWindow window)
    {
        base.Initialize(window);
        m_uiMemberSlot.Initialize();
        // Members already in the list raise no further change event, so they get their slots here,
        // and FollowMembers takes over for later ones. The slots are initialized first because
        // that clears them.
        foreach (CNetData.STWaitRoomMemberData member in Rooms.ListMyRoomMember)
            m_uiMemberSlot.AddMember(member);
        FollowMembers();
        Rooms
            .MyRoomInfo.Where(room => room is not null && StyleDungeonHelper.AmIEnteredRoom())
            .Subscribe(room => OnChangedRoomInfo(room!.Value))
            .EndWith(this);
        m_uiOpenToggle.Initialize(this);

        SUINormalWidget widget = m_uiNormalWidget;
        widget.btnInvite.Clicked.Set(() =>
            StyleWindow?.m_popup.OpenPopup(EPopupType.PT_INVITE, new CStylePopupDataInvite())
        );
        widget.btnExit.Clicked.Set(ExitRoom);
        // Map and room are read at the click, so the request names the room the player is in then,
        // not the one known at Initialize.
        widget.btnStart.Clicked.Set(() => Net.cs_waitroom_start_req(MyRoom.m_nMapIndex, MyRoom.m_nRoomID));
    }

    public override void Open(CStylePopupData data)
    {
        SetRoomTitle();
        ShowAutoStart();
        base.Open(data);
        m_uiOpenToggle.ShowCounts(MyDungeon);
        m_uiOpenToggle.HidePanels();
        SetArrow();
    }

    public void ExitRoom() => StyleDungeonHelper.ExitRoom();

    /// <summary>
    /// The argument goes to the toggle alone. The title, the auto-start line and the start button
    /// read Rooms instead, so they rely on MyRoom holding the same room by the time this runs.
    /// </summary>
    public void OnChangedRoomInfo(CNetData.STWaitRoomData room)
    {
        m_uiNormalWidget.btnInvite.SetActive(StyleDungeonHelper.AmIRoomMaster());
        SetActivateStartButton(Rooms.ListMyRoomMember.Count);
        m_uiOpenToggle.ShowRoom(room, MyDungeon);
        SetRoomTitle();
        ShowAutoStart();
        SetArrow();
    }

    private void ShowAutoStart() =>
        m_txtAutoStart.Text = CLocalization.Format("Text_StyleDun_GoesInAt", MyRoom.m_nAutoPlayerCount);

    /// <summary>"12. The Slime King's Hall (2/4)": the number, the dungeon, the members and the auto-start count.</summary>
    public void SetRoomTitle()
    {
        CNetData.STWaitRoomData room = MyRoom;
        string dungeon = MyDungeon.strDunName ?? "";
        int members = Rooms.ListMyRoomMember.Count;
        m_uiNormalWidget.txtDungeonName.Text = $"{room.m_nRoomID}. {dungeon} ({members}/{room.m_nAutoPlayerCount})";
    }

    public void SetArrow() => m_uiOpenToggle.SetArrows();

    /// <summary>
    /// Being master decides whether the button is seen, the member count whether it can be pressed.
    /// With a DungeonStart_Count of 2, one member leaves it grey and dead, and a second makes it
    /// white and clickable.
    /// </summary>
    public void SetActivateStartButton(int memberCount)
    {
        Button start = m_uiNormalWidget.btnStart;
        start.SetActive(StyleDungeonHelper.AmIRoomMaster());
        bool isReady = IsOverStartMemberCount(MyRoom.m_nMapIndex, memberCount);
        start.Interactable = isReady;
        if (start.Caption is { } caption)
            caption.Color = isReady ? StartReady : StartWaiting;
    }

    /// <summary>A map that the dungeon table does not know never starts.</summary>
    public bool IsOverStartMemberCount(uint mapIndex, int memberCount) =>
        CGameTable.MapDataDungeon.IsKey(mapIndex)
        && memberCount >= CGameTable.MapDataDungeon.GetValue(mapIndex).DungeonStart_Count;

    private void FollowMembers()
    {
        void OnMembersChanged(object? sender, NotifyCollectionChangedEventArgs change)
        {
            // The list is shared data, not the popup's own, so a change that reaches a dead popup
            // must not touch its widgets.
            if (!this.IsAlive)
                return;

            switch (change.Action)
            {
                // Outside a room an addition matches no case and makes no slot.
                case NotifyCollectionChangedAction.Add when StyleDungeonHelper.AmIEnteredRoom():
                    foreach (CNetData.STWaitRoomMemberData member in change.NewItems!)
                        m_uiMemberSlot.AddMember(member);
                    break;
                case NotifyCollectionChangedAction.Remove:
                    foreach (CNetData.STWaitRoomMemberData member in change.OldItems!)
                        m_uiMemberSlot.RemoveMember(member.m_nCharUID);
                    break;
                case NotifyCollectionChangedAction.Reset:
                    m_uiMemberSlot.ClearMember();
                    break;
            }
            // Runs after the slots are changed, whatever the action was, and counts the list
            // rather than the slots. Once the player has left the room, button and title keep
            // their last values.
            if (StyleDungeonHelper.AmIEnteredRoom())
            {
                SetActivateStartButton(Rooms.ListMyRoomMember.Count);
                SetRoomTitle();
            }
        }

        Rooms.ListMyRoomMember.CollectionChanged += OnMembersChanged;
        // Without this the list would hold on to the closed popup and go on calling it.
        Disposable.Create(() => Rooms.ListMyRoomMember.CollectionChanged -= OnMembersChanged).EndWith(this);
    }

    public sealed class SUINormalWidget
    {
        public Label txtDungeonName;
        public Button btnInvite;
        public Button btnExit;
        public Button btnStart;
    }
}
