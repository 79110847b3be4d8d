/*
 * Asks for the player's age rating, sets it, and checks a goods row against the pay limit. Both
 * rating answers go through ReadAgeRating, which fills the shared m_ageAuthInfo before the store
 * window's flag is raised, so whoever sees the flag finds the new rating. The limit check either
 * reports to the buy popup or, on a refusal, ends in LeaveStore.
 */
using static Qel.Protocol;

namespace Qel;

// The age rating and the monthly pay limit of the age-verified market.
public partial class CNetHandler
{
    public void cs_store_age_info_req() => Send(CS_STORE_AGE_INFO_REQ);

    public void cs_store_age_set_req(int _nAgeType) => Send(FreeSendMsg(CS_STORE_AGE_SET_REQ).Add(_nAgeType));

    public void cs_store_pay_limit_check_req(int _nStoreIndex) =>
        Send(FreeSendMsg(CS_STORE_PAY_LIMIT_CHECK_REQ).Add(_nStoreIndex));

    [Handles(SC_STORE_AGE_INFO_ACK)]
    private void sc_store_age_info_ack(CNetMsg rmg)
    {
        ReadAgeRating(rmg);
        ShopWindows.Store?.REQ_AGEAUTHINFO = true;
    }

    [Handles(SC_STORE_AGE_SET_ACK)]
    private void sc_store_age_set_ack(CNetMsg rmg)
    {
        // On a refusal the stored rating and the store's flag stay as they were.
        if (Refused(rmg, asToast: false))
            return;
        ReadAgeRating(rmg);
        ShopWindows.Store?.REQ_AGEAUTHSET = true;
    }

    private void ReadAgeRating(CNetMsg rmg)
    {
        m_Data.m_ageAuthInfo.AGEAUTH_TYPE = (CNetData.E_AGEAUTH_JP)rmg.GetInt();
        m_Data.m_ageAuthInfo.AGEAUTH_SETTIME = rmg.GetLong();
    }

    [Handles(SC_STORE_PAY_LIMIT_CHECK_ACK)]
    private void sc_store_pay_limit_check_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        var result = rmg.GetResult();
        switch (result)
        {
            case ErrorCode.ERR_SUCCESS:
                ShopWindows.BuyPopup?.StorePayLimitCheckResultByJapan(result);
                break;
            // The shop closes only from the message box's callback, which keeps the result so that
            // LeaveStore can tell the two refusals apart.
            case ErrorCode.ERR_AGE_CHECK or ErrorCode.ERR_MONTH_PAYMENT_LIMIT_EXCEEDED:
                CMessageBox.Show(GetServerErrorLocalText((int)result), CMessageBox.EButtonType.OK, _ =>
                    LeaveStore(result)
                );
                break;
            default:
                ServerErrorCode(result, rmg.MsgID, false);
                break;
        }
    }

    private void LeaveStore(ErrorCode reason)
    {
        // A reset rating makes IsAgeAuthVerify return false; a reached pay limit leaves the rating
        // valid.
        if (reason == ErrorCode.ERR_AGE_CHECK)
            m_Data.m_ageAuthInfo.ResetAgeAuth();
        ShopWindows.BuyPopup?.Escape();
        ShopWindows.Store?.Escape();
    }
}
