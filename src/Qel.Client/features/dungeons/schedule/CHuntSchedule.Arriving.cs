/*
 * Carries a running schedule from one zone entry to the next. SetHuntStart takes the result of a
 * move and stops in town, starts the fight or passes the entry on; SetHuntCheck sorts unrequested
 * zone entries into a pause, an end or that same path. PassOn advances the step and runs
 * MoveNextMap, which waits and then begins on the spot or calls SetHuntScheduleStart. The step in
 * CNetData is shared: SetHuntStart, SetHuntCheck and MoveNextMap give up once it is below 0.
 */
using System.Collections;
using static Qel.CNetData.CHuntSchedule_SelectMap;
using static Qel.HudContext;

namespace Qel;

public sealed partial class CHuntSchedule
{
    private readonly int m_nMaxMoveDelayCount = 5;
    private readonly int m_nMaxTeleportCount = 1;
    private int m_nMoveDelayCount;
    private int m_nTeleportCount;
    private Routine? m_UseTeleportScroll;

    /// <summary>Takes the arrival on an entry's map, or the failure of the move there.</summary>
    public void SetHuntStart(bool _success, bool _complete, bool _teleport)
    {
        Data.m_blHuntScheduleMove = false;
        if (CurrentEntry is not { } entry)
            return;

        bool hasTime = entry.RemainTime >= 1;
        if (!_success)
        {
            // A failed move with time left is a skip. Without time the entry counts as used up,
            // except on a barred map, where it is skipped as well.
            PassOn(skipping: hasTime || IsOnBarredMap);
            return;
        }

        m_blOccupyErrorMessage = false;
        Mark(Step, Current);
        if (_complete && Map?.MapType == EMapType.MT_TOWN)
            StopInTown();
        else if (hasTime)
            BeginHunting(_teleport && !Data.m_blHuntScheduleStartTeleportLock);
        else
            PassOn(skipping: false);
    }

    /// <summary>Takes a zone entry that the schedule did not ask for.</summary>
    public void SetHuntCheck(bool _success, bool _complete)
    {
        if (CurrentEntry is not { } entry)
            return;

        bool hasTime = entry.RemainTime >= 1;
        // Tested before the reconnect case, so a reconnect that completes in a town or field with
        // time left still pauses the run.
        if (_complete && Map?.MapType is EMapType.MT_TOWN or EMapType.MT_FIELD)
        {
            // With time left the player went by choice; without, the server sent them out.
            if (hasTime)
                SetHuntPause();
            else
                SetHuntStart(_success, true, true);
        }
        else if (m_blReConnectState && hasTime)
        {
            m_blReConnectState = false;
            SetHuntStart(true, false, false);
        }
        else if (Map?.MapType == EMapType.MT_TOWER_OF_CHALLENGE)
        {
            SetHuntEnd();
        }
        else
        {
            SetHuntPause();
        }
    }

    public IEnumerator MoveNextMap(float _delayTime)
    {
        yield return Wait.Seconds(_delayTime);
        // PassOn sets the count to 0 for a used-up entry, which gives six waits of one second (0
        // to 5), or to 6 for a skipped one, which gives none. Stopping the schedule only changes
        // the step and not this routine, so the step is tested each second.
        while (Step >= 0 && m_nMoveDelayCount <= m_nMaxMoveDelayCount)
        {
            m_nMoveDelayCount++;
            yield return Wait.Seconds(1);
        }
        if (Step < 0)
            yield break;

        Data.m_blHuntScheduleMove = true;
        if (CurrentEntry is { } entry && IsOn(entry))
        {
            Mark(Step, Current);
            SetHuntStart(true, false, false);
        }
        else
        {
            SetHuntScheduleStart(false);
        }
    }

    /// <summary>Jumps away from the map's entrance, and then starts the fight.</summary>
    public IEnumerator UseTeleportScroll(float _delayTime)
    {
        const uint UsualScroll = 140007102;
        const float RepeatDelay = 0.8f;

        yield return Wait.Seconds(_delayTime);
        uint scroll = CGameTable.GameConfig.Schedule_Use_TeleportItem;
        // The scroll is used before the count is tested: with a limit of 1 it is tried at 0,
        // counted, and tried once more after 0.8 seconds, and then the loop ends.
        while (UseScroll(scroll == 0 ? UsualScroll : scroll) && m_nTeleportCount < m_nMaxTeleportCount)
        {
            m_nTeleportCount++;
            yield return Wait.Seconds(RepeatDelay);
        }

        m_UseTeleportScroll = null;
        BeginAutoBattle();
    }

    public void StopUseTeleportScroll() => Stop(ref m_UseTeleportScroll);

    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>Uses the bag's first stack of a scroll, if it has one. False means that the stack is spent.</summary>
    private static bool UseScroll(uint itemIndex)
    {
        CNetData.CItemData? stack = Data
            .m_listInvenItem.Select(Data.m_dicInvenItem.GetValueOrDefault)
            .FirstOrDefault(item => item?.m_item_index == itemIndex);
        if (stack is { m_cCnt: < 1 })
            return false;

        // A bag with no such stack gives true, just as a use does, so the callers' loops still
        // count and wait.
        if (stack is not null)
            ItemWindows.Manager?.UseWithCheck(stack);
        return true;
    }

    private static void BeginAutoBattle()
    {
        Data.m_blHuntScheduleUseTeleport = false;
        Hud.BattleControl?.AutoAttack = true;
    }

    private void BeginHunting(bool teleportFirst)
    {
        StopUseTeleportScroll();
        if (teleportFirst)
        {
            Data.m_blHuntScheduleUseTeleport = true;
            m_nTeleportCount = 0;
            m_UseTeleportScroll = Run(UseTeleportScroll(1));
        }
        else
        {
            BeginAutoBattle();
        }

        // Admit refuses entries marked Skipped or CannotPay, so marks left on later entries are
        // cleared here to let them be tried again.
        for (int later = Step + 1; later < Entries.Count; later++)
            Mark(later, Waiting);
    }

    /// <summary>Leaves the current entry: at once when it is skipped, after some seconds when its time is up.</summary>
    private void PassOn(bool skipping)
    {
        if (!HasNextEntry)
        {
            Finish(Step + 1, atStart: false);
            return;
        }

        // Marking comes before the step moves on, since both marks are written at the current
        // step.
        if (skipping)
            Mark(Step, Skipped);
        else
            MarkTimeUsedUp();

        SetHuntScheduleStep(Step + 1);
        m_nMoveDelayCount = skipping ? m_nMaxMoveDelayCount + 1 : 0;
        Run(MoveNextMap(skipping ? 0 : 1));
    }
}
