using static Qel.Protocol;

namespace Qel;

// Handing experience to another character of the account.
public partial class CNetHandler
{
    // A paid transfer ends the session, so only an answer to this client's own purchase may do that.
    private bool m_bExpTransferBuying;

    // The purchase waits for its answer under the busy circle, whether the store's popup or the transfer's own sent it.
    private readonly CircleHold m_ExpTransferCircle = new();

    public void cs_player_exp_transfer_condition_check_req(uint nStoreIndex) =>
        Send(FreeSendMsg(CS_PLAYER_EXP_TRNASFER_CONDITION_CHECK_REQ).Add(nStoreIndex));

    public void cs_player_exp_transfer_procurer_list_req(uint nStoreIndex, byte byTransferType) =>
        Send(FreeSendMsg(CS_PLAYER_EXP_TRANSFER_PROCURER_LIST_REQ).Add(nStoreIndex).Add(byTransferType));

    public void cs_player_buy_exp_transfer_req(
        int nStoreIndex,
        int nBuyCount,
        byte byTransferType,
        byte byTargerSlotIndex,
        bool isAchieve,
        bool isTransferSoulImprint,
        bool isStoneEngrave,
        bool isForceOpen,
        bool isRune
    )
    {
        var request = FreeSendMsg(CS_PLAYER_BUY_EXP_TRANSFER_REQ);
        request.Add(nStoreIndex).Add(nBuyCount).Add(byTransferType).Add(byTargerSlotIndex);
        request.Add(isAchieve).Add(isTransferSoulImprint).Add(isStoneEngrave).Add(isForceOpen).Add(isRune);
        m_bExpTransferBuying = true;
        m_ExpTransferCircle.Raise();
        Send(request);
    }

    public void cs_player_buy_exp_transfer_cancel() => Send(CS_PLAYER_BUY_EXP_TRANSFER_CANCEL);

    private static CUIExperienceMovePopup? OpenExperienceMove() =>
        CUIManager.s_Instance?.OpenWindow<CUIExperienceMovePopup>(UI_UID.ExperienceMovePopup);

    /// <summary>
    /// The tutorial, and the quests that follow a transfer, must not be interrupted. A hero who holds no quest, as one
    /// past the story's end, has no quest popup to show the result later, so it shows at once.
    /// </summary>
    private static bool CanShowTransferResult()
    {
        var held = CQuestManager.s_Instance.DicQuestData;
        uint mainQuest = held.GetValueOrDefault((int)EQuestType.QT_MAIN)?.m_nQuestIndex ?? 0;
        return mainQuest is not (1200003 or 1200005 or 1200006 or CQuestManager.FIRST_QUEST_INDEX);
    }

    [Handles(SC_PLAYER_EXP_TRNASFER_CONDITION_CHECK_ACK)]
    private void sc_player_exp_trnasfer_condition_check_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var conditions = rmg.GetRecord<CNetData.StConditionData>();
        OpenExperienceMove()?.SetConditionCheck(conditions);
    }

    [Handles(SC_PLAYER_EXP_TRANSFER_PROCURER_LIST_ACK)]
    private void sc_player_exp_transfer_procurer_list_ack(CNetMsg rmg)
    {
        var receivers = rmg.GetList<CNetData.StProcurerPlayerData>(rmg.GetInt());
        OpenExperienceMove()?.SetViewCharacterList(receivers);
    }

    [Handles(SC_PLAYER_BUY_EXP_TRANSFER_ACK)]
    private void sc_player_buy_exp_transfer_ack(CNetMsg rmg)
    {
        if (!m_bExpTransferBuying)
        {
            Log.Warning("An experience transfer was paid for, but none was bought here. Skipped.");
            rmg.SkipRest();
            return;
        }

        m_bExpTransferBuying = false;
        m_ExpTransferCircle.Lower();
        if (!Refused(rmg, asToast: false))
            ShowQuitBox("ERR_LOGOUT_FOR_EXP_TRANSFER");
    }

    [Handles(SC_EXP_TRANSFER_COMPLETE)]
    private void sc_exp_transfer_complete(CNetMsg rmg)
    {
        var result = rmg.GetRecord<CNetData.CExperienceMoveResult>();
        if (result.nPrevLevel < 1 || result.nCurrentLevel < 1)
            return;

        if (CanShowTransferResult())
            CUIManager
                .s_Instance?.OpenWindow<CUIExperienceMoveResultPopup>(UI_UID.ExperienceMoveResultPopup)
                ?.SetData(result);
        else
            m_Data.m_ExperienceMoveResult = result;
    }
}
