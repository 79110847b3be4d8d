/*
 * Fills a scroll list with invitation candidates from one of two tabs and can invite them all at
 * once. Friends come straight from the state store; guild members are requested from the server
 * first, with a loading circle held until the slots are built. Both kinds are turned into room
 * member data and meet in CreateSlots, which replaces the list and sets the state to END. That
 * state is what releases the circle, so an answer from the guild has to end in
 * CreateGuildMemberSlots.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The master's friends and guild members who are online, each of whom can be invited into the room.</summary>
public sealed class CUIStyleInvitePopup : CUIStylePopup
{
    public enum EState
    {
        NONE,
        INITIALIZED,
        WAIT_MEMBER_INFO_ACK,
        END,
    }

    public enum EInviteTab
    {
        FRIEND,
        GUILD,
    }

    public UIToggle m_tgFriend;
    public UIToggle m_tgGuild;
    public ScrollView m_scrollRect;
    public CUIStyleRoomInviteSlot m_baseInviteSlot;
    public Button m_btnAllInvite;
    public Label m_TextEmpty;
    /// <summary>
    /// Moves from NONE to INITIALIZED once, then to WAIT_MEMBER_INFO_ACK for a guild request and to
    /// END when slots have been built. OnChangedState ties the circle to the last two.
    /// </summary>
    private readonly ReactiveProperty<EState> m_rpState = new(EState.NONE);
    /// <summary>
    /// The slots now on show; null until a tab has been filled for the first time.
    /// </summary>
    private List<CUIStyleRoomInviteSlot>? m_listCreateSlot;

    // The wait for the guild's members. A popup that goes with its window, as when the hero falls, never hears them,
    // so it takes its circle with it.
    private readonly CircleHold m_AwaitingMembers = new();

    public override EPopupType PopupType => EPopupType.PT_INVITE;

    public EState State => m_rpState.Value;

    public override void Initialize(CUIStyleDungeonWindow window)
    {
        base.Initialize(window);
        m_rpState.Subscribe(OnChangedState).EndWith(this);
        OpenOnTurn(m_tgFriend, EInviteTab.FRIEND);
        OpenOnTurn(m_tgGuild, EInviteTab.GUILD);
        m_btnAllInvite.Clicked.Set(InviteAll);
        m_rpState.Value = EState.INITIALIZED;
        m_TextEmpty.SetActive(false);
    }

    /// <summary>Every opening shows the friends.</summary>
    public override void Open(CStylePopupData data)
    {
        base.Open(data);
        // A toggle that is already on reports no change when set on again, so the list is filled
        // by hand. Otherwise the assignment below turns it on and OpenOnTurn fills the list, which
        // works because base.Open has made the popup active by then.
        if (m_tgFriend.IsOn)
            OpenTab(EInviteTab.FRIEND);
        m_tgFriend.IsOn = true;
    }

    public void OpenTab(EInviteTab tab)
    {
        // A last log-off time of 0 marks a friend who is online.
        if (tab == EInviteTab.FRIEND)
            CreateFriendSlots(Data.FriendData.m_listFriendInfo.Where(friend => friend.m_lLastLogOffTime == 0));
        else
            ReqGuildMember();
    }

    public void ReqGuildMember()
    {
        if (!Data.IsGuild())
        {
            // Without a guild no answer would come, so the empty list and its message are shown
            // without a request.
            CreateGuildMemberSlots([]);
            return;
        }

        Net.cs_guild_member_list_req(Node);
        m_rpState.Value = EState.WAIT_MEMBER_INFO_ACK;
    }

    public void CreateFriendSlots(IEnumerable<CNetData.CFriendInfo> friends) =>
        CreateSlots(friends.Select(StyleDungeonHelper.FriendToRoomMember), "Text_BossDungeon_FriendInvite");

    public void CreateGuildMemberSlots(IEnumerable<CNetData.CGuildMember> members) =>
        CreateSlots(members.Select(StyleDungeonHelper.GuildMemberToRoomMember), "Text_BossDungeon_GuildInvite");

    /// <summary>
    /// Slots are hidden, not destroyed, since CreateSlots draws them from a pool.
    /// </summary>
    public void ClearSlot()
    {
        foreach (CUIStyleRoomInviteSlot slot in m_listCreateSlot ?? [])
            slot.SetActive(false);
    }

    public void OnChangedState(EState state)
    {
        if (state == EState.WAIT_MEMBER_INFO_ACK)
            m_AwaitingMembers.Raise();
        else if (state == EState.END)
            m_AwaitingMembers.Lower();
    }

    public EInviteTab GetCurrentTab() => m_tgFriend.IsOn ? EInviteTab.FRIEND : EInviteTab.GUILD;

    /// <summary>The way back from the candidates to the room.</summary>
    public void CloseAndOpenRoomPopup()
    {
        if (StyleDungeonHelper.AmIEnteredRoom() && StyleWindow.IsAlive)
            StyleWindow.m_popup.OpenPopup(EPopupType.PT_ROOM, new CStylePopupDataRoomInfo());
    }

    protected override void OnDestroy()
    {
        m_AwaitingMembers.Lower();
        base.OnDestroy();
    }

    /// <summary>
    /// Reacts to a tab going on, not off, so one switch fills the list once. Changes made while the
    /// popup is hidden are ignored; Open fills the list then.
    /// </summary>
    private void OpenOnTurn(UIToggle tab, EInviteTab which) =>
        tab.Observe()
            .DistinctUntilChanged()
            .Where(isOn => isOn && Node.IsActiveInScene)
            .Subscribe(_ => OpenTab(which))
            .EndWith(this);

    private void CreateSlots(IEnumerable<CNetData.STWaitRoomMemberData> candidates, string emptyKey)
    {
        // Comes first, or candidates of the previous tab could stay visible among the new ones.
        ClearSlot();
        List<CUIStyleRoomInviteSlot> slots = [];
        foreach (CNetData.STWaitRoomMemberData candidate in candidates)
        {
            CUIStyleRoomInviteSlot slot = CUIUtile.GetPool(m_scrollRect.Content!, m_baseInviteSlot);
            slot.SetMemberData(candidate);
            slot.SetActive(true);
            slots.Add(slot);
        }
        m_listCreateSlot = slots;
        // Reached with an empty list too, so a waiting circle is lowered either way. Going back to
        // the friends during a guild request also passes here and lowers it.
        m_rpState.Value = EState.END;
        m_TextEmpty.SetActive(slots.Count == 0);
        if (slots.Count == 0)
            m_TextEmpty.Text = CLocalization.GetValue(emptyKey);
    }

    /// <summary>Leaves out whoever was invited in the last few seconds, and says it has invited all the same.</summary>
    private void InviteAll()
    {
        // Covers both a list never filled and one that came out empty.
        if (m_listCreateSlot is not { Count: > 0 } slots)
        {
            CNotice.Show(CLocalization.GetValue("Msg_StyleDunInviteAllFailedNoTarget"));
            return;
        }

        var invitable = slots.Select(slot => slot.GetMemberUid()).Where(StyleDgInviteManager.s_Instance.CanInvite);
        // Made into a list once, so that the count and the ids sent come from the same run of
        // CanInvite.
        List<uint> guests = [.. invitable];
        CNetData.STWaitRoomData room = Data.StyleDungeonData.MyRoom;
        Net.cs_waitroom_invite_req(room.m_nMapIndex, room.m_nRoomID, guests.Count, guests);
        CNotice.Show(CLocalization.GetValue("Msg_StyleDunInviteAllSuccess"));
    }
}
