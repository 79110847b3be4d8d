using static Qel.CNetData.CHuntSchedule_SelectMap;
using static Qel.HudContext;
using Entry = Qel.CNetData.CHuntSchedule_SelectMap;

namespace Qel;

/// <summary>
/// Hunts through a list of time-limited maps, one after another. Its progress lies in <see cref="CNetData"/>, where a
/// step of 0 or more means that it runs. While hunting it does nothing but wait for the next zone entry.
/// </summary>
public sealed partial class CHuntSchedule : Component
{
    private const int Stopped = -1;

    /// <summary>The occupy war's refusal has been shown in this run.</summary>
    public bool m_blOccupyErrorMessage;

    /// <summary>The connection was made anew while the schedule ran.</summary>
    public bool m_blReConnectState;

    /// <summary>The schedule, while it runs.</summary>
    public static CHuntSchedule? Running =>
        Step >= 0 && CUIResources.HasInstance ? CUIResources.s_Instance.HuntSchedule.IfAlive : null;

    /// <summary>A run is under way and no pause has stopped it.</summary>
    public static bool RunsUnpaused => Data is { m_nHuntScheduleStep: >= 0, m_blHuntSchedulePause: false };

    private static int Step => Data.m_nHuntScheduleStep;

    private static List<Entry> Entries => Data.m_HuntSchedule_SelectMapList;

    private static Entry? CurrentEntry => Entries.ElementAtOrDefault(Step);

    private static bool HasNextEntry => Step + 1 < Entries.Count;

    /// <summary>From these two maps the schedule starts no entry.</summary>
    private static bool IsOnBarredMap => Map?.MapID is 99901 or 19504;

    /// <summary>The seconds left in a map's time group. A group without a record has none.</summary>
    public static int RemainTimeOf(uint map) =>
        Data.m_dicMapLimitList.GetValueOrDefault(CGameTable.MapData.GetValue(map).Map_Group_Index)?.RemainTime() ?? 0;

    public void SetOccupyMessageState(bool state) => m_blOccupyErrorMessage = state;

    public bool GetOccupyMessageState() => m_blOccupyErrorMessage;

    public void SetReConnectState(bool state) => m_blReConnectState = state;

    public bool GetReConnectState() => m_blReConnectState;

    public void SetHuntScheduleStep(int _step) => SetStep(_step);

    public void SetHuntPause()
    {
        m_blReConnectState = false;
        Pause();
    }

    /// <summary>
    /// Stops the run as the HUD's button and the window's stop do: the window then keeps the run's list and offers a new
    /// start from its first entry.
    /// </summary>
    public static void Pause()
    {
        Data.m_blHuntSchedulePause = true;
        Stop();
    }

    /// <summary>Stops without a word, and leaves the entries as they are.</summary>
    public void SetHuntEnd()
    {
        m_blReConnectState = false;
        Stop();
    }

    private static void Stop()
    {
        SetStep(Stopped);
        Hud.BattleControl?.SetHuntScheduleButton(false);
    }

    private static void SetStep(int step)
    {
        Data.m_nHuntScheduleStep = step;
        if (step == Stopped)
            Data.m_blHuntScheduleMove = false;
    }

    /// <summary>Stops for good and says why. <paramref name="_start"/> tells that it could not even begin.</summary>
    public void SetHuntScheduleEnd(int _step, bool _start)
    {
        m_blReConnectState = false;
        End(EndReason(_start));
    }

    /// <summary>The text key that the end's box shows, when the warp check has nothing to say.</summary>
    public static string EndReason(bool start)
    {
        if (!start && !Entries.TrueForAll(entry => entry.MapClearState == CannotPay))
            return "msg_schedule_end";
        return IsOnBarredMap ? "server_error_487" : "msg_schedule_cant_start";
    }

    /// <summary>The end's part that the window shares: stopped, unpaused, every entry waiting again, and the box.</summary>
    public static void End(string reason)
    {
        Data.m_blHuntSchedulePause = false;
        Stop();
        Entries.ForEach(entry => entry.SetMapClearState(Waiting));

        string ok = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.OkButton);
        CMessageBox.ShowOneButton(CLocalization.GetValue(reason), ok, null);
        ItemWindows.Visible<CUISleepMode>(UI_UID.SleepMode)?.SetBattleIcon();
    }

    public void SaveMapClearTime(int _nStep)
    {
        Entries[_nStep].SetMapClearTimeTick(GameTimer.GetServerTimeToDateTime().Ticks);
        SaveHuntSchedule(Entries);
    }

    public void SaveHuntSchedule(List<Entry> _list)
    {
        var places = Enumerable
            .Range(0, COption.m_Limit_HuntScheduleCount)
            .Select(place => _list.ElementAtOrDefault(place) ?? new Entry())
            .ToList();
        COption.AddHuntSchedule(
            places.ConvertAll(entry => entry.Map_Idex),
            places.ConvertAll(entry => entry.Warp_Cost_Item),
            places.ConvertAll(entry => entry.MapClearTimeTick)
        );
    }

    private static bool IsOn(Entry entry) => Map?.MapID == entry.Map_Idex;

    private static void Mark(int index, int state)
    {
        Entries[index].SetMapClearState(state);
        DungeonWindows.VisibleSchedule?.SetChangeSelectSlotState(index, state);
    }

    private void MarkTimeUsedUp()
    {
        Mark(Step, TimeUsedUp);
        SaveMapClearTime(Step);
        DungeonWindows.VisibleSchedule?.RefreshSelectMapList(Step);
    }

    private void Finish(int step, bool atStart)
    {
        if (DungeonWindows.VisibleSchedule is { } window)
            window.SetHuntScheduleEnd(step, atStart);
        else
            SetHuntScheduleEnd(step, atStart);
    }
}
