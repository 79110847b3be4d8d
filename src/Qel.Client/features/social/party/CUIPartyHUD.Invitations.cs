/*
 * Keeps the pending invitations, sent and received alike, as cards keyed by player UID, and
 * repeats the latest received one in a separate join panel. Both kinds enter through AddInvitation
 * and leave through RemoveAcceptPlayer, which also closes the join panel when it repeats the card
 * being removed. The panel's buttons answer through that card's SendAccept. Pending cards take up
 * seats, so adding or removing one refreshes the invite button, and membership code calls
 * RemoveAcceptPlayer when an invited player joins.
 */
using static Qel.HudContext;

namespace Qel;

// The invite button, the pending invitations, and the join panel that repeats the latest incoming one.
public sealed partial class CUIPartyHUD
{
    private const int MaxNameLength = 11;

    private CUIDictionaryView m_AcceptListView;
    private Button m_PartyInviteButton;
    private SceneObject m_goPartyJoin;

    /// <summary>Takes the clicks where the join panel stood, as it has just gone.</summary>
    private GoneCover m_JoinGap;
    private Button m_OutPartyJoinButton;
    private Button m_OutPartyRefuseButton;
    private UITimeText m_OutPartyJoinTimeText;
    private Image m_OutPartyJoinGuildIcon;
    private Label m_OutPartyJoinPlayerName;
    /// <summary>
    /// The card that the join panel answers for. It stays set when the countdown ends, since that
    /// only hides the panel.
    /// </summary>
    private CUIPartyHUDSlotAccept? m_ListAcceptSlot;
    /// <summary>
    /// The UID of the last player invited, or 0. A further invitation overwrites it, and removing
    /// an earlier card then leaves it as it is.
    /// </summary>
    private uint m_nInvitePlayerUID;

    public uint InvitePlayerUID => m_nInvitePlayerUID;
    public bool IsInviting => m_nInvitePlayerUID != 0;
    public bool IsJoinPanelShown => m_goPartyJoin.IsActive;

    /// <summary>
    /// Pending invitations count as taken seats: two members and one invitation make 3 of 4 and
    /// leave room, while a second invitation closes the list.
    /// </summary>
    private bool HasFreeSeat => m_PartyListView.ListCount + m_AcceptListView.ListCount < MaxMembers;

    /// <summary>
    /// The arms are tried in order, so team 0 gives the guild mark on every map. Any other team has
    /// a mark only on the two battle map types and is null elsewhere.
    /// </summary>
    public static Sprite? GetTeamMark(int team, short guildMark) =>
        (Map?.MapType, team) switch
        {
            (_, 0) => CSpriteAtlas.GetGuildMarkSprite(guildMark),
            (EMapType.MT_CASTLE_BATTLE, _) => MarkSprite(CGameUtility.GetSiegeTeamMark(team)),
            (EMapType.MT_FIELD_BATTLE, _) => MarkSprite(CGameUtility.GetDomainTeamMark(team)),
            _ => null,
        };

    private static Sprite? MarkSprite(string name) => name == "" ? null : CSpriteAtlas.GetIconSprite(name);

    /// <summary>
    /// The button is moved behind its siblings each time, so this has to run after a card has been
    /// moved to the end. It shows only with a free seat, and only to a player who has no party or
    /// leads one.
    /// </summary>
    public void UpdatePartyInvite()
    {
        m_PartyInviteButton.Node.MoveToLast();
        m_PartyInviteButton.SetActive(HasFreeSeat && (!IsParty() || IsPartyMaster()));
    }

    public void AddInvitePlayer(uint uid, string name, int anonymousNumber, bool mercenary, int team)
    {
        Log.Info($"CUIPartyHUD.AddInvitePlayer {uid} {name}");
        m_nInvitePlayerUID = uid;
        AddInvitation(uid).SetInvitePlayer(uid, name);
    }

    /// <summary>
    /// The newest request takes over the join panel and restarts its countdown; the card of an
    /// earlier one stays in the list.
    /// </summary>
    public void AddAcceptPlayer(
        uint uid,
        string name,
        byte jobClass,
        uint guildUID,
        string guildName,
        short guildMark,
        int anonymousNumber,
        bool mercenary,
        int team
    )
    {
        Log.Info($"CUIPartyHUD.AddAcceptPlayer {uid} {name}");
        m_ListAcceptSlot = AddInvitation(uid);
        m_ListAcceptSlot.SetAcceptPlayer(uid, name);

        Sprite? mark = RequesterMark(team, guildUID, guildMark);
        m_OutPartyJoinGuildIcon.Sprite = mark;
        m_OutPartyJoinGuildIcon.SetActive(mark is not null);
        m_OutPartyJoinPlayerName.Text = name;
        m_OutPartyJoinTimeText.StartTime(PARTY_INVITE_WAIT_TIME, false, () => ShowJoinPanel(false));
        ShowJoinPanel(true);
    }

    /// <summary>
    /// The card is looked up and told to forget before ReleaseObject takes it out of the view. It
    /// also serves UIDs without a card, since callers use it for any player who is not a member;
    /// the result tells whether a card was released.
    /// </summary>
    public bool RemoveAcceptPlayer(uint uid)
    {
        Log.Info($"CUIPartyHUD.RemoveAcceptPlayer {uid}");
        CUIPartyHUDSlotAccept? slot = m_AcceptListView.GetObject(uid)?.Get<CUIPartyHUDSlotAccept>();
        if (slot is not null && ReferenceEquals(slot, m_ListAcceptSlot))
            CloseJoinPanel();

        slot?.Forget();
        bool wasPending = m_AcceptListView.ReleaseObject(uid);
        HudCovers.Changed();
        if (uid == m_nInvitePlayerUID)
            m_nInvitePlayerUID = 0;
        UpdatePartyInvite();
        return wasPending;
    }

    public void OnOutPartyJoinButton() => AnswerJoinPanel(true);

    public void OutPartyRefuseButton() => AnswerJoinPanel(false);

    /// <summary>
    /// Turning the toggle on hides the join panel. Turning it off drops the chosen member and
    /// brings the panel back only while its countdown still runs.
    /// </summary>
    public void OnShowHideButtonValueChanged(bool isOn)
    {
        if (!isOn)
            SelectPartyHUDSlot(null);
        ShowJoinPanel(!isOn && m_OutPartyJoinTimeText.IsStartTime());
    }

    /// <summary>
    /// Seats are checked again at the click, and then the map may refuse with a notice. The request
    /// itself goes out from InviteByName, after a name was confirmed.
    /// </summary>
    public void OnPartyInviteButton()
    {
        if (!HasFreeSeat)
            return;

        if (InviteRefusalOfMap() is { } refusal)
        {
            NoticeLog(refusal);
            return;
        }

        CSearchMessageBox.Show(
            CLocalization.GetValue("Party_Search_Title"),
            CLocalization.GetValue("Party_Search_Msg"),
            MaxNameLength,
            CLocalization.GetValue("Party_Search_Input"),
            InviteByName
        );
    }

    private static void InviteByName(CSearchMessageBox.EButtonResult result, string name)
    {
        if (result == CSearchMessageBox.EButtonResult.Ok && name != "")
            Net.cs_party_invite_req(0, name);
    }

    /// <summary>
    /// Returns the key of the message that explains the refusal, or null when the map allows
    /// invitations. The first match decides which message is shown.
    /// </summary>
    private static string? InviteRefusalOfMap()
    {
        if (Map?.MapType == EMapType.MT_CASTLE_ANTEROOM)
            return "msg_not_join_party_anteroom";
        if (CGameUtility.IsBattleMap())
            return "msg_battle_map_not_invite";
        return Map is { IsNotPlayerInfo: true } ? "msg_not_join_party" : null;
    }

    /// <summary>
    /// On battle maps the team decides. Elsewhere the requester needs a guild and a mark known to
    /// the table, so a guildUID of 0 gives no icon.
    /// </summary>
    private static Sprite? RequesterMark(int team, uint guildUID, short guildMark)
    {
        if (CGameUtility.IsBattleMap())
            return GetTeamMark(team, guildMark);
        return guildUID != 0 && CGameTable.s_GuildMark.IsKey(guildMark)
            ? CSpriteAtlas.GetGuildMarkSprite(guildMark)
            : null;
    }

    private void SetUpInvitations()
    {
        m_PartyInviteButton.Clicked.Add(OnPartyInviteButton);
        m_OutPartyJoinButton.Clicked.Add(OnOutPartyJoinButton);
        m_OutPartyRefuseButton.Clicked.Add(OutPartyRefuseButton);
    }

    private CUIPartyHUDSlotAccept AddInvitation(uint uid)
    {
        SceneObject slot = m_AcceptListView.AddObject(uid);
        slot.MoveToLast();
        HudCovers.Changed();
        UpdatePartyInvite();
        return slot.Require<CUIPartyHUDSlotAccept>();
    }

    /// <summary>
    /// The keys are copied because each removal takes an entry out of the view being walked.
    /// </summary>
    private void ClearInvitations()
    {
        foreach (uint uid in m_AcceptListView.Dictionary.Keys.ToList())
            RemoveAcceptPlayer(uid);
        m_nInvitePlayerUID = 0;
        CloseJoinPanel();
        UpdatePartyInvite();
    }

    /// <summary>
    /// The answer goes first, because closing the panel forgets the card it is sent through.
    /// </summary>
    private void AnswerJoinPanel(bool accept)
    {
        m_ListAcceptSlot?.SendAccept(accept);
        CloseJoinPanel();
    }

    /// <summary>
    /// Stopping the countdown matters beyond the display: OnShowHideButtonValueChanged takes a
    /// running countdown as the sign that the panel may come back.
    /// </summary>
    private void CloseJoinPanel()
    {
        m_ListAcceptSlot = null;
        m_OutPartyJoinTimeText.StopTime();
        ShowJoinPanel(false);
    }

    /// <summary>The join panel shows and goes without a slide, so the names make way for it in this very frame.</summary>
    private void ShowJoinPanel(bool shown)
    {
        // The cover is lifted before the panel shows, so that it does not take the panel's clicks.
        // It is laid only over a panel that is still active, hence before SetActive; hiding a
        // hidden panel lays none.
        if (shown)
            m_JoinGap.Lift();
        else if (m_goPartyJoin.IsActive)
            m_JoinGap.Cover(m_goPartyJoin);
        m_goPartyJoin.SetActive(shown);
        HudCovers.Changed();
    }
}
