/*
 * Turns one reward row into a slot. SetSlot keeps the row, prepares the slot once, fills in the
 * icon and day, and works out the state from the player's record and the window's state. Setting
 * m_eState makes OnChangedState switch the marks, while PlayAttendanceEffect shows the stamp
 * without touching the state. Subclasses alter the result through GetState and WriteRewardName.
 */
using System.Collections;
using System.Globalization;
using static Qel.CNetData;

namespace Qel;

/// <summary>
/// One reward of an attendance group: its icon and amount, its day, and how far the player has come relative to it.
/// It plays the attended stamp when a check-in reaches it.
/// </summary>
public class CUIAttendanceRewardSlot : Component
{
    public enum EState
    {
        DEFAULT,
        ALREADY_ATTENDED,
        ALREADY_ATTENDED_TODAY,
        ATTEND_TODAY,
        BLIND,
    }

    /// <summary>How long the stamp stays before the next one plays.</summary>
    private const float StampRestSeconds = 0.5f;

    /// <summary>
    /// SetSlot assigns it; the event popup pushes ATTEND_TODAY with OnNext when a check-in reaches
    /// the slot.
    /// </summary>
    public readonly ReactiveProperty<EState> m_eState = new(EState.DEFAULT);
    public SceneObject m_goAttendanceMark;
    public SceneObject m_goSpecialMark;
    public SceneObject m_goEffTodayAttend;
    public SceneObject m_goBlind;
    public Label? m_txtDay;
    public Transform m_trSlotParent;
    public CUISlotBase? m_slot;
    protected TweenPlayer? m_tweenMark;
    protected bool m_bIsInitalized;

    public CGameTable.SAttendance? TableData { get; private set; }

    /// <summary>
    /// Runs its body once, so filling the slot again does not subscribe OnChangedState twice.
    /// </summary>
    public void Initialize()
    {
        if (m_bIsInitalized)
            return;

        m_bIsInitalized = true;
        // An assigned slot is kept, then the first child's is reused; a new one is added only when
        // both are lacking.
        m_slot ??= m_trSlotParent.Node.Children.FirstOrDefault()?.Get<CUISlotBase>() ?? NewIconSlot();
        m_tweenMark = m_goAttendanceMark.Get<TweenPlayer>();
        m_eState.Subscribe(OnChangedState).EndWith(this);
    }

    public CUIAttendanceRewardSlot SetSlot(CGameTable.SAttendance _data)
    {
        TableData = _data;
        // Must come before the steps below: ShowReward needs m_slot, and the state needs its
        // observer.
        Initialize();
        ShowReward(_data);
        m_txtDay?.Text = _data.Attendance_Count.ToString(CultureInfo.InvariantCulture);
        m_goSpecialMark.SetActive(_data.Special_Tag == EAttendanceTag.SPECIAL);

        var record = RecordOf(_data.Attendance_Group);
        m_eState.Value = GetState(_data, record, AttendanceHelper.s_Instance.GetCurrentAttState());
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "Attendance {0} {1} State : {2} / {3}",
                _data.Attendance_Group,
                _data.Attendance_Count,
                m_eState.Value,
                record?.m_nAttendanceDayIndex.ToString(CultureInfo.InvariantCulture) ?? "-"
            )
        );
        WriteRewardName(_data);
        if (!Node.IsActive)
            Node.SetActive(true);
        return this;
    }

    /// <summary>Where the row stands for the player, given the window's state.</summary>
    public virtual EState GetState(
        CGameTable.SAttendance _table,
        StAttendanceInfo? _info,
        CUIAttendance.EState _eAttState
    )
    {
        // No record for the row's group means the player is not taking part in it, so the whole
        // group is blinded.
        if (_info is null)
            return EState.BLIND;

        long count = _table.Attendance_Count;
        // Continuous rows compare with the days in a row: at 3, rows 1 to 3 all take the today
        // state and row 4 stays DEFAULT. The other listed tags go by the day index.
        return _table.Special_Tag switch
        {
            EAttendanceTag.NONE or EAttendanceTag.SPECIAL or EAttendanceTag.ACCUMULATE => ByDay(
                count,
                _info.m_nAttendanceDayIndex,
                _eAttState
            ),
            EAttendanceTag.CONTINUOUS => count <= _info.m_nAttendanceSeqDayIndex ? Today(_eAttState) : EState.DEFAULT,
            _ => EState.DEFAULT,
        };
    }

    /// <summary>
    /// ATTEND_TODAY shows the effect without the mark, which PlayAttendanceEffect adds.
    /// ALREADY_ATTENDED shows mark and blind together, and DEFAULT shows nothing.
    /// </summary>
    public void OnChangedState(EState _state)
    {
        m_goAttendanceMark.SetActive(_state is EState.ALREADY_ATTENDED or EState.ALREADY_ATTENDED_TODAY);
        m_goEffTodayAttend.SetActive(_state == EState.ATTEND_TODAY);
        m_goBlind.SetActive(_state is EState.ALREADY_ATTENDED or EState.BLIND);
    }

    /// <summary>Stamps the slot. Its state stays as it was.</summary>
    public IEnumerator PlayAttendanceEffect()
    {
        // Set directly, so the next state change decides the mark again.
        m_goAttendanceMark.SetActive(true);
        float length = 0;
        if (m_tweenMark is not null)
        {
            m_tweenMark.Restart();
            length = m_tweenMark.Delay + m_tweenMark.Duration;
        }
        // With a delay of 0.2 and a duration of 0.6 this waits 1.3 seconds; without a tween, 0.5.
        yield return Wait.Seconds(length + StampRestSeconds);
    }

    /// <summary>The name of the item or currency that the icon shows, or null.</summary>
    public string? GetRewardName()
    {
        if (m_slot is null)
            return null;
        // An item index takes precedence: if the table lacks the item the name is null, and the
        // currency is not tried.
        if (m_slot.ItemIndex != 0)
            return CGameTable.s_ItemData.Find(m_slot.ItemIndex)?.Name;
        return m_slot.PropertType > 0 ? Propert.Name(m_slot.PropertType) : null;
    }

    /// <summary>The reward's name, for the slots that show one.</summary>
    protected virtual void WriteRewardName(CGameTable.SAttendance _data) { }

    /// <summary>The today state: the check-in is still showing, or it is over.</summary>
    protected static EState Today(CUIAttendance.EState _eAttState) =>
        _eAttState == CUIAttendance.EState.ATTENDING ? EState.ATTEND_TODAY : EState.ALREADY_ATTENDED_TODAY;

    /// <summary>
    /// At day index 3, row 2 is ALREADY_ATTENDED, row 3 takes the today state and row 4 is DEFAULT.
    /// </summary>
    private static EState ByDay(long count, long dayIndex, CUIAttendance.EState _eAttState)
    {
        if (count == dayIndex)
            return Today(_eAttState);
        return count > dayIndex ? EState.DEFAULT : EState.ALREADY_ATTENDED;
    }

    /// <summary>
    /// Matches by group, not by attendance type, so a record that points to another group leaves
    /// this one's rows blinded.
    /// </summary>
    private static StAttendanceInfo? RecordOf(int group) =>
        CNetData.s_Instance.AttendanceData.dicAtt.Values.FirstOrDefault(record =>
            record.m_nAttendanceGroupIndex == group
        );

    private void ShowReward(CGameTable.SAttendance _data)
    {
        // Reward_Id matters only for items; otherwise Reward_Type itself is cast to the currency
        // kind.
        if (_data.Reward_Type == ERewardType.ITEM)
            m_slot!.SetIcon((uint)_data.Reward_Id, EEquipType.ET_None, _data.Reward_Count);
        else
            m_slot!.SetIcon((EPropertType)_data.Reward_Type, _data.Reward_Count);
    }

    private CUISlotBase NewIconSlot()
    {
        var slot = CUIUtile.AddChild(m_trSlotParent, CUIUtile.BaseSlot);
        slot.SetActive(true);
        return slot;
    }
}
