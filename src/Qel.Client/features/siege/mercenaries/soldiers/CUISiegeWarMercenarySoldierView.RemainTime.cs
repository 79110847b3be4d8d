/*
 * Runs the mercenary tab's countdown, first to the siege's start and then to its end.
 * SetRemainTime writes the title and the first value and starts CountDown unless one is running;
 * CountDown rereads the schedule each second and empties both texts when done. The two share
 * m_blStartRemainTime for the phase and m_blRemainTimeRoutine for the running state, and
 * StopRemainTime resets both.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.CNetData.CSiegeWarMercenaryRecruitmentInfo.E_SiegeWarBidState;

namespace Qel;

// The countdown to the siege's start, and then to its end, by the guild's war schedule.
public sealed partial class CUISiegeWarMercenarySoldierView
{
    private static CSiegeWarJoinInfo? JoinInfo => Data.m_SiegeWarJoinInfo.Value;

    private void SetRemainTime(CSiegeWarMercenaryRecruitmentInfo info)
    {
        if (info.m_eSiegeWarState != e_Start || JoinInfo is not { } join)
        {
            m_txtTitleRemainTime.Text = "";
            m_txtBidRemainTime.Text = "";
            return;
        }

        // The recruitment info decides the phase, the join info gives the time counted to. With
        // now at 1000, a start at 1090 and an end at 4690, the text begins at 90 seconds to the
        // start.
        m_blStartRemainTime = Now < info.m_lSiegeWarStartTime;
        m_txtTitleRemainTime.Text = CLocalization.GetValue(
            m_blStartRemainTime ? "Text_RemainTimeSiegeWarStart" : "Text_RemainTimeSiegeWarEnd"
        );
        long target = m_blStartRemainTime ? join.m_nSiegeWarStartTime : join.m_nSiegeWarEndTime;
        ShowRemain(target - Now);
        // A second routine would write to the same labels; the running one picks up a changed
        // schedule by itself.
        if (!m_blRemainTimeRoutine)
            m_coRemainTime = Run(CountDown());
    }

    private void StopRemainTime()
    {
        m_coRemainTime?.Stop();
        m_coRemainTime = null;
        m_blStartRemainTime = false;
        // A stopped routine does not reach the line that clears this flag, and with the flag left
        // set no new countdown would start.
        m_blRemainTimeRoutine = false;
    }

    private void ShowRemain(long seconds) =>
        m_txtBidRemainTime.Text = StringHelper.TimeFormatString(seconds, true, true);

    private IEnumerator CountDown()
    {
        m_blRemainTimeRoutine = true;
        if (m_blStartRemainTime && JoinInfo is not null)
        {
            long left = SecondsTo(join => join.m_nSiegeWarStartTime);
            while (left > 0)
            {
                yield return Wait.Seconds(1);
                left = SecondsTo(join => join.m_nSiegeWarStartTime);
                ShowRemain(left);
            }
            m_txtTitleRemainTime.Text = CLocalization.GetValue("Text_RemainTimeSiegeWarEnd");
            m_blStartRemainTime = false;
        }

        if (!m_blStartRemainTime && JoinInfo is not null)
        {
            long left = SecondsTo(join => join.m_nSiegeWarEndTime);
            ShowRemain(left);
            while (left > 0)
            {
                yield return Wait.Seconds(1);
                left = SecondsTo(join => join.m_nSiegeWarEndTime);
                ShowRemain(left);
            }
        }

        // Also reached when the schedule disappears, because SecondsTo then gives 0 and ends the
        // loop.
        m_txtTitleRemainTime.Text = "";
        m_txtBidRemainTime.Text = "";
        m_blRemainTimeRoutine = false;
    }

    /// <summary>0 once the schedule has gone.</summary>
    private static long SecondsTo(Func<CSiegeWarJoinInfo, long> time) => JoinInfo is { } join ? time(join) - Now : 0;
}
