using System.Collections;
using System.Globalization;
using static Qel.CNetData;

namespace Qel;

/// <summary>
/// The attendance window. Opening it is what checks in: it queues every attendance that is due, sends one check-in at a
/// time, and lets the daily panel or the event popup show each reward before the next goes out. It also carries the
/// choice of a daily group and the premium attendance offer.
/// </summary>
public sealed partial class CUIAttendance : CUIWindow
{
    public enum EState
    {
        NONE,
        SELECT_DAILY_GROUP,
        ATTENDING,
        END,
    }

    private const string BannerPath = "UITexture/Event/UI_Textures_BG_Attendance";

    public CUIDailyAttendanceManager m_uiDaily;
    public CUIAttendanceEventPopup m_uiPopupEvent;
    public CUIAttendanceEventButton[] m_arrEventBtn = [];

    /// <summary>The heading over the event buttons, which goes with them when the player has none.</summary>
    public SceneObject? m_goEventsHeading;
    public Label m_txtGroupState;
    public SceneObject? m_goBuyPremiumButton;
    public SceneObject? m_goPremiumBought;
    public Label? m_PremiumAttendancePriceText;
    public Image? m_PremiumAttendanceBannerImage;

    private readonly ReactiveProperty<EState> m_rpState = new(EState.NONE);
    private Queue<StAttendanceInfo>? m_queAttInfo;
    private uint m_PremiumAttendanceStoreIndex = PremiumStoreRow()?.Index ?? 0;
    private Routine? m_coAttendEffect;

    public EState State => m_rpState.Value;

    /// <summary>The state now, then every setting of it.</summary>
    public Observable<EState> ObserveState() => m_rpState;

    private static AttendanceRecords Records => CNetData.s_Instance.AttendanceData.dicAtt;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = true;
        m_nUID = UI_UID.Attendance;
        m_rpState.Subscribe(OnChangeState).EndWith(this);
        foreach (var button in m_arrEventBtn)
            button.Initialize();
        m_goEventsHeading?.SetActive(m_arrEventBtn.Any(button => button.Node.IsActive));
        base.UIInitial();

        if (PremiumStoreRow() is { } row && m_PremiumAttendancePriceText is not null)
            m_PremiumAttendancePriceText.Text = row.Use_Money_Amount.ToString(CultureInfo.InvariantCulture);
        Records.Stored.Subscribe(_ => RefreshBuyPremiumAttendanceButtonState()).EndWith(this);
        if (CAssetManager.GetAsset<Sprite>(BannerPath) is { } banner && m_PremiumAttendanceBannerImage is not null)
            m_PremiumAttendanceBannerImage.Sprite = banner;
    }

    public override void Open()
    {
        base.Open();
        RefreshBuyPremiumAttendanceButtonState();
    }

    public override void SetVisible(bool _blVisible)
    {
        base.SetVisible(_blVisible);
        if (!_blVisible)
            return;

        m_uiDaily.Initialize();
        PreselectDailyGroup();
        if (Records.Values.Count > 0)
            m_queAttInfo = new Queue<StAttendanceInfo>(DueCheckIns());
        NextAttend();
    }

    /// <summary>The event popup takes the back key first.</summary>
    public override bool Escape()
    {
        if (m_uiPopupEvent.IsVisible())
        {
            m_uiPopupEvent.Close();
            return true;
        }
        return base.Escape();
    }

    /// <summary>Sends the next queued check-in, or settles the state once none is left.</summary>
    public void NextAttend()
    {
        if (m_queAttInfo is { Count: > 0 })
        {
            ForceState(EState.ATTENDING);
            CNetHandler.s_Instance.cs_player_attendance_check_req(m_queAttInfo.Dequeue().m_nAttendanceGroupIndex);
            return;
        }

        var settled = Records.Find(EAttendanceType.DAILY) is null ? EState.SELECT_DAILY_GROUP : EState.END;
        if (m_uiPopupEvent.IsVisible())
        {
            AttendanceHelper.s_Instance.EndWaitUnlessAwaited();
            m_uiPopupEvent.SetVisible(false);
        }
        ForceState(settled);
    }

    public void AddAttendanceRequest(StAttendanceInfo? _attendanceInfo)
    {
        if (_attendanceInfo is null)
            return;

        (m_queAttInfo ??= new()).Enqueue(_attendanceInfo);
        NextAttend();
    }

    /// <summary>Shows a group's rewards, and checks in for premium attendance when that is due.</summary>
    public void SetGroupIndex(int _nGroupIdx)
    {
        m_uiDaily.m_uiDailyReward?.SetGroupIndex(_nGroupIdx);
        if (CGameTable.AttGroupSet.FindRead(_nGroupIdx) is not { Attendance_Type: EAttendanceType.PREMIUM })
            return;
        if (Records.Find(EAttendanceType.PREMIUM) is { CanCheckIn: true } premium)
            AddAttendanceRequest(premium);
    }

    /// <summary>Shows what a check-in won, where its kind is shown.</summary>
    public void OnAttendSuccess(StAttendanceInfo _info)
    {
        switch ((EAttendanceType)_info.m_nAttendanceType)
        {
            case EAttendanceType.PREMIUM:
                PlayInPanel(_info, m_uiDaily.AttendToday_Premium);
                break;
            case EAttendanceType.DAILY:
                PlayInPanel(_info, m_uiDaily.AttendToday);
                break;
            default:
                m_uiPopupEvent.Open();
                m_uiPopupEvent.SetEventReward(_info);
                RestartEffect(m_uiPopupEvent.AttendToday(_info));
                break;
        }
    }

    /// <summary>Sets the state and tells its observers even when it has not changed.</summary>
    public void ForceState(EState state) => m_rpState.OnNext(state);

    public void HideEventPopup()
    {
        if (m_uiPopupEvent.IsVisible())
            m_uiPopupEvent.SetVisible(false);
    }

    private void OnChangeState(EState _eState)
    {
        if (_eState != EState.SELECT_DAILY_GROUP)
        {
            m_txtGroupState.Text = CLocalization.GetValue("ATT_SetList_Normal");
            return;
        }

        m_txtGroupState.Text = CLocalization.GetValue("ATT_SetList_Select");
        CMessageBox.Show(CLocalization.GetValue("ATT_SelectAlert"));
    }

    private void PlayInPanel(StAttendanceInfo _info, Func<StAttendanceInfo, IEnumerator> effect)
    {
        if (m_uiDaily.m_uiDailyReward is null)
            return;

        SetGroupIndex(_info.m_nAttendanceGroupIndex);
        RestartEffect(effect(_info));
    }

    /// <summary>Only the newest answer's effects run, so that only its end moves the queue on.</summary>
    private void RestartEffect(IEnumerator effect)
    {
        m_coAttendEffect?.Stop();
        m_coAttendEffect = Run(effect);
    }

    private void PreselectDailyGroup()
    {
        var slots = m_uiDaily.m_uiGroupSelector.m_listGroupSlot;
        var chosen = Records.Find(EAttendanceType.DAILY) is { } daily
            ? slots.FirstOrDefault(slot => slot.GroupIdx == daily.m_nAttendanceGroupIndex)
            : slots.FirstOrDefault();
        chosen?.m_tg.IsOn = true;
    }

    /// <summary>The check-ins that opening sends, in the groups' order. Premium waits for its slot to be chosen.</summary>
    private static IEnumerable<StAttendanceInfo> DueCheckIns() =>
        Records
            .Values.Where(record => record.CanCheckIn)
            .Select(record => (Record: record, Group: CGameTable.AttGroupSet.GetValue(record.m_nAttendanceGroupIndex)))
            .Where(due => due.Group is not null && due.Group.Attendance_Type != EAttendanceType.PREMIUM)
            .OrderBy(due => due.Group!.Check_Sequence)
            .Select(due => due.Record);
}
