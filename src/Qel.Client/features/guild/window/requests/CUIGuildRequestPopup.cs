/*
 * Lists the open requests to join, one row for each player, keyed by the player's UID so an answer
 * can find its row again. Open asks the server for the requests, UpdateJoinStandbyList rebuilds
 * the rows from a list, and RemoveJoinStandby takes out a single one.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The players who asked to join the guild, each with accept and refuse.</summary>
public sealed class CUIGuildRequestPopup : GuildPopup
{
    public CUIDictionaryView m_UIDictionaryView;
    public SceneObject m_goEmpty;

    public int Count => m_UIDictionaryView.ListCount;

    public override void Open()
    {
        Net.cs_guild_subscribe_by_guild_req();
        base.Open();
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        // Closes only if the base call has left the popup active.
        if (ACTIVE)
            Close();
    }

    /// <summary>Requests older than the waiting time are gone and get no row.</summary>
    public void UpdateJoinStandbyList(List<CNetData.CGuildWaitPlayer> _list)
    {
        m_UIDictionaryView.ReleaseAllObject();
        foreach (var player in _list)
        {
            long remaining = GameTimer.GetServerRemainTime(player.m_JoinTime, CGameTable.GuildData.Join_Ready_Time);
            if (remaining <= 0)
                continue;

            var row = m_UIDictionaryView.AddObject(player.m_nPlayerUID).Require<CUIGuildRequestSlot>();
            row.SetData(player, remaining);
        }
        ShowEmpty();
    }

    public void RemoveJoinStandby(uint _nPlayerUID, bool isAccept)
    {
        // The notice comes before the release because it needs the name still standing in the row.
        // A player without a row gets no notice.
        m_UIDictionaryView.GetObject(_nPlayerUID)?.Get<CUIGuildRequestSlot>()?.SetAccept(isAccept);
        m_UIDictionaryView.ReleaseObject(_nPlayerUID);
        ShowEmpty();
    }

    /// <summary>
    /// Must follow each change of the rows, since the empty mark depends on their number.
    /// </summary>
    private void ShowEmpty() => m_goEmpty.SetActive(Count == 0);
}
