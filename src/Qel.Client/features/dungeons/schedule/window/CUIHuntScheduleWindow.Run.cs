/*
 * Carries the run from the window's side: the start, stop and reset buttons, and the calls that
 * report a step's state or the end. Starting copies the window's list into the shared run list, so
 * both hold the same entry objects from then on, and hands over to the schedule object. Pausing
 * copies the run list back, and resetting drops the entries that can be dropped and empties their
 * slots. The step in the shared data marks whether a run is on, with -1 for stopped, and it is set
 * before the work that reads it.
 */
using static Qel.GameDefine.EMapType;
using static Qel.HudContext;
using Entry = Qel.CNetData.CHuntSchedule_SelectMap;

namespace Qel;

// Starting, stopping and resetting the run, and following it while it goes.
public sealed partial class CUIHuntScheduleWindow
{
    private const int Stopped = -1;

    public void SetHuntScheduleStep(int step) => Schedule?.SetHuntScheduleStep(step);

    public void SetChangeSelectSlotState(int step, int state)
    {
        // Guards only the upper end; a step of -1 would fail on the index below.
        if (step >= m_List_SelectMapSlot.Count)
            return;

        m_List_SelectMapSlot[step].SetChangeState(state, false, false);
        // An unpayable map no longer counts towards the totals, so they are worked out anew.
        if (state == Entry.CannotPay)
            NeedValueInfo(m_List_SelectMap);
    }

    /// <summary>
    /// Matches the two lists by place and not by map, so it relies on their having the same order.
    /// A step past the end of any of them is ignored.
    /// </summary>
    public void RefreshSelectMapList(int nStep)
    {
        if (nStep < m_List_SelectMapSlot.Count && nStep < m_List_SelectMap.Count && nStep < Running.Count)
            m_List_SelectMap[nStep].SetMapClearTimeTick(Running[nStep].MapClearTimeTick);
    }

    /// <summary>The run's end while the window is shown: it says why, and leaves the list for another run.</summary>
    public void SetHuntScheduleEnd(int step, bool start)
    {
        // The step goes first, so that the warp check's notice speaks of the zone and not of a running schedule.
        SetHuntScheduleStep(Stopped);
        string reason = CGameUtility.IsPosibleWarp(false) ? CHuntSchedule.EndReason(start) : "server_error_487";
        m_Btn_Stop.SetActive(false);
        m_Btn_Start.SetActive(true);
        m_List_SelectMapSlot.ForEach(slot => slot.SetEnd());
        CHuntSchedule.End(reason);
    }

    private void OnClickStart()
    {
        // The step is already 0 while the refusal checks run, so each refusal has to put it back
        // to -1.
        SetHuntScheduleStep(0);
        if (RefusalToStart() is { } refusal)
        {
            CMessageBox.Show(CLocalization.GetValue(refusal));
            Data.m_blHuntScheduleMove = false;
            SetHuntScheduleStep(Stopped);
            return;
        }

        Hud.BattleControl?.SetHuntScheduleButton(true);
        StyleDungeonHelper.ExitRoom();
        Data.m_blHuntScheduleMove = true;
        // The run list is cleared and refilled rather than replaced, and its entries are those of
        // the window's list. Setting them to Waiting below therefore resets both.
        Running.Clear();
        Running.AddRange(m_List_SelectMap);
        Data.m_blHuntSchedulePause = false;
        Running.ForEach(entry => entry.SetMapClearState(Entry.Waiting));
        ShowRunButtons(idle: false);
        Schedule?.SaveHuntSchedule(Running);
        m_List_SelectMapSlot.ForEach(slot => slot.m_Group_Pause.SetActive(false));
        Schedule?.SetOccupyMessageState(false);
        // The first entry exists, since an empty list was refused above. When the player already
        // stands on its map, the hunt starts there without the schedule's own start.
        if (Map?.MapID == Running[0].Map_Idex)
            Schedule?.SetHuntStart(true, false, false);
        else
            Schedule?.SetHuntScheduleStart(true);
    }

    /// <summary>
    /// Gives the text key of the first check that fails, or null when the run may start. One map
    /// with time left is enough: remaining times of 0, 0 and 600 pass, while 0, 0 and 0 are
    /// refused.
    /// </summary>
    private string? RefusalToStart()
    {
        if (!CGameUtility.IsPosibleWarp(false))
            return "server_error_487";
        if (m_List_SelectMap.Count == 0)
            return "msg_schedule_cant_start";
        if (MapRow?.MapType == MT_STYLE_DUNGEON)
            return "server_error_487";
        if (Data.OccupyWar.m_eState.Value == EOccupyWarState.STATE_WAR_STARTED && MapRow?.MapType == MT_OCCUPY_FIELD)
            return "Msg_OccupyWar_MoveFail";
        return m_List_SelectMap.Exists(entry => entry.RemainTime > 0) ? null : "Text_HuntSchedule_AlreadyFinish";
    }

    /// <summary>Pauses the run: the list takes the run's entries, whose states stay to be seen.</summary>
    private void OnClickStop()
    {
        if (!CHuntSchedule.RunsUnpaused && !IsStoppedAndUnpaused)
            return;

        CHuntSchedule.Pause();
        m_List_SelectMap.Clear();
        m_List_SelectMap.AddRange(Running);
        ShowRunButtons(idle: true);
        // Drawn last, because each slot picks the pause or the running marker from the pause flag
        // as it stands at this moment.
        m_List_SelectMapSlot.ForEach(slot => slot.SetChangeState(-1, false, false));
    }

    /// <summary>Keeps the entries under way or used up, and the maps without time; the others leave the list.</summary>
    private void OnClickReset()
    {
        if (CHuntSchedule.RunsUnpaused)
            return;

        SetHuntScheduleStep(Stopped);
        m_nChangeSelectSlotIndex = -1;
        Data.m_blHuntScheduleMove = false;
        Data.m_blHuntScheduleBuyPotionLock = false;
        Data.m_blHuntScheduleStartTeleportLock = false;
        m_Obj_PotionLock.SetActive(false);
        m_Obj_TeleportLock.SetActive(false);
        // Goes backwards, as RemoveAt shifts the entries behind it and a forward loop would pass
        // over one.
        for (int i = m_List_SelectMap.Count - 1; i >= 0; i--)
        {
            var entry = m_List_SelectMap[i];
            // With a current map, a waiting one with 0 left and a waiting one with 600 left, only
            // the third leaves the list.
            if (entry.MapClearState is Entry.Current or Entry.TimeUsedUp || entry.RemainTime < 1)
                continue;

            entry.SetMapClearState(Entry.Waiting);
            Running.Find(twin => twin.Map_Idex == entry.Map_Idex)?.SetMapClearState(Entry.Waiting);
            foreach (var slot in MapSlotsOfGroup(GroupOf(entry.Map_Idex)))
                slot.SetLock(false, false);
            m_List_MapSlot.Find(slot => slot.GetSelectMapindex() == entry.Map_Idex)?.SetSelect(false);
            m_List_SelectMap.RemoveAt(i);
        }

        EmptyReleasedSlots();
        NeedValueInfo(m_List_SelectMap);
        Schedule?.SaveHuntSchedule(m_List_SelectMap);
    }

    /// <summary>Slots whose map left the list are emptied and go to the end, from the last place upwards.</summary>
    private void EmptyReleasedSlots()
    {
        // Slots that were empty already have map index 0 and are reset again, which changes
        // nothing for them.
        foreach (
            var slot in m_List_SelectMapSlot.Where(slot =>
                !m_List_SelectMap.Exists(e => e.Map_Idex == slot.GetSelectMapindex())
            )
        )
            slot.ResetSlot();

        // Empty slots are sent to place 5, then 4, then 3, so the filled ones close up in front.
        // The final rebuild reads that order back.
        int place = SelectSlotCount;
        foreach (var slot in m_List_SelectMapSlot.Where(slot => !slot.GetSlotDataState()))
        {
            slot.SetChangeState(-1, false, false);
            slot.Node.SiblingIndex = place--;
        }

        foreach (var slot in m_List_SelectMapSlot)
            slot.SetChangeIndex(slot.Node.SiblingIndex);
        RebuildSlotList();
    }
}
