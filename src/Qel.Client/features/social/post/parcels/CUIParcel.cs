/*
 * Runs the parcel tab with its three lists, which all share one scroll view. Showing the tab
 * starts SetParcelList, which loads the received and sent lists if needed and then selects the
 * first. The toggles lead to SetListType, which sets m_eParcelType; rows, counters and hints are
 * all drawn from the list of that type. The lists belong to CNetData, which calls
 * RefreshParcelList or UpdateParcel when they change.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.CNetData.EParcelListType;
using static Qel.HudContext;

namespace Qel;

/// <summary>The post window's parcel tab: what is offered, what was sent, and what has been traded.</summary>
public sealed partial class CUIParcel : CUIGroupView
{
    /// <summary>
    /// The record list is not asked for again until more than this many seconds have passed.
    /// </summary>
    private const float RecordInterval = 0.5f;

    public CUIParcelTakePopup m_takePopup;
    public Toggle m_tglTake;
    public Toggle m_tglSend;
    public Toggle m_tglRecord;
    public CUIScrollViewBaseUlong m_scrollView;
    public Label m_txtParcelGetCountText;
    public Label m_txtParcelGetCountValue;
    public Label m_txtParcelSendCountText;
    public Label m_txtParcelSendCountValue;
    public Label m_txtParcelNotice;
    public SceneObject m_goNoParcel;
    public Label m_txtNoParcel;
    public Label m_txtNoParcelHint;

    private EParcelListType m_eParcelType;
    private float m_fLastRecordListTime;
    /// <summary>
    /// True while SetParcelList runs. It prevents a second load when the tab is hidden and shown
    /// again, and holds back the opening of the send window.
    /// </summary>
    private bool m_isLoading;

    private List<CParcelBoxData> ShownList => Data.ParcelsOf(m_eParcelType);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_scrollView.OnGetItem = OnGetParcelGetItem;
        foreach (var type in Enum.GetValues<EParcelListType>())
        {
            ToggleOf(type)
                .Changed.Add(isOn =>
                {
                    // A toggle that goes off reports a change too; only the one that goes on
                    // selects a list.
                    if (isOn)
                        SetListType(type);
                });
        }
    }

    public override void SetVisible(bool blVisible)
    {
        if (blVisible == IsVisible())
            return;

        // Both are closed on showing as well as on hiding, so the tab does not come up with an old
        // popup.
        CloseTakePopup();
        m_sendWindow.Hide();
        base.SetVisible(blVisible);
        if (!blVisible)
            return;

        // The manager runs the routines, so that hiding the tab cannot leave the loading circle on.
        int level = CGameTable.ParcelData.OpenLevel;
        // A player at exactly the opening level gets in: with level 30 required, 29 is sent back
        // to the mails and 30 loads the lists.
        if (Data.GetMyPlayerLevel() < level)
            Windows.Run(ReturnToMail(level));
        else if (!m_isLoading)
            Windows.Run(SetParcelList());
    }

    public override bool Escape()
    {
        // Closes one thing at a time: the take popup first, then the send window, and then
        // whatever the base class closes.
        if (!m_takePopup.Node.IsActive)
            return m_sendWindow.IsEscape() || base.Escape();

        CloseTakePopup();
        return true;
    }

    public void ResTakeCost() => CloseTakePopup();

    public void ResReturn() => CloseTakePopup();

    public void CloseTakePopup() => m_takePopup.SetActive(false);

    public void RefreshParcelList()
    {
        // The scroll view gets only the count here and takes the parcels through
        // OnGetParcelGetItem.
        m_scrollView.SetListItems(ShownList.Count);
        SetCountText();
    }

    public void UpdateParcel(int _nIndex, CParcelBoxData _parcelData)
    {
        // The index counts rows of the send list, so with another list on show it would hit the
        // wrong row.
        if (m_eParcelType == PLT_SEND)
            m_scrollView.NodeAt(_nIndex)?.Get<CUIParcelSlot>()?.OnUpdateViews(_parcelData);
    }

    /// <summary>
    /// The lists go with the tab, so the next one loads them afresh. The data may already be gone
    /// at this point, hence the null check.
    /// </summary>
    protected override void OnDestroy() => CNetData.s_Instance?.ClearParcels();

    private static IEnumerator ReturnToMail(int level)
    {
        CMessageBox.Show(CLocalization.Format("msg_err_parcel_open_level_low", level));

        // The window is still in the middle of switching to this tab.
        yield return Wait.EndOfFrame;
        Windows.OpenGroupWindow(UI_UID.Post, (int)CUIPostWindow.ETab.Post);
    }

    /// <summary>
    /// A null key hides the caption and its value together.
    /// </summary>
    private static void ShowCounter(Label caption, Label value, string? key, string number)
    {
        caption.SetActive(key is not null);
        value.SetActive(key is not null);
        caption.Text = key is null ? "" : CLocalization.GetValue(key);
        value.Text = number;
    }

    private Toggle ToggleOf(EParcelListType type) =>
        type switch
        {
            PLT_RECEIVE => m_tglTake,
            PLT_SEND => m_tglSend,
            _ => m_tglRecord,
        };

    /// <summary>
    /// An index past the end gives null, which a row draws as a free slot.
    /// </summary>
    private CParcelBoxData? OnGetParcelGetItem(int _nIndex) => ShownList.ElementAtOrDefault(_nIndex);

    private IEnumerator SetParcelList()
    {
        m_isLoading = true;
        // Released when the routine ends, so the circle covers both list requests.
        using var circle = CLoading.HoldCircle();
        // Lists loaded earlier are used again, as notices have kept them up to date.
        if (!Data.IsParcelListSet)
            yield return Net.EReqParcelListAll();

        ChangeTap(PLT_RECEIVE);
        Net.UpdateParcelAlartCount();
        // Cleared last: a waiting EOpenSendWindow switches to the send tab, and the change to the
        // receive tab above must not come after that.
        m_isLoading = false;
    }

    private void ChangeTap(EParcelListType type)
    {
        // Turning on a toggle that is already on would report no change, so the list is then set
        // directly. Otherwise the toggle's own handler calls SetListType.
        if (ToggleOf(type).IsOn)
            SetListType(type);
        else
            ToggleOf(type).IsOn = true;
    }

    private void SetListType(EParcelListType type)
    {
        m_eParcelType = type;
        RefreshParcelList();
        UISignal.SetSignal(UISignal.ESignalType.Tap_Parcel_Take, Data.ParcelGetList.Count > 0);
        // The records held so far are already on show here. New ones are requested only on the
        // record tab, and not while IsParcelListSet is false, since another list's answer may
        // still be due.
        if (type != PLT_RECORD || Clock.Time - m_fLastRecordListTime <= RecordInterval || !Data.IsParcelListSet)
            return;

        m_fLastRecordListTime = Clock.Time;
        Windows.Run(EReqRecordList());
    }

    private IEnumerator EReqRecordList()
    {
        yield return Net.EReqParcelList(PLT_RECORD);
        // Redraws whichever list is selected by now, as the player may have changed tabs during
        // the wait.
        RefreshParcelList();
    }

    private void SetCountText()
    {
        // In order: the captions of the two counters, the notice, and the text for an empty list.
        // A null caption hides its counter, and a null guide means that no empty text is shown, as
        // for the send list with its placeholders.
        var (first, second, tip, guide) = m_eParcelType switch
        {
            PLT_RECEIVE => ("Text_ParcelTakeCount", null, "msg_parcel_take_tip", "Text_ParcelTapTake_Guide"),
            PLT_SEND => (null, null, "msg_parcel_send_tip", null),
            _ => (
                "Text_ParcelRecordTake",
                "Text_ParcelRecordSend",
                "msg_parcel_record_tip",
                "Text_ParcelTapRecord_Guide"
            ),
        };
        string? guideHint = m_eParcelType == PLT_RECEIVE ? "Text_ParcelTapTake_Hint" : "Text_ParcelTapRecord_Hint";
        // The record tab counts by side: 2 parcels bought and 1 sold give "2" in the first counter
        // and "1" in the second. The receive tab shows the length of its list against the maximum.
        string count =
            m_eParcelType == PLT_RECORD ? Traded(EParcelTradeType.PTT_RECEIVE) : $"{ShownList.Count}/{MAX_POST_LIST}";
        ShowCounter(m_txtParcelGetCountText, m_txtParcelGetCountValue, first, count);
        ShowCounter(m_txtParcelSendCountText, m_txtParcelSendCountValue, second, Traded(EParcelTradeType.PTT_SEND));
        m_txtParcelNotice.Text = CLocalization.GetValue(tip);
        m_goNoParcel.SetActive(guide is not null && ShownList.Count == 0);
        m_txtNoParcel.Text = guide is null ? "" : CLocalization.GetValue(guide);
        m_txtNoParcelHint.Text = guide is null ? "" : CLocalization.GetValue(guideHint);

        string Traded(EParcelTradeType side) => $"{ShownList.Count(parcel => parcel.m_eTradeType == side)}";
    }
}
