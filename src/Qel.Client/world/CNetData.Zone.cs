namespace Qel;

public partial class CNetData
{
    /// <summary>A monster of the monster table entered the zone since the automatic quest last looked.</summary>
    public bool m_bMonsterAdd;

    /// <summary>When the next random teleport happens (server time plus the announced seconds).</summary>
    public DateTime nextRandomTeleportTime;

    public void Clear_Zone()
    {
        m_dicMapLimitList.Clear();
        m_ColosseumResult = false;
        m_bMonsterAdd = false;
        domainWarBattleResult.Clear();
        siegeWarBattleResult.Clear();
        SiegeWarDestroyClear();
        ClearColoseeRankData();
        m_MyColosseumRank.Init();
        ClearAndNotify(m_domainJoinInfo);
        ClearAndNotify(m_colosseumInfo);
        ClearAndNotify(m_SiegeWarJoinInfo);
    }
}
