/*
 * Draws one place of the hunt list from an entry that the window hands over, and passes taps on
 * its buttons back to that window. The window fills a slot through InitHuntScheduleSelectMapSlot
 * or empties it with ResetSlot, and then calls SetChangeState, which picks the look and the marker
 * from the entry's clear state. The entry is a shared object, so a state written here is seen by
 * the window's list as well. The window also reads its totals through the getters, which answer 0
 * for an empty slot. Effects wait for the end of the frame.
 */
using static Qel.CNetData.CHuntSchedule_SelectMap;
using static Qel.HudContext;
using Entry = Qel.CNetData.CHuntSchedule_SelectMap;

namespace Qel;

/// <summary>One place of the hunt schedule's list: the map there, its time left, and how the run fares with it.</summary>
public sealed class CUIHuntScheduleSelectMapSlot : Component
{
    private const int EffectIng = 1;
    private const int EffectFail = 2;
    private const int EffectSuccess = 3;

    public SceneObject m_Group_List;
    public SceneObject m_Group_Idle;
    public SceneObject m_Group_Ing;
    public SceneObject m_Group_Pause;
    public SceneObject m_Group_Success;
    public SceneObject m_Group_Fail;
    public SceneObject m_Effect_Ing;
    public SceneObject m_Effect_Success;
    public SceneObject m_Effect_Fail;
    public SceneObject m_Group_Lock;
    public SceneObject m_Group_Select;
    public Label m_Text_Index;
    public Label m_Text_MapName;
    public Label m_Text_Time;
    public Button m_Btn_Release;
    public Button m_Btn_Select;
    /// <summary>
    /// Zero-based place in the list, while the label shows it plus one. The window looks up swaps
    /// by this number, so it has to be set again whenever slots move.
    /// </summary>
    public int m_nIndex;
    /// <summary>
    /// Null means the place is empty; the click handlers, the getters and SetChangeState all branch
    /// on that.
    /// </summary>
    public Entry? m_SlotData;

    private CUIHuntScheduleWindow? Window => Node.FindAbove<CUIHuntScheduleWindow>();

    public void InitHuntScheduleSelectMapSlot(int index, Entry data)
    {
        m_nIndex = index;
        m_SlotData = data;
        m_Text_Index.Text = $"{index + 1}";
        var map = CGameTable.MapData.GetValue(data.Map_Idex);
        m_Text_MapName.Text = map.Name;
        if (IsTimeGroup(map))
        {
            int left = data.RemainTime;
            // This marker is provisional: SetChangeState below hides the markers again and shows
            // the one that the entry's clear state asks for. With no time left and a state of
            // TimeUsedUp, the marker is already active by then, so the effect is not queued a
            // second time.
            m_Group_Success.SetActive(left < 1);
            if (left < 1)
            {
                m_Text_Time.Text = CLocalization.GetValue("msg_usage_time_expired");
                PlayEffect(EffectSuccess);
            }
            else
                m_Text_Time.Text = StringHelper.TimeFormatString(left);
            m_Group_Idle.SetActive(false);
            m_Group_List.SetActive(true);
            m_Group_Lock.SetActive(Data.GetMyPlayerLevel() < map.Level_Min);
        }

        // Passing -1 keeps the state that the entry came with and only draws it.
        SetChangeState(-1, false, false);
    }

    /// <summary>
    /// Hides the empty look too, so a caller that wants it back must follow with SetChangeState,
    /// which takes its empty branch because the entry is null by then.
    /// </summary>
    public void ResetSlot()
    {
        m_Text_Index.Text = "";
        m_Text_MapName.Text = "";
        m_Text_Time.Text = "";
        m_SlotData = null;
        SceneObject[] all =
        [
            m_Group_List,
            m_Group_Idle,
            m_Group_Ing,
            m_Group_Pause,
            m_Group_Success,
            m_Group_Fail,
            m_Effect_Ing,
            m_Effect_Success,
            m_Effect_Fail,
            m_Group_Lock,
            m_Group_Select,
        ];
        foreach (var part in all)
            part.SetActive(false);
    }

    /// <summary>Shows how the run fares with the entry; a state other than -1 is written into it first.</summary>
    public void SetChangeState(int state, bool first, bool reStart)
    {
        if (m_SlotData is not { } entry)
        {
            // An empty place shows its idle look when the caller forces it with first, or while no
            // unpaused run is going.
            m_Group_Idle.SetActive(first || !CHuntSchedule.RunsUnpaused);
            m_Group_List.SetActive(false);
            return;
        }

        if (state != -1)
            entry.SetMapClearState(state);
        m_Group_Idle.SetActive(false);
        m_Group_List.SetActive(true);
        var (shown, effect) = entry.MapClearState switch
        {
            Current => (Data.m_blHuntSchedulePause ? m_Group_Pause : m_Group_Ing, EffectIng),
            Skipped or CannotPay => (m_Group_Fail, EffectFail),
            TimeUsedUp => (m_Group_Success, EffectSuccess),
            _ => ((SceneObject?)null, 0),
        };
        // Read before HideMarkers, as afterwards no marker is active and each redraw would replay
        // the effect. A slot already showing the failure marker that goes from Skipped to
        // CannotPay therefore stays quiet.
        bool wasHidden = shown is { IsActive: false };
        HideMarkers();
        shown?.SetActive(true);
        // The null check matters: a state without a marker carries effect 0, which PlayEffect
        // would treat as success through its default arm.
        if (shown is not null && wasHidden)
            PlayEffect(effect);
    }

    public void SetChangeIndex(int index)
    {
        m_nIndex = index;
        m_Text_Index.Text = $"{index + 1}";
    }

    /// <summary>After a run: the entry look stays as it was, the empty look takes the other side, and no marker shows.</summary>
    public void SetEnd()
    {
        m_Group_Idle.SetActive(!m_Group_List.IsActive);
        HideMarkers();
        HideEffects();
    }

    public void SetStateState(bool state) => m_Group_Select.SetActive(state);

    /// <summary>
    /// A map with time left can be released, and so can a used-up one unless its clear tick counts
    /// as today's. With 0 left, a tick of 09:00 today and a clock at 10:00, the tap does nothing;
    /// with yesterday's tick the map goes.
    /// </summary>
    public void OnClickReleaseMap()
    {
        if (CHuntSchedule.RunsUnpaused || m_SlotData is not { } entry || Window is not { } window)
            return;

        if (entry.RemainTime > 0 || !window.CheckMapClearTime(entry.MapClearTimeTick))
            window.RemoveHuntScedule(entry.Map_Idex);
    }

    public void OnClickSelect()
    {
        if (
            CHuntSchedule.RunsUnpaused
            || m_SlotData is not { } entry
            || entry.RemainTime < 1
            || Window is not { } window
        )
            return;

        // The window answers true only when this place has become the held one, so the highlight
        // goes out after a second tap on it or after a swap.
        SetStateState(window.SetSelectMapSlotChange(m_nIndex));
    }

    public bool GetSlotDataState() => m_SlotData is not null;

    /// <summary>
    /// Index 0 stands for an empty place, which lets the window search slots by map without a null
    /// check.
    /// </summary>
    public uint GetSelectMapindex() => m_SlotData?.Map_Idex ?? 0;

    public int GetMapClearState() => m_SlotData?.MapClearState ?? 0;

    /// <summary>
    /// Gives 0 when the entry is paid in another currency, so the window can sum the same slots
    /// once for gold and once for dia.
    /// </summary>
    public int GetSelectMapCostValue(EPropertType type) =>
        m_SlotData is { } entry && entry.Warp_Cost_Type == type ? entry.Warp_Cost_Value : 0;

    public int GetSelectMapLevel() =>
        m_SlotData is { } entry ? CGameTable.MapData.GetValue(entry.Map_Idex).Level_Min : 0;

    public int GetSelectMapTime() => m_SlotData?.RemainTime ?? 0;

    protected override void OnCreate()
    {
        m_Btn_Release.Clicked.Set(OnClickReleaseMap);
        m_Btn_Select.Clicked.Set(OnClickSelect);
    }

    /// <summary>
    /// The IsKey test guards the lookup after it, and a group whose play time is 0 does not count
    /// as timed.
    /// </summary>
    private static bool IsTimeGroup(CGameTable.SMapData map) =>
        map.Map_Group_Index != 0
        && CGameTable.MapGroup.IsKey(map.Map_Group_Index)
        && CGameTable.MapGroup.GetValue(map.Map_Group_Index)
            is { CheckType: MapGroupCheckType.E_MAP_CHECK_TIME, Play_Time: not 0 };

    /// <summary>
    /// The selection highlight goes out with the run markers, so it has to be set after a state
    /// change and not before.
    /// </summary>
    private void HideMarkers()
    {
        m_Group_Ing.SetActive(false);
        m_Group_Pause.SetActive(false);
        m_Group_Success.SetActive(false);
        m_Group_Fail.SetActive(false);
        m_Group_Select.SetActive(false);
    }

    private void HideEffects()
    {
        m_Effect_Ing.SetActive(false);
        m_Effect_Fail.SetActive(false);
        m_Effect_Success.SetActive(false);
    }

    /// <summary>After the frame: the effect of the kind alone is shown.</summary>
    private void PlayEffect(int kind) =>
        RunAtEndOfFrame(() =>
        {
            // Hiding the others inside the deferred action means that when two effects are queued
            // in one frame, the one that runs last is left showing.
            HideEffects();
            (
                kind switch
                {
                    EffectIng => m_Effect_Ing,
                    EffectFail => m_Effect_Fail,
                    _ => m_Effect_Success,
                }
            ).SetActive(true);
        });

    private void RunAtEndOfFrame(Action action) => Run(AtEndOfFrame(action));

    private static System.Collections.IEnumerator AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
