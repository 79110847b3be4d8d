using static Qel.HudContext;
using Band = Qel.CUITowerOfChallengerRewardPopup.SMinMaxLevelMinMaxTowerFloor;

namespace Qel;

/// <summary>The tower's floors, in bands of ten. A run climbs floor by floor and stops at the top of its band.</summary>
public static class TowerOfChallengerDataHelper
{
    private const int FloorsPerBand = 10;
    private const int LowestFloorLevel = 2;

    private static readonly Dictionary<uint, uint> m_dicTowerOfChallengeFloor = [];
    private static readonly OrderedDictionary<int, Band> m_dicMinMaxTowerFloor = [];

    /// <summary>The map of each floor.</summary>
    public static Dictionary<uint, uint> DicTowerOfChallengeFloor => m_dicTowerOfChallengeFloor;

    private static int m_nLastEnterFloor;
    private static int m_nCurFloor;

    /// <summary>The floor last entered or picked as the start. Its band is the current one.</summary>
    public static int LastEnterFloor
    {
        get => m_nLastEnterFloor;
        set => m_nLastEnterFloor = value;
    }

    /// <summary>The floor whose rewards the tower's window shows.</summary>
    public static int CurFloor
    {
        get => m_nCurFloor;
        set => m_nCurFloor = value;
    }

    private static List<uint> Maps => CGameTable.MapData.GetMapIndexList(EMapType.MT_TOWER_OF_CHALLENGE);

    /// <summary>Makes a band of each tier and numbers the floors, unless that has been done.</summary>
    public static void CollectDicTowerOfChallengeFloor()
    {
        if (m_dicTowerOfChallengeFloor.Count > 0)
            return;

        foreach (uint map in Maps.Where(CGameTable.MapDataDungeon.IsKey))
        {
            int tier = CGameTable.MapDataDungeon.GetValue(map).Tier;
            int top = tier * FloorsPerBand;
            m_dicMinMaxTowerFloor.TryAdd(tier, new Band(0, 0, top - FloorsPerBand + 1, top));
        }

        uint floor = 0;
        foreach (uint map in Maps.Where(map => CGameTable.MapData.GetValue(map).Level_Min >= LowestFloorLevel))
        {
            m_dicTowerOfChallengeFloor[++floor] = map;
            Log.Info($"TowerOfChallengeDebug m_dicTowerOfChallengeFloor.Add Floor_Key:{floor} MapIdx:{map}");
        }
    }

    /// <summary>The band that holds a floor; 0 to 0 when none does.</summary>
    public static void PossibleTowerOfChallengeSequance(int floor, out int minFloor, out int maxFloor)
    {
        Band band = m_dicMinMaxTowerFloor.Values.FirstOrDefault(b => b.m_nMinFloor <= floor && floor <= b.m_nMaxFloor);
        (minFloor, maxFloor) = (band.m_nMinFloor, band.m_nMaxFloor);
    }

    /// <summary>A band by its number, where 0 means the first; 0 to 0 when there is no such band.</summary>
    public static void PossibleSelectTowerOfChallengeSequance(int band, out int minFloor, out int maxFloor)
    {
        m_dicMinMaxTowerFloor.TryGetValue(band == 0 ? 1 : band, out Band found);
        (minFloor, maxFloor) = (found.m_nMinFloor, found.m_nMaxFloor);
    }

    /// <summary>
    /// Whether the band goes on above the last floor. The topmost band may have fewer maps than floors, and its last map
    /// is the tower's top: the result offers no next floor there rather than count down to one that is not built.
    /// </summary>
    public static bool IsPossibleNextFloor()
    {
        PossibleTowerOfChallengeSequance(LastEnterFloor, out _, out int maxFloor);
        return LastEnterFloor < maxFloor && m_dicTowerOfChallengeFloor.ContainsKey((uint)(LastEnterFloor + 1));
    }

    public static void EnterNextFloor()
    {
        CHuntSchedule.Running?.SetHuntEnd();
        PossibleTowerOfChallengeSequance(LastEnterFloor, out int minFloor, out int maxFloor);
        if (LastEnterFloor < minFloor)
        {
            Net.OutDungeon();
            return;
        }

        // The topmost band may have fewer maps than floors.
        int next = LastEnterFloor + 1;
        if (next > maxFloor || !m_dicTowerOfChallengeFloor.TryGetValue((uint)next, out uint map))
        {
            Toast("Text_MsgCantEnterTower");
            return;
        }

        LastEnterFloor = next;
        Net.EnterZone(map, 0, Me?.Transform.Position ?? Vector3.Zero);
    }

    public static void ClearData()
    {
        m_dicTowerOfChallengeFloor.Clear();
        m_dicMinMaxTowerFloor.Clear();
        LastEnterFloor = 0;
    }
}
