/*
 * Finds an ally's slot by guild or by invitation and moves its chat control to the state that the
 * called method stands for. A lookup without a match changes nothing. UpdateUnionChatGuildInfo
 * instead lets the slots work out their state from the invitation records.
 */
namespace Qel;

// What the alliance-chat answers change on the allies' slots and in the room popup.
public sealed partial class CUIGuildAllianceEnemyView
{
    /// <summary>
    /// Empty places carry guild 0, so a search for 0 must find nothing rather than the first empty
    /// place.
    /// </summary>
    public CUIGuildAllianceSlot? GetSlot(int _nGuildUID) =>
        AllianceSlots.FirstOrDefault(slot => slot.GuildUID == _nGuildUID && _nGuildUID != 0);

    /// <summary>
    /// The argument's type picks the overload: int searches guilds, long searches invitations.
    /// Slots take their invitation from the records in SetUnionChatState.
    /// </summary>
    public CUIGuildAllianceSlot? GetSlot(long _lInviteUID) =>
        AllianceSlots.FirstOrDefault(slot => slot.UnionChatInviteUID == _lInviteUID && _lInviteUID != 0);

    public void NotiUnionChatReceive(int _nGuildUID) =>
        GetSlot(_nGuildUID)
            ?.UnionGuildChatBtnObjectSetActive(CUIGuildAllianceSlot.E_UnionGuildState.E_UnionGuildChatReceive);

    public void UpdateUnionChatGuildRequest(int _nGuildUID) =>
        GetSlot(_nGuildUID)
            ?.UnionGuildChatBtnObjectSetActive(CUIGuildAllianceSlot.E_UnionGuildState.E_UnionGulidChatRequest);

    public void UpdateUnionChatGuildApply(long _lInviteUID) =>
        GetSlot(_lInviteUID)
            ?.UnionGuildChatBtnObjectSetActive(CUIGuildAllianceSlot.E_UnionGuildState.E_UnionGuildChatConnected);

    public void UpdateUnionChatGuildRefuse(int _nGuildUID) => GetSlot(_nGuildUID)?.UnionGuildChatRefuse();

    public void UpdateUnionChatGuildRequestCancel(int _nGuildUID) => GetSlot(_nGuildUID)?.UnionGuildChatRequestCancel();

    public void UpdateUnionChatGuildExit(long _lInviteUID) => GetSlot(_lInviteUID)?.UnionGuildChatRequestCancel();

    public void UpdateUnionChatGuildInfo()
    {
        foreach (var slot in AllianceSlots)
            slot.SetUnionChatState();
        if (IsUnionInfoPopupVisible)
            m_cGuildUnionChatPoppup.SetData();
    }

    public bool IsUnionInfoPopupVisible => m_cGuildUnionChatPoppup.IsVisible();

    public void SetGuildUnuonChatPopupInfo() => m_cGuildUnionChatPoppup.SetData();
}
