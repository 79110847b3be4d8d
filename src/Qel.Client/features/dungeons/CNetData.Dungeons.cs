namespace Qel;

public partial class CNetData
{
    /// <summary>Time limits of time-limited map groups, by group index.</summary>
    public Dictionary<uint, CMapGroupData> m_dicMapLimitList = [];

    /// <summary>Challenge-tower progress.</summary>
    public CTowerOfChallengeClearInfo m_cTowerChallengeClearInfo = new();

    /// <summary>
    /// When the run of the tower floor last entered runs out, in server seconds, as the entry's completion tells it; 0
    /// when it does not, and the floor's whole time counts from the entry.
    /// </summary>
    public long m_lTowerFloorEndTime;

    /// <summary>Open colosseum schedule; the colosseum entry button observes it.</summary>
    public ReactiveProperty<CColosseumUseInfo?> m_colosseumInfo = new();

    /// <summary>Own colosseum rank.</summary>
    public CColosseumRank m_MyColosseumRank = new();

    /// <summary>Colosseum ranking.</summary>
    public List<CColosseumRank> m_listColosseumRank = [];

    /// <summary>A colosseum result was shown and its window is still open.</summary>
    public bool m_ColosseumResult;

    /// <summary>Boss-dungeon rooms: own room, members, invitation, room counts.</summary>
    public CStyleDungeonData StyleDungeonData = new();

    /// <summary>Kills counted in the death tower.</summary>
    public int m_nDeathTowerPlayerKillCount;

    /// <summary>A rare monster is present in the death tower.</summary>
    public bool m_blDeathTowerRareMonster;

    /// <summary>Object id of that rare monster.</summary>
    public uint m_blDeathTowerRareMonsterObjectID;

    /// <summary>Position of that rare monster, for the minimap guide.</summary>
    public Vector3 m_vDeathTowerRareMonsterPos;

    /// <summary>World-boss state, schedule, rankings and results.</summary>
    public CWorldBoss WorldBoss = new();

    public CTowerOfChallengeClearInfo TowerOfChallengeClearInfo => m_cTowerChallengeClearInfo;

    public void ClearColoseeRankData() => m_listColosseumRank.Clear();

    public void ClearColosseumInfo()
    {
        Log.Info("ClearColosseumInfo");
        ClearAndNotify(m_colosseumInfo);
    }
}
