/*
 * Draws one parcel, or a free send slot, and sends the requests behind its buttons. The scroll
 * view hands over an item through OnUpdateViews, and SetSlot stores it, sets what all lists share
 * and then calls ShowOffer, ShowSent or ShowRecord. Rows are drawn again with other parcels, so
 * what one parcel changes has to be set back for the next. The buttons act on m_parcelData, the
 * parcel drawn last.
 */
using static Qel.CNetData;
using static Qel.CNetData.EParcelListType;
using static Qel.CNetData.EParcelState;
using static Qel.HudContext;

namespace Qel;

/// <summary>A row of any of the three parcel lists.</summary>
public sealed class CUIParcelSlot : CUIScrollSlotBase
{
    public SceneObject m_goInfo;
    public SceneObject m_goEmptyNotice;
    public Button m_btnAddParcel;
    public CUIItemSlot m_slot;

    /// <summary>Stands in the free slot's icon while the player has no parcel stamp to show there.</summary>
    public SceneObject m_goNoStamp;
    public Label m_txtItemName;
    public Label m_txtRequestCost;
    public Label m_txtRequestCostValue;
    public SceneObject m_goTakeObject;
    public Label m_txtTakeCostValue;
    public Label m_txtSender;
    public Label m_txtLeftTime;
    public Button m_btnCheck;
    public Button m_btnTake;
    public Button m_btnCancel;
    public Button m_btnReturn;
    public Label m_txtDemand;
    public Label m_txtCompleteTime;

    /// <summary>
    /// Starts as a placeholder, so the button handlers find a parcel even before the first drawing.
    /// </summary>
    [Transient]
    private CParcelBoxData m_parcelData = CParcelBoxData.Placeholder();

    /// <summary>
    /// No item, or one of another type, is drawn as a free slot.
    /// </summary>
    public override void OnUpdateViews(CBaseScrollItem? item) =>
        SetSlot(item as CParcelBoxData ?? CParcelBoxData.Placeholder());

    public void SetSlot(CParcelBoxData parcel)
    {
        // Stored before anything is drawn, because ShowTrade reads the field and not the
        // parameter.
        m_parcelData = parcel;
        m_goInfo.SetActive(!parcel.IsFreeSlot);
        m_goEmptyNotice.SetActive(parcel.IsFreeSlot);
        m_btnAddParcel.SetActive(parcel.IsFreeSlot);
        m_slot.SetSlotEvent(CUIPostWindow.Current, CUISlotBase.EventType.Evt_Parcel_Slot);
        // A free slot has no names, prices or times to draw, only the stamp that sending would
        // use.
        if (parcel.IsFreeSlot)
        {
            ShowStamps();
            return;
        }

        m_goNoStamp.SetActive(false);
        parcel.ShowIn(m_slot);
        SetButton(parcel.m_eParcelListType, parcel.m_eState);
        m_txtRequestCostValue.Text = StringHelper.GroupSeparator(parcel.m_nPayment);
        // ShowOffer may have turned this red for the parcel drawn here before.
        m_txtRequestCostValue.Color = Color.White;
        m_txtTakeCostValue.Text = StringHelper.GroupSeparator(parcel.Proceeds);
        m_txtLeftTime.Color = Color.White;
        if (parcel.m_eParcelListType == PLT_RECEIVE)
            ShowOffer(parcel);
        else if (parcel.m_eParcelListType == PLT_SEND)
            ShowSent(parcel);
        else
            ShowRecord(parcel);
    }

    /// <summary>
    /// The list and the state decide together. A sent parcel can be cancelled while it waits, shows
    /// a label while it is on offer, can be cashed in once purchased, and can be taken back after a
    /// refusal or a timeout.
    /// </summary>
    public void SetButton(EParcelListType list, EParcelState state)
    {
        m_btnCheck.SetActive(list == PLT_RECEIVE);
        m_btnCancel.SetActive(list == PLT_SEND && state == PARCEL_STATE_SEND_WAIT);
        m_txtDemand.SetActive(list == PLT_SEND && state == PARCEL_STATE_SEND_COMPLETE);
        m_btnTake.SetActive(list == PLT_SEND && state == PARCEL_STATE_PURCHASE);
        // "is ... or ..." is a single pattern, so the test for the send list applies to both
        // return states.
        m_btnReturn.SetActive(list == PLT_SEND && state is PARCEL_STATE_RETURN_REFUSE or PARCEL_STATE_RETURN_TIMEOUT);
        m_txtCompleteTime.SetActive(list == PLT_RECORD);
    }

    /// <summary>
    /// Hooked up once per row. The handlers read m_parcelData when clicked, so they follow the row
    /// to its next parcel.
    /// </summary>
    protected override void OnCreate()
    {
        m_btnAddParcel.Clicked.Add(OnClickAdd);
        m_btnCheck.Clicked.Add(() => CUIPostWindow.Parcels?.m_takePopup.SetInfo(m_parcelData));
        m_btnTake.Clicked.Add(() => Request(CollectPayment));
        m_btnCancel.Clicked.Add(() => Request(Net.cs_parcel_cancel_req));
        m_btnReturn.Clicked.Add(() => Request(Net.cs_parcel_withdraw_req));
    }

    private static string DateOf(CParcelBoxData parcel) =>
        StringHelper.DateFormat(GameTimer.ServerTimeToDateTime((long)parcel.m_lParcelTime), 1, 4, -1);

    /// <summary>
    /// When the first format gives an empty text, the second one is used, so the label does not
    /// lose its time.
    /// </summary>
    private static string TimeToCancel(TimeSpan left)
    {
        string minutes = StringHelper.SpanFormat(left, 2, 1);
        return CLocalization.Format(
            "Text_PostTimeLeftByCancel",
            minutes == "" ? StringHelper.SpanFormat(left, 3, 1) : minutes
        );
    }

    private static void OnClickAdd()
    {
        if (!IsSwitchedOn(ContentDefine.CONTENT_PARCEL))
            return;

        // This button shows only on a free slot, so unlike EOpenSendWindow it checks for a stamp
        // and not for a slot.
        if (ParcelStamps.Count > 0)
            CUIPostWindow.Parcels?.m_sendWindow.Show();
        else
            Toast("msg_parcel_nostamp");
    }

    /// <summary>
    /// Turns the loading circle on; the answers to cancelling, withdrawing and collecting turn it
    /// off again, even when refused. A request whose answer does not do so must not go through
    /// here.
    /// </summary>
    private void Request(Action<ulong> send)
    {
        CLoading.Circle = true;
        send(m_parcelData.m_lParcelID);
    }

    /// <summary>
    /// Passes the amount as it stands on the row, so that the success message shows the same text.
    /// </summary>
    private void CollectPayment(ulong id) =>
        Net.cs_parcel_receive_payment_req(id, PostTexts.SoldItem(m_parcelData), m_txtTakeCostValue.Text);

    private void ShowStamps()
    {
        m_slot.ClearItem();
        var stamps = ParcelStamps.SmallestStack is { m_cCnt: > 0 } stack ? stack : null;
        m_goNoStamp.SetActive(stamps is null);
        if (stamps is not null)
            m_slot.SetIcon(stamps.m_item_index, EEquipType.ET_None, stamps.m_cCnt);
    }

    /// <summary>
    /// Fills the texts that the three lists share. The other party is the buyer when the player
    /// sells and the seller when the player buys; that word also stands in for an empty name.
    /// </summary>
    private void ShowTrade(string prefixKey, string priceKey, bool isSeller, bool showsProceeds)
    {
        string otherParty = CLocalization.GetValue(isSeller ? "Text_Parcel_Buyer" : "Text_Parcel_Seller");
        m_txtItemName.Text = PostTexts.ItemLine(prefixKey, m_parcelData);
        m_txtRequestCost.Text = CLocalization.GetValue(priceKey);
        m_txtSender.Text = m_parcelData.m_strPlayerName == "" ? otherParty : m_parcelData.m_strPlayerName;
        m_goTakeObject.SetActive(showsProceeds);
    }

    private void ShowOffer(CParcelBoxData parcel)
    {
        ShowTrade("Text_ParcelTakePreFix", "Text_ParcelAskCostValue", isSeller: false, showsProceeds: false);
        m_txtRequestCostValue.Color = Data.m_PropertyData.Dia > parcel.m_nPayment ? Color.White : Palette.PureRed;
        PostTexts.ShowOfferTime(m_txtLeftTime, parcel);
    }

    private void ShowSent(CParcelBoxData parcel)
    {
        var left = PostTexts.TimeUntil((long)parcel.m_lParcelTime);
        // Null while time is left, so "??" goes on to the real time. At zero or below, this text
        // takes its place until the server reports a new state.
        string? overdue = left > TimeSpan.Zero ? null : CLocalization.GetValue("Text_Refreshing");
        // A purchased parcel shows no time. The last case covers the two return states, where the
        // time is the moment of settlement and is shown as a date.
        var (prefix, time) = parcel.m_eState switch
        {
            PARCEL_STATE_SEND_WAIT => ("Text_ParcelWaitToSendPreFix", overdue ?? TimeToCancel(left)),
            PARCEL_STATE_SEND_COMPLETE => ("Text_ParcelAskMoneyPreFix", overdue ?? PostTexts.TimeLeft(left)),
            PARCEL_STATE_PURCHASE => ("Text_ParcelCompletePreFix", ""),
            _ => ("Text_ParcelReturnPreFix", DateOf(parcel)),
        };
        // The proceeds appear only once the parcel has been purchased, which is also when the take
        // button shows.
        ShowTrade(prefix, "Text_ParcelAskCostValue", isSeller: true, parcel.m_eState == PARCEL_STATE_PURCHASE);
        m_txtLeftTime.Text = time;
    }

    private void ShowRecord(CParcelBoxData parcel)
    {
        m_txtLeftTime.Text = DateOf(parcel);
        // The trade type tells the player's side: PTT_RECEIVE is a purchase, with the price paid,
        // and PTT_SEND is a sale, with the proceeds as well.
        if (parcel.m_eTradeType == EParcelTradeType.PTT_RECEIVE)
        {
            ShowTrade("Text_ParcelTakePreFix", "Text_ParcelGiveCostValue", isSeller: false, showsProceeds: false);
            m_txtCompleteTime.Text = CLocalization.GetValue("Text_ParcelRecordBuyComplete");
        }
        else if (parcel.m_eTradeType == EParcelTradeType.PTT_SEND)
        {
            ShowTrade("Text_ParcelTakeMoneyPreFix", "Text_ParcelAskCostValue", isSeller: true, showsProceeds: true);
            m_txtCompleteTime.Text = CLocalization.GetValue("Text_ParcelRecordSellComplete");
        }
        else
        {
            Log.Error($"없는 소포타입. 타입 : {parcel.m_eParcelListType}");
        }
    }
}
