/*
 * Draws the floor in the middle of the list with its two neighbours, and lets the player enter it.
 * SetCurrentFloor stores the floor in Tower.CurFloor, works out the three states and hands them to
 * the methods that fill the sections; the enter button later reads CurFloor back in EnterTower.
 * States come from two shared values, the last cleared floor and the band around
 * Tower.LastEnterFloor, so a change to either shows only after another SetCurrentFloor, with first
 * set if the floor is the same.
 */
using static Qel.CUITowerOfChallengerRewardPopup.E_TowerState;
using static Qel.HudContext;
using Tower = Qel.TowerOfChallengerDataHelper;

namespace Qel;

// What the panel shows of a floor, and its way in.
public sealed partial class CUITowerOfChallengerRewardPopup
{
    /// <summary>Shows a floor with the one above and below it. The same floor again changes nothing unless asked.</summary>
    public void SetCurrentFloor(int floor, bool first)
    {
        if (!first && floor == Tower.CurFloor)
            return;

        Tower.CurFloor = floor;
        GetMinFloorAndMaxFloor(out int minFloor, out int maxFloor);
        Log.Info($"도전의 탑 SetCurrentFloor _nCurFloor:{floor} nMinFloor:{minFloor} nMaxFloor:{maxFloor}");

        var (next, current, previous) = (StateOf(floor + 1), StateOf(floor), StateOf(floor - 1));
        ShowSections(floor, previous);
        SetTexts(floor);
        SetRewards(floor + 1, m_nextTowerReward.m_listItemReward);
        SetRewards(floor, m_currentTowerRewrad.m_listItemReward);
        SetRewards(floor - 1, m_prevTowerReward.m_listItemReward);
        SetNextMarks(next);
        SetCurrentSection(floor, current);
    }

    /// <summary>Outside the current band a floor is open only to one who has cleared nothing.</summary>
    private static E_TowerState StateOf(int floor)
    {
        Tower.PossibleTowerOfChallengeSequance(Tower.LastEnterFloor, out int minFloor, out int maxFloor);
        // Without a band, as when LastEnterFloor is 0, all floors are locked, even for one who has
        // cleared nothing.
        if (minFloor == 0 && maxFloor == 0)
            return e_TowerLock;
        if (floor < minFloor || floor > maxFloor)
            return LastCleared <= 0 ? e_TowerPossible : e_TowerLock;
        // With band 11 to 20 and 12 cleared, floor 12 is clear and 13 to 20 are possible, while 10
        // and 21 were locked above.
        return LastCleared < floor ? e_TowerPossible : e_TowerClear;
    }

    private void ShowSections(int floor, E_TowerState previous)
    {
        // The level bands were added in floor order, so the last one ends highest; an empty list
        // must not be indexed.
        int top = m_listMinMaxLevelMinMaxTowerFloor.Count == 0 ? 0 : m_listMinMaxLevelMinMaxTowerFloor[^1].m_nMaxFloor;
        Section(E_TowerReward.e_TowerNext).SetActive(floor == 1 || floor < top);
        // Floor 1 never shows a section below it: floor 0 lies outside the bands and so is never
        // clear.
        bool isCleared = previous == e_TowerClear;
        Section(E_TowerReward.e_TowerPrev).SetActive(isCleared);
        m_prevTowerReward.m_goComplete.SetActive(isCleared);
    }

    private SceneObject Section(E_TowerReward which) => m_listTowerClearRewardPopup[(int)which];

    private void SetTexts(int floor)
    {
        m_nextTowerReward.m_txtFloor.Text = CLocalization.Format("Text_TowerOfChallengerFloor", floor + 1);
        m_currentTowerRewrad.m_txtTitle.Text = CLocalization.Format("Text_TowerOfChallengerFloor", floor);
        m_prevTowerReward.m_txtFloor.Text = CLocalization.Format("Text_TowerOfChallengerFloor", floor - 1);
        string climbing = CLocalization.GetValue("Text_Impossible_TowerOfChallenge");
        if (GetFloorMapID(floor + 1) != 0)
            m_nextTowerReward.m_txtLv.Text = climbing;
        if (GetFloorMapID(floor) is not 0 and var map)
        {
            m_currentTowerRewrad.m_txtFloorPossibleLevel.Text = climbing;
            if (CGameTable.MapDataDungeon.IsKey(map))
                m_currentTowerRewrad.m_imgTier.Sprite = CUIResources.GetHudSprite(
                    $"UI_Icon_Stage_{CGameTable.MapDataDungeon.GetValue(map).Tier}"
                );
            m_currentTowerRewrad.m_imgTier.SetActive(m_currentTowerRewrad.m_imgTier.Sprite is not null);
        }
    }

    /// <summary>Each slot shows one part of the floor's clear reward, as long as slots remain.</summary>
    private void SetRewards(int floor, List<CUISlotBase> slots)
    {
        // The pattern binds map only when it is not 0. A floor without a map leaves the slots
        // untouched.
        if (GetFloorMapID(floor) is not (not 0 and var map))
            return;

        slots.ForEach(slot => slot.SetActive(false));
        int rewardId = CGameTable.MapDataDungeon.GetValue(map).Clear_reward_ID;
        var parts = rewardId > 0 ? CGameTable.DungeonReward.GetValue((uint)rewardId).ListReward : [];
        // Zip stops at the shorter list: three parts fill three of five slots and the rest stay
        // hidden. An empty part still takes up a slot, shown without an item.
        foreach (var (slot, part) in slots.Zip(parts))
        {
            slot.SetActive(true);
            if (part.rewardType == 0 || part.count == 0)
                slot.ClearItem();
            else if (part.rewardType == ERewardType.ITEM)
                slot.SetIcon(part.itemId, 0, part.count, 0, false, false);
            else
                slot.SetIcon((EPropertType)part.rewardType, part.count);
        }
    }

    private void SetNextMarks(E_TowerState next)
    {
        m_nextTowerReward.m_goLock.SetActive(next == e_TowerLock);
        m_nextTowerReward.m_goClear.SetActive(next == e_TowerClear);
    }

    private void SetCurrentSection(int floor, E_TowerState current)
    {
        var section = m_currentTowerRewrad;
        section.m_goLock.SetActive(current == e_TowerLock);
        section.m_goComplete.SetActive(current == e_TowerClear);
        // Looser than EnterTower: with 12 cleared in band 11 to 20, floor 15 passes here, but a
        // click on it is answered with floor 13 as the one to enter.
        bool canEnter = current == e_TowerPossible && (LastCleared == 0 || IsInCurrentBand(floor));
        CGameUtility.SetButtonActive(section.m_btnEnterTower, canEnter, true);
    }

    private bool IsInCurrentBand(int floor)
    {
        GetMinFloorAndMaxFloor(out int minFloor, out int maxFloor);
        return minFloor <= floor && floor <= maxFloor;
    }

    /// <summary>A first climb starts at a band's first floor; after that only the floor above the last cleared one.</summary>
    private void EnterTower()
    {
        int floor = Tower.CurFloor;
        if (Me is { StateWalkBlock: true })
        {
            NoticeLog("msg_state_walk_block");
            return;
        }

        // A last cleared floor outside the current band counts as a new climb. With nothing
        // cleared, floor 14 is refused and the notice names floor 11, the start of its band.
        if (LastCleared < 1 || !IsInCurrentBand(LastCleared))
        {
            Tower.PossibleTowerOfChallengeSequance(floor, out int bandStart, out _);
            if (floor != bandStart)
            {
                CNotice.Show(CLocalization.Format("Text_CantEnterPrevTower", bandStart));
                return;
            }
        }
        else if (floor <= LastCleared)
        {
            Toast("Text_AlreadyCompleteTower");
            return;
        }
        else if (floor > LastCleared + 1)
        {
            CNotice.Show(CLocalization.Format("Text_CantEnterPrevTower", LastCleared + 1));
            return;
        }

        if (GetFloorMapID(floor) is not (not 0 and var map))
        {
            Log.Info($"TowerOfChallengeDebug FloorMapId False:{floor}");
            return;
        }

        Net.EnterZone(map, 0, Me?.Transform.Position ?? Vector3.Zero, 0);
        // Set only when the checks have passed, so a refused try leaves the current band alone.
        // EnterNextFloor counts on from this floor.
        Tower.LastEnterFloor = floor;
    }
}
