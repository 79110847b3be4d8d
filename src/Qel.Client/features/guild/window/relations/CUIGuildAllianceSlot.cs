/*
 * Draws one place in the ally list and handles its release button and alliance-chat control.
 * SetSlotData fills the place or marks it empty, and SetUnionChatState derives the chat state from
 * the invitation records. That state selects one of five controls, whose click handlers check the
 * player's position, ask and then send. Requests about an existing invitation use the UID that
 * SetUnionChatState stored, so it must have run before them. The room's host in Data.GuildMyData
 * decides whether a new invitation or an acceptance is possible.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One allied guild, or an empty place for one, with the release button and the alliance-chat control.</summary>
public sealed class CUIGuildAllianceSlot : CUIBase
{
    public const int c_GUILDREELASEREQ = 1;

    /// <summary>
    /// Seconds between refusing the other invitations and accepting the chosen one.
    /// </summary>
    private const float AcceptAfterRefusals = 0.8f;

    public Label m_txtGuildName;
    public Label m_txtGuildLevel;
    public Label m_txtGuildMaster;
    public Image m_imgGuildMark;
    public UIButton m_btnUnRegisterAllianceGuild;
    public SceneObject m_objGuildEmpty;
    public SceneObject m_objGuildInfo;

    public SceneObject m_goUnionGuildChatRequest;
    public UIButton m_btnUnionGuildChatRequest;
    public SceneObject m_goUnionGuildChatCancel;
    public UIButton m_btnUnionGuildChatCancel;
    public SceneObject m_goUnionGuildChatApply;
    public UIButton m_btnUnionGuildChatApply;
    public SceneObject m_goUnionGuildChatExit;
    public UIButton m_btnUnionGuildChatExit;
    public SceneObject m_goUnionGuildChatImpossible;
    public UIButton m_btnUnionGuildChatImpossible;

    public int m_nSlotIdx;
    public int m_nGuildUID;
    /// <summary>
    /// Taken from the guild's invitation record; the cancel, answer and exit requests are sent with
    /// it.
    /// </summary>
    public long m_lInviteUID;

    /// <summary>
    /// The order matters: from the second value on, the value minus 1 is the position of its
    /// control in UnionGuildChatBtnObjectSetActive.
    /// </summary>
    public enum E_UnionGuildState
    {
        E_UnionGuildChatInit,
        E_UnionGuildRequestPossible,
        E_UnionGuildChatReceive,
        E_UnionGulidChatRequest,
        E_UnionGuildChatConnected,
        E_UnionGuildChatRequestImpossible,
    }

    public int SlotIdx
    {
        get => m_nSlotIdx;
        set => m_nSlotIdx = value;
    }

    public int GuildUID => m_nGuildUID;

    public long UnionChatInviteUID => m_lInviteUID;

    private static CNetData.CGuildMyData Guild => Data.GuildMyData;

    private int OwnGuildUID => (int)Guild.m_nGuildUID;

    /// <summary>
    /// True when the chat host is set and is another guild. With own guild 7, host 0 and host 7
    /// give false, and host 9 gives true.
    /// </summary>
    private bool IsGuestElsewhere => Guild.m_nUnionChatHost != 0 && Guild.m_nUnionChatHost != OwnGuildUID;

    protected override void OnCreate()
    {
        m_btnUnRegisterAllianceGuild.Clicked.Add(OnReleaseButton);
        m_btnUnionGuildChatRequest.Clicked.Add(OnInviteButton);
        m_btnUnionGuildChatCancel.Clicked.Add(OnCancelButton);
        m_btnUnionGuildChatApply.Clicked.Add(OnAnswerButton);
        m_btnUnionGuildChatExit.Clicked.Add(OnLeaveButton);
        CGameUtility.SetButtonActive(m_btnUnionGuildChatImpossible, false, true);
        // A new slot shows no chat control until its state is known.
        UnionGuildChatBtnObjectSetActive(E_UnionGuildState.E_UnionGuildChatInit);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_imgGuildMark.Sprite = null;
    }

    /// <summary>
    /// The two objects exclude each other, so both are set together.
    /// </summary>
    public void SetActiveGuildInfoEmpty(bool isEmpty)
    {
        m_objGuildEmpty.SetActive(isEmpty);
        m_objGuildInfo.SetActive(!isEmpty);
    }

    /// <summary>
    /// Guild 0 marks an empty place, whose chat control is hidden too. For a real guild the chat
    /// control is redrawn while Data.AddDeleteAllianceGuild is set; otherwise it keeps its state.
    /// The view clears that flag after its loop, so all slots of one pass see it.
    /// </summary>
    public void SetSlotData(CNetData.CGuildAllianceData record)
    {
        m_nGuildUID = (int)record.m_nGuildUID;
        if (m_nGuildUID == 0)
        {
            SetActiveGuildInfoEmpty(true);
            UnionGuildChatBtnObjectSetActive(E_UnionGuildState.E_UnionGuildChatInit);
            return;
        }

        SetActiveGuildInfoEmpty(false);
        var sprite = CSpriteAtlas.GetGuildMarkSprite(record.m_nGuildMark);
        m_imgGuildMark.Sprite = sprite;
        // A guild whose mark has no sprite shows no image.
        m_imgGuildMark.SetActive(sprite is not null);
        m_txtGuildName.Text = record.m_GuildName;
        CUITextHelper.SetGuildLevel(m_txtGuildLevel, record.m_nGuildLevel);
        m_txtGuildMaster.Text = $"{GetValue("Text_Guild_GuildMaster")} : {record.m_GuildMasterName}";
        if (Data.AddDeleteAllianceGuild)
            SetUnionChatState();
    }

    /// <summary>Hides the five controls, then shows the one of the state; none for the first state.</summary>
    public void UnionGuildChatBtnObjectSetActive(E_UnionGuildState state)
    {
        // Listed in the order of the enum, not of the fields: E_UnionGuildChatReceive is 2 and
        // shows index 1, the apply control; E_UnionGulidChatRequest is 3 and shows index 2, the
        // cancel control.
        SceneObject[] controls =
        [
            m_goUnionGuildChatRequest,
            m_goUnionGuildChatApply,
            m_goUnionGuildChatCancel,
            m_goUnionGuildChatExit,
            m_goUnionGuildChatImpossible,
        ];
        foreach (var control in controls)
            control.SetActive(false);
        // The first state is 0 and would give index -1, so it stops at hiding.
        if (state != E_UnionGuildState.E_UnionGuildChatInit)
            controls[(int)state - 1].SetActive(true);
    }

    /// <summary>From the invitation records: connected, invited by us, inviting us, or free to invite.</summary>
    public void SetUnionChatState()
    {
        // An empty place has no guild to look up and keeps its control as it is.
        if (m_nGuildUID == 0)
            return;

        var infos = Data.m_unionChatInfos;
        var record = infos.m_listUnionGuildData.Find(each => each.m_nGuildID == m_nGuildUID);
        // Without a record there is no invitation between the guilds; inviting is offered unless
        // we are in another guild's room.
        if (record is null)
        {
            UnionGuildChatBtnObjectSetActive(
                IsGuestElsewhere
                    ? E_UnionGuildState.E_UnionGuildChatRequestImpossible
                    : E_UnionGuildState.E_UnionGuildRequestPossible
            );
            return;
        }

        // Stored before the state is examined, so the buttons and the view's lookup by invitation
        // have it whichever control is shown.
        m_lInviteUID = record.m_lInviteUID;
        // While an invitation is open the host tells its direction: if our guild is the host we
        // sent it and may cancel, otherwise we received it and may answer. States other than these
        // two leave the control unchanged.
        if (record.m_eUnionChatState == CNetData.EUnionChatState.e_UNIONCHAT_CONNECTED)
            UnionGuildChatBtnObjectSetActive(E_UnionGuildState.E_UnionGuildChatConnected);
        else if (record.m_eUnionChatState == CNetData.EUnionChatState.e_UNIONCHAT_INVITING)
            UnionGuildChatBtnObjectSetActive(
                infos.m_nHostGuildID == OwnGuildUID
                    ? E_UnionGuildState.E_UnionGulidChatRequest
                    : E_UnionGuildState.E_UnionGuildChatReceive
            );
    }

    public void NotiUnionChatReceive() => UnionGuildChatBtnObjectSetActive(E_UnionGuildState.E_UnionGuildChatReceive);

    public void UnionGuildChatRequest() => UnionGuildChatBtnObjectSetActive(E_UnionGuildState.E_UnionGulidChatRequest);

    public void UnionGuildChatApply() => UnionGuildChatBtnObjectSetActive(E_UnionGuildState.E_UnionGuildChatConnected);

    public void UnionGuildChatExit() => UnionGuildChatBtnObjectSetActive(E_UnionGuildState.E_UnionGuildRequestPossible);

    public void UnionGuildChatRefuse() => UnionGuildChatBtnObjectSetActive(AfterEnding);

    public void UnionGuildChatRequestCancel() => UnionGuildChatBtnObjectSetActive(AfterEnding);

    /// <summary>
    /// Reads the host at the moment of the call, so a change of host counts only if it was stored
    /// before. Host 0 offers a new invitation; any other host, our own guild included, shows the
    /// impossible control.
    /// </summary>
    private static E_UnionGuildState AfterEnding =>
        Guild.m_nUnionChatHost != 0
            ? E_UnionGuildState.E_UnionGuildChatRequestImpossible
            : E_UnionGuildState.E_UnionGuildRequestPossible;

    /// <summary>Only the master acts on the alliance chat.</summary>
    public bool IsAuthority()
    {
        if (Guild.m_byGuildUserPosition == (byte)GameDefine.EGuildUserPosition.GUP_MASTER)
            return true;

        CUITextHelper.NotGuildAuthorityMessageShow();
        return false;
    }

    /// <summary>
    /// Releasing an ally depends on the Union_SignUp right, unlike the chat buttons, which ask
    /// IsAuthority for the master's position.
    /// </summary>
    private void OnReleaseButton()
    {
        if (CUIGuildAllianceEnemyView.HoldsRight(CGameTable.GuildData.Union_SignUp))
            CUIGuildAllianceEnemyView.Ask("Text_AskReleaseAllianceGuild", m_txtGuildName.Text, () =>
                Net.cs_guild_alliance_askdel_req(m_nGuildUID, c_GUILDREELASEREQ, m_txtGuildName.Text)
            );
    }

    /// <summary>
    /// Runs the action on Ok alone; any other answer closes the question without a request.
    /// </summary>
    private void Confirm(string key, Action send) =>
        CMessageBox.ShowTwoButton(
            Format(key, m_txtGuildName.Text),
            GetValue("OkButton"),
            GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    send();
            }
        );

    /// <summary>
    /// The position is checked before the room, so a player without authority gets that message
    /// whatever the host is.
    /// </summary>
    private void OnInviteButton()
    {
        if (!IsAuthority())
            return;
        if (IsGuestElsewhere)
        {
            CNotice.Show(GetValue("Text_GuideCantUnionChat"));
            return;
        }

        Confirm("Text_GuildUnionChatRequest", () => Net.cs_gac_invite_req(m_nGuildUID));
    }

    private void OnCancelButton()
    {
        if (!IsAuthority())
            return;

        Confirm("Text_GuildUnionChatRequestCancel", () =>
        {
            // Recorded before the request goes out, so it is in place when the answer arrives.
            Data.m_lUnionChatCancelInvitedUID = m_lInviteUID;
            Net.cs_gac_cancel_req(m_lInviteUID);
        });
    }

    /// <summary>Accepting one invitation refuses the others first, and accepts a moment later.</summary>
    private void OnAnswerButton()
    {
        if (!IsAuthority())
            return;
        // Any host blocks accepting, our own guild included, which is stricter than the test for
        // inviting.
        if (Guild.m_nUnionChatHost != 0)
        {
            CNotice.Show(GetValue("Text_GuideCantUnionChat"));
            return;
        }

        // Copied so that the answer concerns the invitation the player was asked about, even if
        // SetUnionChatState stores another while the box is open.
        long invite = m_lInviteUID;
        CMessageBox.ShowTwoButton(
            Format("Text_GuildUnionChatApply", m_txtGuildName.Text),
            GetValue("Text_BtnAccept"),
            GetValue("Text_BtnRefuse"),
            answer =>
            {
                // Cancel is the refuse button here and sends a request, so this box cannot go
                // through Confirm, which ignores Cancel. Results other than Cancel and Ok send
                // nothing.
                if (answer == CMessageBox.EButtonResult.Cancel)
                {
                    Data.m_lUnionChatRefuseGuildUID = invite;
                    Net.cs_gac_refuse_req(invite);
                }
                else if (answer == CMessageBox.EButtonResult.Ok)
                    Accept(invite);
            }
        );
    }

    /// <summary>
    /// Sends at once when the check reports false. Otherwise the automatic refusals start first and
    /// the acceptance follows 0.8 s later.
    /// </summary>
    private void Accept(long invite)
    {
        if (!Data.IsGuestCheckUnionChatRecieve())
        {
            SendAccept(invite);
            return;
        }

        ChattingHelper.AutoRefuseReceiveUnionChat(m_nGuildUID);
        Run(AcceptLater(invite));
    }

    private static System.Collections.IEnumerator AcceptLater(long invite)
    {
        yield return Wait.Seconds(AcceptAfterRefusals);
        SendAccept(invite);
    }

    /// <summary>
    /// Both ways of accepting end here, so the invitation is noted in Data before the request in
    /// either case.
    /// </summary>
    private static void SendAccept(long invite)
    {
        Data.m_lInviteUID = invite;
        Net.cs_gac_accept_req(invite);
    }

    /// <summary>
    /// Leaving has no check of the host, only of the player's position, and goes through the same
    /// confirmation as inviting and cancelling.
    /// </summary>
    private void OnLeaveButton()
    {
        if (!IsAuthority())
            return;

        Confirm("Text_GuildUnionChatExit", () =>
        {
            Data.m_lUnionChatExitRequest = m_lInviteUID;
            Net.cs_gac_close_req(m_lInviteUID);
        });
    }
}
