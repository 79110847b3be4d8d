/*
 * Sends the parcel requests and handles their answers and the server's notices. Where an answer
 * lacks something its handler needs, such as the list asked for, the item's name or the window to
 * inform, a field keeps it from the request until the answer comes. List requests therefore have
 * to run one after the other. Notices change the lists in m_Data, after which
 * UpdateParcelAlartCount works out the tab signals again.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// Parcels. An answer only says whether a request went through; the lists change by notices.
public partial class CNetHandler
{
    /// <summary>The list that was asked for, which its answer does not name.</summary>
    private EParcelListType m_eCurrType;
    /// <summary>
    /// Called once with the outcome and then dropped; a new send request replaces it.
    /// </summary>
    private Action<bool>? m_cbParcelSendResult;
    /// <summary>
    /// The item and the amount for the success message, kept because the payment answer is not read
    /// for them.
    /// </summary>
    private string m_tmpItemName = "";
    private string m_tmpCostValue = "";
    private CUIParcelSendWindow? m_standardPriceReceiver;

    /// <summary>
    /// Ends once the answer has come, whether or not it was refused. Type and flag are set before
    /// sending, so the wait cannot end on the flag of an earlier load. A second request during the
    /// wait would change m_eCurrType, and the first answer would be stored in the wrong list.
    /// </summary>
    public IEnumerator EReqParcelList(EParcelListType _type)
    {
        m_eCurrType = _type;
        m_Data.IsParcelListSet = false;
        cs_parcel_list_req(_type);
        yield return Wait.Until(() => m_Data.IsParcelListSet);
    }

    /// <summary>
    /// Asks for the second list only after the first has arrived, since an answer does not say
    /// which list it carries. The record list is left to the tab, which asks for it when it is
    /// opened.
    /// </summary>
    public IEnumerator EReqParcelListAll()
    {
        yield return EReqParcelList(EParcelListType.PLT_RECEIVE);
        yield return EReqParcelList(EParcelListType.PLT_SEND);
    }

    public void cs_parcel_list_req(EParcelListType _eType) => Send(FreeSendMsg(CS_PARCEL_LIST_REQ).Add((int)_eType));

    /// <param name="_lParcelUID">The stack of stamps.</param>
    public void cs_parcel_add_req(
        uint _nReceiverUID,
        ulong _lItemUID,
        ulong _lParcelUID,
        int _nItemCount,
        int _nPayment,
        Action<bool> _cbResult
    )
    {
        m_cbParcelSendResult = _cbResult;
        var request = FreeSendMsg(CS_PARCEL_ADD_REQ).Add(_nReceiverUID).Add(_lItemUID).Add(_lParcelUID);
        Send(request.Add(_nItemCount).Add(_nPayment));
    }

    public void cs_parcel_cancel_req(ulong _lParcelID) => Send(FreeSendMsg(CS_PARCEL_CANCEL_WAIT_REQ).Add(_lParcelID));

    public void cs_parcel_purchase_req(ulong _lParcelID) => Send(FreeSendMsg(CS_PARCEL_PURCHASE_REQ).Add(_lParcelID));

    public void cs_parcel_refuse_req(ulong _lParcelID) => Send(FreeSendMsg(CS_PARCEL_REFUSE_REQ).Add(_lParcelID));

    public void cs_parcel_withdraw_req(ulong _lParcelID) => Send(FreeSendMsg(CS_PARCEL_WITHDRAW_REQ).Add(_lParcelID));

    public void cs_parcel_receive_payment_req(ulong _lParcelID, string _strItemName, string _strCostValue)
    {
        (m_tmpItemName, m_tmpCostValue) = (_strItemName, _strCostValue);
        Send(FreeSendMsg(CS_PARCEL_RECEIVE_PAYMENT_REQ).Add(_lParcelID));
    }

    public void cs_parcel_get_standard_price_req(ulong _lItemUID, CUIParcelSendWindow _receiver)
    {
        m_standardPriceReceiver = _receiver;
        Send(FreeSendMsg(CS_PARCEL_GET_STANDARD_PRICE_REQ).Add(_lItemUID));
    }

    /// <summary>
    /// Works out both signals from the lists, so call it after they have changed. The take tab
    /// lights up for any received parcel, the send tab only when a sent one has been purchased and
    /// its payment waits.
    /// </summary>
    public void UpdateParcelAlartCount()
    {
        bool hasPayment = m_Data.ParcelSendList.Exists(parcel => parcel.m_eState == EParcelState.PARCEL_STATE_PURCHASE);
        UISignal.SetSignal(UISignal.ESignalType.Tap_Parcel_Take, m_Data.ParcelGetList.Count > 0);
        UISignal.SetSignal(UISignal.ESignalType.Tap_Parcel_Send, hasPayment);
    }

    [Handles(SC_PARCEL_CHECK_ACK)]
    private void sc_parcel_check_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        m_Data.ParcelAlartCount = rmg.GetInt();
        UISignal.SetSignal(UISignal.ESignalType.Btn_Post, m_Data.ParcelAlartCount > 0);
    }

    [Handles(SC_PARCEL_LIST_ACK)]
    private void sc_parcel_list_ack(CNetMsg rmg)
    {
        // On a refusal the list keeps what it held before.
        if (!Refused(rmg, asToast: false))
            m_Data.SetParcels(m_eCurrType, rmg.GetList<CParcelBoxData>(rmg.GetInt()));
        // Set after a refusal too, because EReqParcelList waits for it and would otherwise never
        // end.
        m_Data.IsParcelListSet = true;
    }

    [Handles(SC_PARCEL_ADD_ACK)]
    private void sc_parcel_add_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // The sender hears the outcome first, while the send window is still open; on success the
        // window is closed just below.
        m_cbParcelSendResult?.Invoke(result == ErrorCode.ERR_SUCCESS);
        m_cbParcelSendResult = null;
        if (result == ErrorCode.ERR_SUCCESS)
        {
            CUIPostWindow.Parcels?.ClostSendWindow();
            return;
        }

        // An item that still holds runes gets an offer to take them all out. The item comes from
        // the send window, which stays open after a failure; the error itself is reported as well.
        if (result == ErrorCode.ERR_UNEQUIP_RUNE && CUIPostWindow.Parcels?.GetSendingItemUID() is { } item)
            RuneUIUtility.ShowExportingMessage(() => cs_rune_unequip_all_req(item), null);
        ServerErrorCode(result, SC_PARCEL_ADD_ACK, false);
    }

    [Handles(SC_PARCEL_CANCEL_WAIT_ACK)]
    private void sc_parcel_cancel_ack(CNetMsg rmg)
    {
        // The returned value is not needed, since the circle goes off either way and the list
        // changes by a notice.
        Refused(rmg, asToast: false);
        CLoading.Circle = false;
    }

    [Handles(SC_PARCEL_WITHDRAW_ACK)]
    private void sc_parcel_withdraw_ack(CNetMsg rmg) => sc_parcel_cancel_ack(rmg);

    [Handles(SC_PARCEL_PURCHASE_ACK)]
    private void sc_parcel_purchase_ack(CNetMsg rmg)
    {
        // The popup closes even when the purchase is refused.
        CUIPostWindow.Parcels?.ResTakeCost();
        Refused(rmg, asToast: false);
    }

    [Handles(SC_PARCEL_REFUSE_ACK)]
    private void sc_parcel_refuse_ack(CNetMsg rmg)
    {
        CUIPostWindow.Parcels?.ResReturn();
        Refused(rmg, asToast: false);
    }

    [Handles(SC_PARCEL_RECEIVE_PAYMENT_ACK)]
    private void sc_parcel_receive_payment_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        // A refusal leaves the kept texts in place; the next payment request overwrites them.
        if (Refused(rmg, asToast: false))
            return;

        CNotice.Show(CLocalization.Format("msg_parcel_take_success", m_tmpItemName, m_tmpCostValue));
        (m_tmpItemName, m_tmpCostValue) = ("", "");
    }

    [Handles(SC_PARCEL_GET_STANDARD_PRICE_ACK)]
    private void sc_parcel_get_standard_price_ack(CNetMsg rmg)
    {
        var (result, price) = (rmg.GetResult(), rmg.GetInt());
        // The window is told the price even when the result is an error, so it is not left
        // waiting. It may have been destroyed since it asked, hence IfAlive.
        m_standardPriceReceiver.IfAlive?.ResItemStandardPrice(price);
        if (result != ErrorCode.ERR_SUCCESS)
            ServerErrorCode(result, SC_PARCEL_GET_STANDARD_PRICE_ACK, false);
    }

    [Handles(SC_PARCEL_CHANGE_STATE_NOTI)]
    private void sc_parcel_change_state_noti(CNetMsg rmg)
    {
        // Arguments are evaluated from left to right, which matches the message: first the ID,
        // then the state.
        if (m_Data.ChangeParcel(rmg.GetULong(), (EParcelState)rmg.GetInt()))
            UpdateParcelAlartCount();
    }

    [Handles(SC_PARCEL_NEW_NOTI)]
    private void sc_parcel_new_noti(CNetMsg rmg)
    {
        // The list type precedes the record in the message, so these two reads must not change
        // places.
        m_Data.AddParcel((EParcelListType)rmg.GetInt(), rmg.GetRecord<CParcelBoxData>());
        UpdateParcelAlartCount();
    }

    [Handles(SC_PARCEL_DEL_NOTI)]
    private void sc_parcel_del_noti(CNetMsg rmg)
    {
        m_Data.RemoveParcel(rmg.GetULong());
        UpdateParcelAlartCount();
    }
}
