/*
 * Keeps the player's requests twice, as a list for paging and as a dictionary by guild id for
 * lookups, and the two must change together. A full list, a new request and a cancelled one each
 * come in through their own method, which updates both and then the visible rows. What is redrawn
 * depends on the tab: the requests themselves, or the guilds with their waiting times.
 */
using static Qel.CLocalization;

namespace Qel;

// The join requests that the player has sent, and the guilds' rows that show them.
public sealed partial class CUIGuildListView_New
{
    /// <summary>The requests held, renewed from <paramref name="_listGuild"/> when one is given.</summary>
    public void UpdateGuildJoinWaitList(List<CNetData.CGuildJoinWaitData>? _listGuild)
    {
        if (_listGuild is not null)
        {
            // The caller's list is kept, not copied, so later additions and removals change that
            // same list.
            m_listJoinWait = _listGuild;
            m_dicGuildJoinWait.Clear();
            foreach (var request in _listGuild)
                m_dicGuildJoinWait[request.m_nGuildUID] = request;
        }

        if (!IsRequestsTab)
        {
            ShowRequestTimesOnGuilds();
            return;
        }

        m_goNoList.SetActive(m_dicGuildJoinWait.Count == 0);
        StartPaging(m_listJoinWait?.Count ?? 0);
    }

    private void ShowRequestTimesOnGuilds()
    {
        if (m_listGuild is not { Count: > 0 })
        {
            m_goNoList.SetActive(true);
            return;
        }

        m_goNoList.SetActive(false);
        // Requests whose guild has no visible row are passed over.
        foreach (var (guildUID, request) in m_dicGuildJoinWait)
            ShownSlot(guildUID)?.SetTime(request.m_CtrateTime);
    }

    /// <summary>The server took a new request.</summary>
    public void UpdateGuildJoinWait(CNetData.CGuildJoinWaitData request)
    {
        // A request already known brings no second notice, but its row below is still refreshed.
        if (m_listJoinWait is not null && !m_dicGuildJoinWait.ContainsKey(request.m_nGuildUID))
        {
            m_listJoinWait.Add(request);
            m_dicGuildJoinWait[request.m_nGuildUID] = request;
            CNotice.Show(Format("msg_guild_join_request_ok", request.m_GuildName));
        }

        if (ShownSlot(request.m_nGuildUID) is not { } slot)
            return;

        if (IsRequestsTab)
            slot.SetData(request, request.m_CtrateTime);
        else
        {
            slot.UpdateJoinButton(CUIGuildListSlot_New.PendingState);
            // Must follow the button change, as it puts the join button back if the time has
            // already run out.
            slot.SetTime(request.m_CtrateTime);
        }
    }

    /// <summary>The server dropped a request at the player's wish.</summary>
    public void RemoveGuildJoinWait(uint _nGuildUID)
    {
        // The removed record is needed for the notice and to find its entry in the list.
        if (m_dicGuildJoinWait.Remove(_nGuildUID, out var request))
        {
            CNotice.Log(Format("msg_guild_joincancel_request_ok", request.m_GuildName));
            m_listJoinWait?.Remove(request);
            if (IsRequestsTab && m_dicGuildJoinWait.Count == 0)
                m_goNoList.SetActive(true);
        }

        if (ShownSlot(_nGuildUID) is not { } slot)
            return;

        // The requests tab loses the row, while the guild tab keeps it and redraws it with a
        // request time of 0, which brings back the rank and the join button.
        if (IsRequestsTab)
        {
            m_UIListView.ReleaseObject(_nGuildUID);
            if (m_UIListView.ListCount == 0)
                m_goNoList.SetActive(true);
        }
        else if (m_listGuild?.Find(guild => guild.m_nGuildUID == _nGuildUID) is { } guild)
            slot.SetData(guild, 0);
    }
}
