/*
 * Runs the colosseum's entry window around a rank request that is answered later. Open hides the
 * rank panel, sends the request and raises a waiting circle, while the base classes fill in
 * rewards and cost. OnReceivedRankData then fills the lines, lowers the circle and reveals the
 * panel. Close and OnDestroy lower the circle too, for the case that the answer has not come.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The colosseum's enter popup: its rewards, the top ranks and the player's own, and the colosseum warp.</summary>
public sealed class CUIDungeonEnterRankingPopup : CUIDungeonEnterRewardPopup
{
    public SceneObject m_goContentParent;
    public List<CUIDungeonRankingSlot> m_listRankingSlot = [];
    public SceneObject m_goNorankingCover;

    private readonly CircleHold m_WaitingForRanks = new();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_goContentParent.SetActive(false);
        m_listRankingSlot.ForEach(line => line.ClearSlot());
        SetVisible(false);
        m_goNorankingCover.SetActive(false);
        // Must follow base.UIInitial, which sets AskForWarp on the same button. The warp index is
        // read at the click, so it is that of the latest Open, and this handler does not hide the
        // popup.
        m_OKButton.Clicked.Set(() => Net.cs_zone_colosseum_warp_cost_req(m_nWarpIndex));
    }

    public override void Open(uint mapIndex, bool lockState)
    {
        UIInitial();
        m_goContentParent.SetActive(false);
        if (CGameTable.MapDataDungeon.GetValue(mapIndex).MapType == EMapType.MT_COLOSSEUM_DUNGEON)
            AskForRanks();
        base.Open(mapIndex, lockState);
    }

    public override void Close()
    {
        StopWaiting();
        base.Close();
    }

    public void OnReceivedRankData(List<CNetData.CColosseumRank> ranks)
    {
        UIInitial();
        var type = RankingType.RANK_COLOSSED;
        m_listRankingSlot.FirstOrDefault()?.SetSlot(MyRecord(), 0, type);
        for (int i = 1; i < m_listRankingSlot.Count; i++)
        {
            if (ranks.Find(entry => entry.m_nRank == i) is { } entry)
                m_listRankingSlot[i].SetSlot(entry, i, type);
            else
                m_listRankingSlot[i].ClearSlot();
        }

        m_goNorankingCover.SetActive(ranks.Count == 0);
        StopWaiting();
        m_goContentParent.SetActive(true);
    }

    protected override void OnDestroy()
    {
        StopWaiting();
        base.OnDestroy();
    }

    /// <summary>The player's entry of the list, or one made from the player's own data.</summary>
    private static CNetData.CColosseumRank MyRecord()
    {
        var me = Data.m_MyPlayer;
        // Searches the shared list in Data, not the one given to OnReceivedRankData, so that list
        // must be filled by then. The made record sets neither rank nor score.
        return Data.m_listColosseumRank.FirstOrDefault(entry => entry.m_nPlayerUID == me.m_nPlayerUID)
            ?? new CNetData.CColosseumRank
            {
                m_nPlayerUID = me.m_nPlayerUID,
                m_strPlayerName = me.m_strPlayerName,
                m_nLevel = me.m_bLevel,
                m_RealPower = me.m_nRealPower,
                m_nGuildUID = me.m_nGuildUID,
                m_strGuildName = Data.GetGuildName(),
                m_shGuildMark = Data.GetGuildMark(),
                m_nClass = (int)Data.GetMyPlayerClass(),
            };
    }

    /// <summary>The circle waits for the answer; one held per request, so that closing first cannot leave it turning.</summary>
    private void AskForRanks()
    {
        Net.cs_colosseum_rank_get_req();
        m_WaitingForRanks.Raise();
    }

    private void StopWaiting() => m_WaitingForRanks.Lower();
}
