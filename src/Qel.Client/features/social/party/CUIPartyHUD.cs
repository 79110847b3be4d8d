/*
 * Holds the party's UID, master, loot rule and member cards, and keeps the invitations, battle
 * controls, minimap and actor plates in line with them. UIInitial comes first: it publishes the
 * instance, wires the buttons and starts from an empty party. CreateParty then sets the identity,
 * and the AddPartyPlayer overloads fill in the members through AddMember. Members leave through
 * RemovePartyPlayer, also when Clear empties the whole party.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The party panel of the HUD. Its slots are also the client's only record of the party.</summary>
public sealed partial class CUIPartyHUD : CUIWindow
{
    public const float PARTY_INVITE_WAIT_TIME = 20;
    public const byte DefaultDivision = 0;
    public const byte FreeDivision = 1;
    private const int MaxMembers = 4;

    private static CUIPartyHUD? s_Inst;

    private CUIDictionaryView m_PartyListView;
    /// <summary>
    /// 0 means no party, and IsParty rests on this alone, so members are looked up as such only
    /// once it is set.
    /// </summary>
    private uint m_nPartyUID;
    private uint m_nMasterUID;
    private byte m_byRootType;
    /// <summary>
    /// The player's own SlotIndex, which is also the number of his own target.
    /// </summary>
    private int m_nMyPartyNum;

    public enum EDistriType
    {
        DefultDistri,
        UnionDistri,
    }

    /// <summary>
    /// Null until UIInitial has run and again after the panel is destroyed, in spite of the
    /// non-null type; HasInstance tells beforehand.
    /// </summary>
    public static CUIPartyHUD s_Instance => s_Inst!;
    public static bool HasInstance => s_Inst.IsAlive;

    public uint PartyUID => m_nPartyUID;
    public uint MasterUID => m_nMasterUID;

    /// <summary>The loot rule.</summary>
    public byte RootType
    {
        get => m_byRootType;
        set
        {
            m_byRootType = value;
            ShowLootRule();
        }
    }

    /// <summary>
    /// Walks the live view, so cards must not be added or removed during the loop. PartyListKey
    /// gives a copy of the UIDs for that purpose.
    /// </summary>
    public IEnumerable<CUIPartyHUDSlot> Slots =>
        m_PartyListView.Dictionary.Values.Select(node => node.Require<CUIPartyHUDSlot>());

    public bool IsParty() => m_nPartyUID != 0;

    public bool IsPartyMaster() => IsParty() && m_nMasterUID == CActorMyPlayer.MyUID;

    public bool IsPartyMember(uint uid) => IsParty() && m_PartyListView.IsObject(uid);

    public bool IsPartyMemberName(string name) => Slots.Any(slot => slot.PlayerName == name);

    public int GetMyPartyNum() => IsParty() ? m_nMyPartyNum : 0;

    public List<uint> PartyListKey() => [.. m_PartyListView.Dictionary.Keys];

    public CUIPartyHUDSlot? FindPartyPlayerSlot(uint uid) => m_PartyListView.GetObject(uid)?.Get<CUIPartyHUDSlot>();

    public CNetData.CPartyMember? FindPartyMember(uint uid) => FindPartyPlayerSlot(uid)?.m_cPartyMember;

    public CNetData.CPartyMember? GetPartyMaster() => IsParty() ? FindPartyMember(m_nMasterUID) : null;

    /// <summary>
    /// A second call returns early; otherwise every button would get its click handler twice.
    /// </summary>
    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        base.UIInitial();
        Hud.Main?.UIPartyHUD = this;
        s_Inst = this;
        SetUpInvitations();
        SetUpActions();
        Clear();
        Open();
        this.EverySecond(CheckRanges);
    }

    /// <summary>
    /// The party UID has to be set first, because SetMaster does nothing without a party.
    /// </summary>
    public void CreateParty(uint partyID, uint masterUID)
    {
        m_nPartyUID = partyID;
        SetMaster(masterUID);
    }

    public void SetMaster(uint masterUID)
    {
        if (!IsParty() || m_nMasterUID == masterUID)
            return;

        // Set before the targets are cleared and the controls redrawn, as both ask IsPartyMaster
        // and must see the new role.
        m_nMasterUID = masterUID;
        OfferAgainOnThePlayerCard();
        ClearPartyTarget();
        Hud.BattleControl?.HidedFirstTargetMember();
        Hud.BattleControl?.ShowFirstTarget(IsPartyMaster(), false);
        // In a new party the cards are not there yet. ShowOnBattleControl marks the master later,
        // when his card is added.
        if (m_PartyListView.ListCount == 0)
            return;

        foreach (CUIPartyHUDSlot slot in Slots)
        {
            slot.SetMaster(masterUID);
            if (IsPartyMaster())
                Hud.BattleControl?.ShowFirstTargetMember(slot.SlotIndex, true, false);
            if (slot.PlayerUID == masterUID)
                Hud.BattleControl?.SetPartyMaster(slot.SlotIndex);
        }
        UpdatePartyInvite();
    }

    /// <summary>
    /// The UIDs are zeroed before the members are removed, so that IsParty is already false: SeeOff
    /// then writes no leave lines and each removal skips the invite button. For the same reason
    /// clearing the targets does not reach the battle controls, which are reset by hand at the end.
    /// </summary>
    public void Clear()
    {
        Log.Info("CUIPartyHUD.Clear");
        m_nSelectPartyMemberUID = 0;
        m_nMyPartyNum = 0;
        m_nPartyUID = 0;
        m_nMasterUID = 0;
        m_byRootType = DefaultDivision;
        ClearPartyTarget();
        PartyListKey().ForEach(uid => RemovePartyPlayer(uid, false));
        m_ButtonList.SetActive(false);
        ClearInvitations();
        OfferAgainOnThePlayerCard();

        if (Hud.BattleControl is not { } controls)
            return;

        controls.PartyAutoAttack = false;
        controls.ShowFirstTarget(false, false);
        controls.HidedFirstTargetMember();
    }

    /// <summary>Makes these the members.</summary>
    public void AddPartyPlayer(List<CNetData.CPartyMember> members)
    {
        Log.Info("CUIPartyHUD.AddPartyPlayer List");

        // Joining another player's party is told once, with its leader's name: its members did not join the player.
        bool joinsOthers = !IsPartyMember(CActorMyPlayer.MyUID) && !IsPartyMaster();
        // Members missing from the new list go first, each with a leave line in the chat. Those
        // who stay keep their cards and are only refreshed.
        foreach (uint gone in PartyListKey().Except(members.Select(member => member.m_nPlayerUID)))
            RemovePartyPlayer(gone, false);
        // AddMember moves each card to the end, so going by slot number leaves the cards in that
        // order.
        foreach (CNetData.CPartyMember member in members.OrderBy(member => member.m_SlotIndex))
            AddMember(member, announces: !joinsOthers);
        if (joinsOthers && GetPartyMaster() is { } master)
            PartyChat.Line("msg_party_join_other", master.m_PlayerName);
        // The member cards have just moved to the end, so the invitations are put behind them
        // again, and UpdatePartyInvite then puts the button last.
        foreach (SceneObject invitation in m_AcceptListView.Dictionary.Values)
            invitation.MoveToLast();
        UpdatePartyInvite();
    }

    public void AddPartyPlayer(CNetData.CPartyMember? member) => AddMember(member, announces: true);

    /// <summary>
    /// Serves both a new member and a fresh record of a present one. Only a new one is announced,
    /// gets a target button and refreshes the covers and the invite button; a null member is
    /// ignored.
    /// </summary>
    private void AddMember(CNetData.CPartyMember? member, bool announces)
    {
        if (member is null)
            return;

        uint uid = member.m_nPlayerUID;
        Log.Info($"CUIPartyHUD.AddPartyPlayer {uid} {member.m_PlayerName}");
        // The invitation has to go when its player joins, or he would take up two seats in
        // HasFreeSeat.
        if (m_AcceptListView.IsObject(uid))
            RemoveAcceptPlayer(uid);

        bool isMe = uid == CActorMyPlayer.MyUID;
        // Read before AddObject, after which the UID would count as a member.
        bool isNew = !IsPartyMember(uid);
        if (isMe)
            m_nMyPartyNum = member.m_SlotIndex;
        if (isNew && !isMe && announces)
            PartyChat.Line("msg_party_player_add", member.m_PlayerName);
        if (isNew && IsPartyMaster())
            Hud.BattleControl?.ShowFirstTargetMember(member.m_SlotIndex, true, false);

        SceneObject slot = m_PartyListView.AddObject(uid);
        var card = slot.Require<CUIPartyHUDSlot>();
        card.SetPartyPlayer(member);

        // A fresh record clears the mark, but the member whose actions stand open stays the chosen one, so that a
        // click on his card still closes them.
        card.Select = uid == m_nSelectPartyMemberUID && m_ButtonList.Node.IsActive;
        slot.MoveToLast();
        ShowOnBattleControl(member);
        MarkActor(member);
        if (!isNew)
            return;

        // The card shows without a slide, so the names make way for it in this very frame.
        HudCovers.Changed();
        UpdatePartyInvite();
    }

    /// <summary>
    /// A UID without a member card is taken for a pending invitation and removed as such, but the
    /// result is true only if a member was released. The kick flag merely chooses the chat line.
    /// </summary>
    public bool RemovePartyPlayer(uint uid, bool kick)
    {
        Log.Info($"CUIPartyHUD.RemovePartyPlayer {uid}");
        if (FindPartyPlayerSlot(uid) is { } slot)
            SeeOff(slot, kick);
        else
            RemoveAcceptPlayer(uid);

        // SeeOff reads the card's name and number, so the card is released only after it.
        bool wasMember = m_PartyListView.ReleaseObject(uid);
        HudCovers.Changed();
        UnmarkActor(uid);
        if (IsParty())
            UpdatePartyInvite();
        return wasMember;
    }

    public void SetAutohunt(uint uid, byte autoHunt)
    {
        if (FindPartyMember(uid) is not { } member)
            return;

        member.m_byAutoHunt = autoHunt;
        Hud.BattleControl?.SetPartyMemberAuto(member.m_SlotIndex, autoHunt);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A panel that is destroyed after another has registered itself must not wipe the newer
        // instance.
        if (ReferenceEquals(s_Inst, this))
            s_Inst = null;
    }

    /// <summary>
    /// Needs an actor with a plate here; without one nothing is marked.
    /// </summary>
    private static void MarkActor(CNetData.CPartyMember member)
    {
        if (Res?.FindPlayer(member.m_nPlayerUID) is not { HudUnitManager: { } plate } actor)
            return;

        plate.SetHudBar(member.m_SlotIndex, member.m_nMaxHP, member.m_nCurHP, member.m_nMaxMP, member.m_nCurMP);
        Hud.Main?.UIMinimap?.AddObject(actor.Node);
    }

    /// <summary>
    /// The player keeps his own bar and only has its number set to 0, while other members lose the
    /// bar and have their minimap entry updated.
    /// </summary>
    private static void UnmarkActor(uint uid)
    {
        if (Res?.FindPlayer(uid) is not { } actor)
            return;

        if (uid == CActorMyPlayer.MyUID)
        {
            actor.HudUnitManager?.HudBarPlayerNunm(0);
            return;
        }

        actor.HudUnitManager?.RemoveHudBar();
        Hud.Main?.UIMinimap?.UpdateOjbect(actor.Node);
    }

    private void ShowOnBattleControl(CNetData.CPartyMember member)
    {
        if (Hud.BattleControl is not { } controls)
            return;

        controls.SetPartyMemberClass(member.m_SlotIndex, member.m_JobClass);
        controls.SetPartyMemberAuto(member.m_SlotIndex, member.m_byAutoHunt);
        if (member.m_nPlayerUID == m_nMasterUID)
            controls.SetPartyMaster(member.m_SlotIndex);
    }

    /// <summary>
    /// A kick is always told. A plain departure is told only while the party exists and only for
    /// others, so neither Clear nor the player's own leaving writes a line.
    /// </summary>
    private void SeeOff(CUIPartyHUDSlot slot, bool kick)
    {
        if (kick)
            PartyChat.Line("msg_party_kick", slot.PlayerName);
        else if (IsParty() && !slot.IsMy)
            PartyChat.Line("msg_party_player_leave", slot.PlayerName);
        if (slot.PlayerUID == m_nSelectPartyMemberUID)
            SelectPartyHUDSlot(null);

        // Clearing a target shows its member's button again, so it comes first.
        ClearPartyTarget(slot.SlotIndex);
        if (IsPartyMaster())
            Hud.BattleControl?.ShowFirstTargetMember(slot.SlotIndex, false, false);
    }

    /// <summary>
    /// Runs every second from UIInitial, as members and camera move without any call to this panel.
    /// </summary>
    private void CheckRanges()
    {
        foreach (CUIPartyHUDSlot slot in Slots.Where(slot => !slot.IsMy))
            slot.OutsideCheck();
    }
}
