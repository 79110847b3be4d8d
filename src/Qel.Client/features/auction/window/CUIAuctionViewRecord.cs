/*
 * Lists the finished sales of the auction in play, either those still to be collected or those
 * already collected, with their count, their net total and a button that collects them all. The
 * lists live in the shared Data, and every read goes through Shown, Settled or Unsettled, which
 * pick by auction type and list type. Requests return nothing here: the answers come in through
 * the Res methods, which set m_blResList and m_nTake, and AuctionSteps reads those fields through
 * delegates. UIInitial has to run before the view is shown, since it connects the scroll view and
 * the buttons.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.HudContext;

namespace Qel;

/// <summary>The sales whose price waits to be collected, one by one or all at once, and the record of those collected.</summary>
public sealed class CUIAuctionViewRecord : CUIGroupView
{
    public Toggle m_tglTake;
    public Toggle m_tglTakeRecord;
    public SceneObject m_goTakeAlart;
    public SceneObject m_txtRecordPeriod;
    public Label m_txtTakeCountStatic;
    public Label m_txtTakeCount;
    public Label m_txtTakeTotalPrice;
    public Button m_btnTakeAll;
    public CUIScrollViewBaseUlong m_scrollView;
    public SceneObject m_txtNoRecord;
    public SceneObject m_txtNoTakeMoney;

    public EAuctionCompleteType m_eListType;
    public bool m_blResList;
    /// <summary>
    /// Answer to the latest collect request; -1 stands for no answer yet, and ETakeAll hands over a
    /// delegate that puts it back to -1.
    /// </summary>
    public int m_nTake = -1;

    public enum EAuctionCompleteType
    {
        ACT_Complete = 0,
        ACT_Record = 1,
    }

    public EAuctionCompleteType eListType => m_eListType;

    private static bool IsWorld => Data.AuctionType != 0;
    private static List<CMyAuctionData> Unsettled =>
        IsWorld ? Data.m_currWorldAuctionCompleteList : Data.m_currAuctionCompleteList;
    private static List<CMyAuctionData> Settled =>
        IsWorld ? Data.m_currWorldAuctionRecordList : Data.m_currAuctionRecordList;
    private List<CMyAuctionData> Shown => m_eListType == EAuctionCompleteType.ACT_Record ? Settled : Unsettled;

    public override void UIInitial()
    {
        // A second run would add the toggle and button handlers again, so one click would act
        // twice.
        if (IsInitial)
            return;

        base.UIInitial();
        Data.IsAuctionRecordListSet = false;
        m_scrollView.OnGetItem = OnGetItem;
        SetUID((int)CUIAuctionWindow.ETab.Record);
        m_tglTake.Changed.Add(isOn =>
        {
            // The toggle being switched off also raises Changed, so the check leaves the list
            // change to the one switched on.
            if (isOn)
                ChangeListType(EAuctionCompleteType.ACT_Complete);
        });
        m_tglTakeRecord.Changed.Add(isOn =>
        {
            if (isOn)
                ChangeListType(EAuctionCompleteType.ACT_Record);
        });
        // ETakeAll copies the unsettled list at the click, so sales leaving that list meanwhile do
        // not disturb the run.
        m_btnTakeAll.Clicked.Add(() => Run(ETakeAll()));
        m_goTakeAlart.SetActive(false);
        m_btnTakeAll.Interactable = false;
        m_btnTakeAll.SetActive(false);
        m_txtNoRecord.SetActive(false);
        m_txtNoTakeMoney.SetActive(false);
        m_txtRecordPeriod.SetActive(false);
        m_txtTakeCountStatic.Text = m_txtTakeCount.Text = m_txtTakeTotalPrice.Text = "";
        SetVisible(false);
    }

    public override void SetVisible(bool blVisible)
    {
        if (blVisible == IsVisible())
            return;

        base.SetVisible(blVisible);
        if (!blVisible)
            return;

        // Draws what Data already holds before new data is asked for.
        RefreshList();
        if (m_eListType == EAuctionCompleteType.ACT_Record)
            RequestRecords();
        else
            Windows.Run(ESetList());
    }

    public void ReqList()
    {
        // Cleared before sending, so that an earlier answer is not taken for this one's.
        m_blResList = false;
        if (IsWorld)
            Net.cs_worldauction_calculate_list_req();
        else
            Net.cs_auction_calculate_list_req();
    }

    public void ResSuccess()
    {
        m_blResList = true;
        Data.IsAuctionRecordListSet = true;
    }

    /// <summary>
    /// Ends the wait as a success does, but leaves IsAuctionRecordListSet alone, so a failure does
    /// not count as a loaded list.
    /// </summary>
    public void ResFail() => m_blResList = true;

    public void SetAlart(int _nAuctionAlartCount) => m_goTakeAlart.SetActive(_nAuctionAlartCount > 0);

    public void ResTake(int _nRet) => m_nTake = _nRet;

    public void ChangeListType(EAuctionCompleteType _type)
    {
        // Until the scroll view is ready the choice is dropped, and m_eListType keeps its value.
        if (!m_scrollView.IsInitialised)
            return;

        m_eListType = _type;
        if (_type == EAuctionCompleteType.ACT_Record)
            RequestRecords();
        else
            Windows.Run(ESetList());
    }

    /// <summary>
    /// An index past the end of the list gives null.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int _nIndex) => Shown.ElementAtOrDefault(_nIndex);

    public void RefreshList()
    {
        if (!m_scrollView.IsInitialised)
            return;

        m_txtNoRecord.SetActive(false);
        m_txtNoTakeMoney.SetActive(false);
        bool isRecord = m_eListType == EAuctionCompleteType.ACT_Record;
        var rows = Shown;
        m_txtRecordPeriod.SetActive(isRecord);
        m_txtTakeCountStatic.Text = CLocalization.GetValue(
            isRecord ? "Text_AuctionTakeCount" : "Text_AuctionAvalibleTake"
        );
        m_txtTakeCount.Text = StringHelper.GroupSeparator(rows.Count);
        m_scrollView.SetCount(rows.Count);
        // The cast makes the subtraction and the sum run in long: two sales of 2,000,000,000 with
        // a charge of 100,000,000 each give 3,800,000,000, more than an int holds.
        long total = rows.Sum(sale => (long)sale.nPrice - sale.nCharge);
        m_txtTakeTotalPrice.Text = StringHelper.GroupSeparator(total);
        m_btnTakeAll.SetActive(!isRecord);
        m_btnTakeAll.Interactable = !isRecord && rows.Count > 0;
        (isRecord ? m_txtNoRecord : m_txtNoTakeMoney).SetActive(rows.Count == 0);
    }

    private void RequestRecords()
    {
        if (IsWorld)
            Net.cs_worldauction_calculate_record_req();
        else
            Net.cs_auction_calculate_record_req();
    }

    private IEnumerator ESetList()
    {
        // There is no yield in this method, so this refresh happens at the call itself, before the
        // returned steps are run.
        RefreshList();
        return AuctionSteps.LoadList(
            Data.IsAuctionRecordListSet,
            ReqList,
            () => m_blResList,
            m_scrollView,
            RefreshList
        );
    }

    /// <summary>Collects each sale in turn, and stops at the first refusal.</summary>
    private IEnumerator ETakeAll() =>
        AuctionSteps.EachInTurn([.. Unsettled], Collect, () => m_nTake, () => m_nTake = -1);

    /// <summary>Collects one sale of the current auction.</summary>
    internal static void Collect(long sale)
    {
        if (IsWorld)
            Net.cs_worldacution_calculate_req(sale);
        else
            Net.cs_acution_calculate_req(sale);
    }
}
