/*
 * Keeps the amount and the total price of a new parcel, and sends the parcel when they pass the
 * checks. One number pad serves both fields: SetNumPadTarget points it at one of them, and
 * ChangeTargetValue stores what is typed and rewrites the three texts. The price of one item
 * arrives through ResItemStandardPrice and, times the amount, sets the lowest total. OnClickSend
 * opens a question, whose confirm button runs ReqSendWithCheck, and only that leads to Send. The
 * chosen item and receiver are fields of the same class, set by SetItem and SetRecipient.
 */
using static Qel.HudContext;

namespace Qel;

// The amount and the price, and sending once they are in order.
public sealed partial class CUIParcelSendWindow
{
    private static readonly Color EditedColor = new(1, 235 / 255f, 4 / 255f, 1);

    public CUINumberPadPopup m_numberPad;
    public Button m_btnAmount;
    public Label m_txtAmountValue;
    public Button m_btnCost;
    public Label m_txtCostValue;
    public Label m_txtSeperateCostValue;
    public Button m_btnSend;
    public SceneObject m_goSendNoticePopup;
    public Label m_txtSendNoticeStampCount;
    public Button m_btnSendNoticeConfirm;

    /// <summary>Enter presses Send on the form; the question that it opens takes the next press itself.</summary>
    private readonly EnterKeyPress m_FormEnter = new();

    /// <summary>The highlights, each a child of the button that it marks.</summary>
    public List<SceneObject> m_listSelectFx = [];

    private ENumPadTarget m_eNumpadTarget;
    private int m_nStandardPrice;
    private int m_nSendAmount;
    private int m_nSendCost;

    public enum ENumPadTarget
    {
        NPT_Amount,
        NPT_Cost,
    }

    private bool IsEditingCost => m_eNumpadTarget == ENumPadTarget.NPT_Cost;
    /// <summary>
    /// Multiplied as long and then capped, so 3,000,000 each for 1,000 items gives 2,147,483,647
    /// instead of wrapping round to a negative price.
    /// </summary>
    private int LowestCost => (int)Math.Min((long)m_nStandardPrice * m_nSendAmount, int.MaxValue);

    public void ResItemStandardPrice(int _nStandardPrice)
    {
        CLoading.Circle = false;
        // SetItem puts the amount at 1 before it asks for this price, so the price of one item
        // also serves as the starting total.
        m_nStandardPrice = m_nSendCost = _nStandardPrice;
        m_txtCostValue.Text = CLocalization.Format("Text_ParcelMinPrice", StringHelper.GroupSeparator(m_nSendCost));
        m_txtSeperateCostValue.Text = StringHelper.GroupSeparatorByAuction(CostOfOne());
    }

    /// <summary>Puts the highlight back on the field that the number pad edits.</summary>
    public void ActiveLastSelection() => ActiveSelectFx(IsEditingCost ? m_btnCost : m_btnAmount);

    /// <summary>In double precision, so that a price of a million shared by three reads 333,333.33.</summary>
    private double CostOfOne() => m_nSendAmount == 0 ? 0 : (double)m_nSendCost / m_nSendAmount;

    /// <summary>
    /// The lower limit for an amount is 1, but it drops to 0 when no item is chosen, so that it
    /// never lies above an upper limit of 0.
    /// </summary>
    private long OnGetMin() => IsEditingCost ? Rules.ParcelMinCash : Math.Min(1, OnGetMax());

    private long OnGetMax() => IsEditingCost ? Rules.ParcelMaxCash : m_itemData?.m_cCnt ?? 0;

    private void SetItemStandardPrice(ulong itemUID)
    {
        CLoading.Circle = true;
        Net.cs_parcel_get_standard_price_req(itemUID, this);
    }

    /// <summary>
    /// Highlights the entries whose parent is this button's node and turns the others off, so an
    /// entry placed under another node would never light up.
    /// </summary>
    private void ActiveSelectFx(Button button) =>
        m_listSelectFx.ForEach(highlight => highlight.SetActive(highlight.Parent == button.Node));

    private void SetNumPadTarget(ENumPadTarget target)
    {
        // Comes first because the highlight, the messages, the limits and the colours below all
        // depend on IsEditingCost.
        m_eNumpadTarget = target;
        ActiveLastSelection();
        var (tooHigh, tooLow) = IsEditingCost
            ? ("msg_err_limitcount_over_parcel_cost", "msg_err_limitcount_over_cost")
            : ("msg_err_limitcount_over_parcel_amount", "msg_err_limitcount_min_amount");
        m_numberPad.AttachObject(
            Node,
            OnGetMin,
            OnGetMax,
            number => ChangeTargetValue(target, (int)number),
            null,
            CLocalization.GetValue(tooHigh),
            true,
            CLocalization.GetValue(tooLow)
        );
        m_numberPad.SetHolder(IsEditingCost ? m_nSendCost : m_nSendAmount);
        m_txtCostValue.Color = IsEditingCost ? EditedColor : Color.White;
        m_txtAmountValue.Color = IsEditingCost ? Color.White : EditedColor;
    }

    /// <summary>A larger amount raises the price to its minimum. A price that is typed too low is refused on sending.</summary>
    private void ChangeTargetValue(ENumPadTarget target, int value)
    {
        if (target == ENumPadTarget.NPT_Cost)
            m_nSendCost = value;
        else
            m_nSendAmount = value;

        // Only a change of amount raises the price, and nothing lowers it again. At 100 each with
        // a total of 300, going from 2 to 5 items lifts the total to 500, and going back to 2
        // leaves it at 500.
        bool isRaised = target == ENumPadTarget.NPT_Amount && m_nSendCost < LowestCost;
        if (isRaised)
            m_nSendCost = LowestCost;

        string price = StringHelper.GroupSeparator(m_nSendCost);
        m_txtAmountValue.Text = StringHelper.GroupSeparator(m_nSendAmount);
        m_txtCostValue.Text = isRaised ? CLocalization.Format("Text_ParcelMinPrice", price) : price;
        m_txtSeperateCostValue.Text = StringHelper.GroupSeparator(CostOfOne());
    }

    private void OnClickSend()
    {
        // Read before the question opens, so the unequip request names this item even if another
        // is chosen by the time it is answered.
        ulong item = ItemUID;
        if (CGameUtility.HasRuneInEquipment(m_itemData))
            RuneUIUtility.ShowExportingMessage(() => Net.cs_rune_unequip_all_req(item), null);
        else
            OpenSendNotice();
    }

    private void OpenSendNotice()
    {
        m_txtSendNoticeStampCount.Text = $"{Rules.NeedItemCount}";
        m_goSendNoticePopup.SetActive(true);
    }

    /// <summary>
    /// Closes the question, then checks in order the content switch, the amount, what is missing
    /// and the price. The first check to fail ends the attempt, so at most one message from this
    /// chain is shown and nothing is sent.
    /// </summary>
    private void ReqSendWithCheck()
    {
        m_goSendNoticePopup.SetActive(false);
        if (!IsSwitchedOn(ContentDefine.CONTENT_PARCEL))
            return;

        if (m_nSendAmount == 0)
            CNotice.Show(CLocalization.GetValue("msg_err_post_regist_item_count_zero"), true);
        else if (FindMissing() is { } key)
            CMessageBox.Show(CLocalization.GetValue(key));
        else if (m_nSendCost < LowestCost)
            RaiseToLowestCost();
        else
            Send();
    }

    /// <summary>
    /// Gives the message key for the first thing lacking, in the order stamps, receiver, item, or
    /// null when sending may go on.
    /// </summary>
    private string? FindMissing() =>
        ParcelStamps.Count < Rules.NeedItemCount ? "msg_parcel_send_err_not_enough_stamp"
        : m_nRecipientUID == 0 ? "msg_parcel_send_err_no_target"
        : m_itemData is null ? "msg_parcel_send_err_no_item"
        : null;

    /// <summary>
    /// Sends nothing: it puts the lowest price into the form, and the player has to press Send
    /// again. At 100 each for 5 items, a typed 400 is refused and becomes 500.
    /// </summary>
    private void RaiseToLowestCost()
    {
        CMessageBox.Show(CLocalization.Format("msg_parcel_send_err_low_cost", LowestCost));
        // While the amount is being edited the pad holds the amount, so the price must not be put
        // into it.
        if (IsEditingCost)
            m_numberPad.SetHolder(LowestCost);
        ChangeTargetValue(ENumPadTarget.NPT_Cost, LowestCost);
    }

    private void Send()
    {
        ulong stamps = ParcelStamps.SmallestStack?.m_item_uid ?? 0;
        // Built before the request goes out, so the notice names the receiver, item and price that
        // were sent even if the form has changed when the answer comes.
        string notice = CLocalization.Format(
            "msg_parcel_send_success",
            m_txtRecipient.Text,
            m_txtItemName.Text,
            StringHelper.GroupSeparator(m_nSendCost)
        );
        Net.cs_parcel_add_req(m_nRecipientUID, ItemUID, stamps, m_nSendAmount, m_nSendCost, isSent =>
        {
            if (isSent)
                CNotice.Show(notice);
        });
    }
}
