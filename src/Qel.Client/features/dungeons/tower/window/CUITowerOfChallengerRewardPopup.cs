using static Qel.HudContext;
using Band = Qel.CUITowerOfChallengerRewardPopup.SMinMaxLevelMinMaxTowerFloor;
using Tower = Qel.TowerOfChallengerDataHelper;

namespace Qel;

/// <summary>The tower window's panel: the floor in the middle of the list, the one above and the one below, with their rewards.</summary>
public sealed partial class CUITowerOfChallengerRewardPopup : Component
{
    public const int REWARDITEM_MAX_COUNT = 5;

    public Transform m_trNextItems;
    public Transform m_trCurrItems;
    public Transform m_trPrevItems;
    public SNextTowerReward m_nextTowerReward = new();
    public SCurrentTowerReward m_currentTowerRewrad = new();
    public SPrevTowerReward m_prevTowerReward = new();
    public CUITowerOfChallenger m_towerOfChallenger;
    public List<SceneObject> m_listTowerClearRewardPopup = [];
    public List<Band> m_listMinMaxLevelMinMaxTowerFloor = [];
    public int m_nMinFloor;
    public int m_nMaxFloor;

    public enum E_TowerReward
    {
        e_TowerPrev = 0,
        e_TowerCurrent = 1,
        e_TowerNext = 2,
    }

    public enum E_TowerState
    {
        e_None = 0,
        e_TowerLock = 1,
        e_TowerClear = 2,
        e_TowerPossible = 3,
    }

    private static int LastCleared => Data.m_cTowerChallengeClearInfo.nChallengeTowerLastFloorClear;

    public void SetMinMaxFloor(int minFloor, int maxFloor) => (m_nMinFloor, m_nMaxFloor) = (minFloor, maxFloor);

    public int GetTowerMaxFloor() => Tower.DicTowerOfChallengeFloor.Count;

    /// <summary>The band of the floor last entered.</summary>
    public void GetMinFloorAndMaxFloor(out int minFloor, out int maxFloor) =>
        Tower.PossibleTowerOfChallengeSequance(Tower.LastEnterFloor, out minFloor, out maxFloor);

    /// <summary>The map of a floor; 0 when there is no such floor.</summary>
    public uint GetFloorMapID(int floor) =>
        floor > 0 ? Tower.DicTowerOfChallengeFloor.GetValueOrDefault((uint)floor) : 0;

    protected override void OnCreate()
    {
        EmptyTexts();
        m_nextTowerReward.m_listItemReward = CreateSlots(m_trNextItems);
        m_currentTowerRewrad.m_listItemReward = CreateSlots(m_trCurrItems);
        m_prevTowerReward.m_listItemReward = CreateSlots(m_trPrevItems);
        m_currentTowerRewrad.m_btnEnterTower.Clicked.Set(EnterTower);
        Tower.CollectDicTowerOfChallengeFloor();
        CollectLevelBands();
    }

    /// <summary>The slots stay hidden until a floor with a map shows its rewards in them.</summary>
    private static List<CUISlotBase> CreateSlots(Transform parent)
    {
        List<CUISlotBase> slots =
        [
            .. Enumerable
                .Range(0, REWARDITEM_MAX_COUNT)
                .Select(_ => CUIUtile.AddChild(parent, "UI/ItemSlot")?.Get<CUISlotBase>())
                .OfType<CUISlotBase>(),
        ];
        slots.ForEach(slot => slot.SetActive(false));
        return slots;
    }

    private void EmptyTexts()
    {
        m_nextTowerReward.m_txtFloor.Text = "";
        m_nextTowerReward.m_txtLv.Text = "";
        m_currentTowerRewrad.m_txtTitle.Text = "";
        m_currentTowerRewrad.m_txtFloorPossibleLevel.Text = "";
        m_prevTowerReward.m_txtFloor.Text = "";
    }

    /// <summary>Floors whose maps share a lowest level make one band of levels, up to the last such floor.</summary>
    private void CollectLevelBands()
    {
        foreach (var (floor, map) in Tower.DicTowerOfChallengeFloor.OrderBy(entry => entry.Key))
        {
            var row = CGameTable.MapData.GetValue(map);
            int index = m_listMinMaxLevelMinMaxTowerFloor.FindIndex(band => band.IsExistData(row.Level_Min));
            if (index < 0)
                m_listMinMaxLevelMinMaxTowerFloor.Add(new Band(row.Level_Min, row.Level_Max, (int)floor, (int)floor));
            else
                m_listMinMaxLevelMinMaxTowerFloor[index] = m_listMinMaxLevelMinMaxTowerFloor[index] with
                {
                    m_nMaxFloor = (int)floor,
                };
        }
    }
}
