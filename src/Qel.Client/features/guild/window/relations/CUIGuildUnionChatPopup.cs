/*
 * Lists the guilds of the alliance chat room, host first. SetData only starts a coroutine, which
 * waits, empties the list and then reads Data, so the rows show the room as it stands after the
 * delay.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The guilds of the alliance chat room: its host and the guests.</summary>
public sealed class CUIGuildUnionChatPopup : GuildPopup
{
    private const float RoomDelay = 0.5f;

    public CUIListView m_listViewUnionSlot;

    protected override void OnFirstBuilt() => m_blUseEscape = true;

    public override void Open()
    {
        m_listViewUnionSlot.ReleaseAllObject();
        base.Open();
    }

    public override void Close()
    {
        if (HasData)
            Net.cs_gac_invite_info_req();
        base.Close();
    }

    public void SetData() => Run(ShowRoom());

    private IEnumerator ShowRoom()
    {
        yield return Wait.Seconds(RoomDelay);
        // Emptied again after the wait: of two SetData calls close together, the second replaces
        // the first one's rows instead of doubling them.
        m_listViewUnionSlot.ReleaseAllObject();
        var room = Data.m_cUnionChatRoomGuildInfos;
        // A host without a name means there is no room to show, and the list stays empty.
        if (room.m_HostInfo.m_strGuildName.Length == 0)
            yield break;

        AddSlot().SetHostNew(room.m_HostInfo);
        foreach (
            var guest in room.m_listGuestInfo.Where(guest =>
                guest.m_strGuildName.Length > 0 && guest.m_strGuildMasterName.Length > 0
            )
        )
            AddSlot().SetGuestNew(guest);
    }

    private CUIGuildUnionChatSlot AddSlot()
    {
        var slot = m_listViewUnionSlot.AddObject<CUIGuildUnionChatSlot>();
        // Lets the slot close this popup from its leave button.
        slot.m_cUnionChatPopup = this;
        return slot;
    }
}
