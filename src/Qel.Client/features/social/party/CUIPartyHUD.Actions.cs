/*
 * Handles the choice of one member in the party panel and the popup of actions on that member.
 * Card clicks and selection changes in the world both end in SelectPartyHUDSlot, which moves the
 * mark and then opens the popup through Select or lets go through ClearSelection. A popup click
 * reaches OnPopupButton by node name and becomes a request through Net; the party state is not
 * touched here and changes only when other members of the class are called. The chosen UID and the
 * popup's active state are read together, also by the code that adds, removes and clears members.
 */
using static Qel.CUIPartyHUD.EPopupButtonType;
using static Qel.HudContext;

namespace Qel;

// The selected member, and the panel of what can be done about it.
public sealed partial class CUIPartyHUD
{
    private UiRect m_ButtonList;
    private List<Button> m_listPopupButton = [];
    /// <summary>
    /// Indexed by loot rule: entry 0 lights up for DefaultDivision and entry 1 for FreeDivision.
    /// </summary>
    private SceneObject[] m_goPopupButtonFX = [];
    /// <summary>
    /// 0 means nobody is chosen. The UID outlives the popup, since OnPopupButton hides the popup
    /// without resetting it.
    /// </summary>
    private uint m_nSelectPartyMemberUID;

    /// <summary>
    /// Order and spelling both carry meaning. Select casts a button's index in m_listPopupButton to
    /// this type, so the button at index 4 is shown as Btn_Kick, and OnPopupButton matches node
    /// names against these names.
    /// </summary>
    public enum EPopupButtonType
    {
        Btn_UnionDistribution,
        Btn_DefultDistribution,
        Btn_Authority,
        Btn_Leave,
        Btn_Kick,
        Btn_Channel,
        Btn_Def_Division,
        Btn_Free_Division,
    }

    /// <summary>
    /// Gives the master's record only while he is on the player's map ID but in another zone.
    /// Without a party, or when the player is the master, it is null.
    /// </summary>
    private CNetData.CPartyMember? MasterInOtherChannel =>
        !IsPartyMaster()
        && GetPartyMaster() is { } master
        && master.m_MapIndex == Net.MapID
        && master.m_ZoneUID != Net.ZoneUID
            ? master
            : null;

    /// <summary>
    /// Marks go first, because the calls below may select or deselect an actor. With a null slot
    /// the comparison is false for every card, so all marks go out.
    /// </summary>
    public void SelectPartyHUDSlot(CUIPartyHUDSlot? slot)
    {
        foreach (CUIPartyHUDSlot each in Slots)
            each.Select = each.SlotIndex == slot?.SlotIndex;

        // Choosing the same member again does nothing while the popup is open, but opens it again
        // once a popup click has hidden it.
        if (slot is null)
            ClearSelection();
        else if (slot.PlayerUID != m_nSelectPartyMemberUID || !m_ButtonList.Node.IsActive)
            Select(slot);
    }

    /// <summary>Closes the actions of the chosen member, and lets go of him; false when none were shown.</summary>
    public bool CloseActions()
    {
        if (!m_ButtonList.Node.IsActiveInScene)
            return false;

        SelectPartyHUDSlot(null);
        return true;
    }

    /// <summary>
    /// Only an unmarked card passes. Select runs after the card is marked, so a report caused by
    /// its own LookAt stops here instead of going round.
    /// </summary>
    public void SelectedObject(CObjectBase obj)
    {
        if (FindPartyPlayerSlot(obj.m_nID) is { Select: false } slot)
            SelectPartyHUDSlot(slot);
    }

    public void DeselectedObject(CObjectBase obj)
    {
        if (FindPartyPlayerSlot(obj.m_nID) is { Select: true })
            SelectPartyHUDSlot(null);
    }

    /// <summary>
    /// The two loot rules return and leave the popup open, so the highlight can be seen to move;
    /// the other names end by hiding it. A case whose guard fails sends nothing and still hides the
    /// popup, as when a plain member triggers Btn_Kick.
    /// </summary>
    public void OnPopupButton(string name)
    {
        bool isInCharge = IsPartyMaster() && m_nSelectPartyMemberUID != 0;
        switch (name)
        {
            case nameof(Btn_Def_Division):
                AskForLootRule(DefaultDivision);
                return;
            case nameof(Btn_Free_Division):
                AskForLootRule(FreeDivision);
                return;
            case nameof(Btn_Kick) when isInCharge:
                Net.cs_party_kick_req(m_nSelectPartyMemberUID);
                break;
            case nameof(Btn_Authority) when isInCharge:
                Net.cs_party_authority_req(m_nSelectPartyMemberUID);
                break;
            case nameof(Btn_Leave):
                Net.cs_party_leave_req();
                break;
            case nameof(Btn_UnionDistribution) when IsPartyMaster():
                Net.cs_party_distri_req((int)EDistriType.UnionDistri);
                break;
            case nameof(Btn_DefultDistribution) when IsPartyMaster():
                Net.cs_party_distri_req((int)EDistriType.DefultDistri);
                break;
            case nameof(Btn_Channel) when MasterInOtherChannel is not null:
                AskToFollow(m_nMasterUID);
                break;
        }
        m_ButtonList.SetActive(false);
    }

    /// <summary>The open card of another player offers what the player's place in the party allows now.</summary>
    private static void OfferAgainOnThePlayerCard() => Hud.Main?.UIPlayerSelectInfo.IfAlive?.RefreshButtons();

    /// <summary>
    /// Drops the selected object only if it is a party member, so a selected monster stays selected
    /// when the player opens his own card.
    /// </summary>
    private static void LookAtNobody()
    {
        if (Me?.GetSelectedObject() is CActorPlayer { IsPartyMember: true } member)
            Me.DeselectedObject(member);
        if (Hud.Main?.UIPlayerSelectInfo is { } panel && panel.IsVisible())
            panel.Close();
    }

    /// <summary>
    /// A member without an actor here cannot be selected in the world, so the player panel is
    /// filled from the card's UID and name instead.
    /// </summary>
    private static void LookAt(CUIPartyHUDSlot slot)
    {
        if (Res?.FindPlayer(slot.PlayerUID) is not { } actor)
            Hud.Main?.UIPlayerSelectInfo?.SelectPlayer(slot.PlayerUID, slot.PlayerName);
        else if (Me is { } me && !me.IsSelectedObject(actor))
            me.SelectedObject(actor);
    }

    private void SetUpActions()
    {
        foreach (Button button in m_listPopupButton)
            button.Clicked.Add(() => OnPopupButton(button.Node.Name));
    }

    private void ClearSelection()
    {
        // The field is zeroed before the actor is let go, hence the local copy. Only the member
        // just dropped is deselected; anything else the player has selected meanwhile stays.
        uint previous = m_nSelectPartyMemberUID;
        m_nSelectPartyMemberUID = 0;
        m_ButtonList.SetActive(false);
        if (previous != 0 && Me?.GetSelectedObject() is { } selected && selected.m_nID == previous)
            Me.DeselectedObject(selected);
    }

    private void Select(CUIPartyHUDSlot slot)
    {
        m_nSelectPartyMemberUID = slot.PlayerUID;
        m_ButtonList.SetActive(true);
        // Lines the popup up with the card and keeps its X. If the panel's top is at 200 in local
        // space and the card's top converts to 140, the Y offset becomes -60.
        Vector2 slotTop = this.Rect.ScreenToLocal(slot.Rect.ScreenRect.Max);
        m_ButtonList.Offset = m_ButtonList.Offset with { Y = slotTop.Y - this.Rect.LocalRect.Max.Y };
        if (slot.IsMy)
            LookAtNobody();
        else
            LookAt(slot);

        // ActionsFor is lazy, so its result is stored once; otherwise each Contains would run all
        // its checks again.
        List<EPopupButtonType> offered = [.. ActionsFor(slot)];
        foreach (var (i, button) in m_listPopupButton.Index())
            button.SetActive(offered.Contains((EPopupButtonType)i));
        ShowLootRule();
    }

    /// <summary>
    /// A master gets leave and both loot rules on his own card, but authority and kick on
    /// another's. A plain member gets both loot rules on the master's card, and the channel move if
    /// the master is in another zone and the map type allows it.
    /// </summary>
    private IEnumerable<EPopupButtonType> ActionsFor(CUIPartyHUDSlot slot)
    {
        bool isMaster = slot.PlayerUID == m_nMasterUID;
        if (slot.IsMy)
        {
            yield return Btn_Leave;
        }
        else if (IsPartyMaster())
        {
            yield return Btn_Authority;
            yield return Btn_Kick;
        }
        else if (isMaster && MasterInOtherChannel is not null && Map?.IsChannelMoveMapType() == true)
        {
            yield return Btn_Channel;
        }

        if (isMaster)
        {
            yield return Btn_Def_Division;
            yield return Btn_Free_Division;
        }
    }

    private void ShowLootRule()
    {
        foreach (var (rule, highlight) in m_goPopupButtonFX.Index())
            highlight.SetActive(rule == m_byRootType);
    }

    /// <summary>
    /// Sends nothing when the rule is already in force. The highlight is left alone here; it
    /// follows when RootType is set.
    /// </summary>
    private void AskForLootRule(byte rule)
    {
        if (!IsPartyMaster())
            NoticeLog("msg_party_no_authority");
        else if (rule != m_byRootType)
            Net.cs_party_root_set_req(rule);
    }

    /// <summary>
    /// The master's UID is fixed when the question is put, because the party may change before the
    /// answer comes.
    /// </summary>
    private void AskToFollow(uint masterUID) =>
        CMessageBox.Show(
            CLocalization.GetValue("msg_party_channel_move_ask"),
            CMessageBox.EButtonType.OkCancel,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    Follow(masterUID);
            }
        );

    /// <summary>
    /// Checks everything again at the time of the answer: a lost party and a changed master each
    /// give a notice, while a master who is no longer in another zone of this map makes it end
    /// silently.
    /// </summary>
    private void Follow(uint masterUID)
    {
        if (!IsParty())
            NoticeLog("ERR_NO_PARTY");
        else if (m_nMasterUID != masterUID)
            NoticeLog("ERR_NO_TARGET");
        else if (MasterInOtherChannel is { } master)
            Net.cs_zone_select_req(master.m_MapIndex, master.m_ZoneUID);
    }
}
