/*
 * Rebuilds the ranking rows from the HUD data on each Refresh, always clearing the old rows first.
 * An empty ranking or an invalid schedule shows the notice instead of rows.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The guild ranking of one competition, with the own guild once more on top.</summary>
public sealed class CUIGuildRaceRank : Component
{
    public CUIListView m_listGuildRank;
    public SceneObject m_txtNotRankInfo;

    /// <summary>The competition of the block, given by the window's layout.</summary>
    public int selectTab;

    [Transient]
    private bool m_Init;

    [Transient]
    private List<CNetData.CGuildRaceRankInfo> m_listGuildRankTemp = [];

    public void InitRank()
    {
        if (m_Init)
            return;

        m_Init = true;
        m_listGuildRankTemp.Clear();
    }

    public void CleraData()
    {
        m_listGuildRank.ReleaseAllObject();
        m_txtNotRankInfo.SetActive(false);
        m_listGuildRankTemp.Clear();
    }

    protected override void OnDestroy() => CleraData();

    public void Refresh()
    {
        CleraData();
        int competition = CUIGuildRaceHelper.s_Instance.CompetitionType;
        // The ranking is copied because CleraData empties this list. Holding the shared list
        // itself would wipe the stored ranking at the next refresh.
        if (Data.GuildRaceRankInfos.TryGetValue(competition, out var ranking))
            m_listGuildRankTemp = [.. ranking];

        if (m_listGuildRankTemp.Count == 0 || !CUIGuildRaceHelper.s_Instance.IsValidSchedule())
        {
            m_txtNotRankInfo.SetActive(true);
            return;
        }

        // The extra row gets place 0, which is not seen because the slot hides the place of an own
        // row. The loop below lists the own guild again at its real place, counted from 1.
        if (Data.IsGuild() && m_listGuildRankTemp.Find(IsOwnGuild) is { } own)
            m_listGuildRank.AddObject<CUIGuildRaceRankSlot>().SetSlotData(0, own, true);
        foreach (var (position, entry) in m_listGuildRankTemp.Index())
            m_listGuildRank.AddObject<CUIGuildRaceRankSlot>().SetSlotData(position + 1, entry, false);
    }

    private static bool IsOwnGuild(CNetData.CGuildRaceRankInfo entry) =>
        (uint)entry.m_nGuildUID == Data.m_MyPlayer.m_nGuildUID;
}
