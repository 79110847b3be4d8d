/*
 * Sends the imprint, reset and lock requests and applies the server's messages to the player's
 * stored imprint data. A request changes nothing here; the data moves only when the answer
 * arrives, and an answer that Refused reports as refused stops its handler before any change. The
 * handlers store the new data first and then refresh the shown imprint window, if there is one.
 * Those that can change points also update the imprint button's signal.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_soul_imprint_req(int _index) => Send(FreeSendMsg(CS_SOUL_IMPRINT_REQ).Add(_index));

    public void cs_soul_imprint_reset_req(int _index, bool _isDia) =>
        Send(FreeSendMsg(CS_SOUL_IMPRINT_RESET_REQ).Add(_index).Add(_isDia));

    public void cs_soul_imprint_lock_req(int _nImprintIndex, bool _isLock) =>
        Send(FreeSendMsg(CS_SOUL_IMPRINT_LOCK_REQ).Add(_nImprintIndex).Add(_isLock));

    [Handles(SC_SOUL_IMPRINT_NOTI)]
    private void sc_soul_imprint_noti(CNetMsg rmg)
    {
        // Each list follows its own count in the message, and the points come before the statuses,
        // so these two reads cannot be swapped. Both lists are replaced whole.
        m_Data.MySoulImprintPointInfoData = rmg.GetList<CNetData.CSoulImprintPointInfo>(rmg.GetInt());
        m_Data.MySoulImprintInfoData = rmg.GetList<CNetData.CSoulImprintInfo>(rmg.GetInt());
        UpdateImprintSignal();
        SoulStoneWindows.ShownImprint?.InitView();
    }

    [Handles(SC_SOUL_IMPRINT_POINT_NOTI)]
    private void sc_soul_imprint_point_noti(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var points = rmg.GetRecord<CNetData.CSoulImprintPointInfo>();
        // When there was no entry to replace, the record is added, so the first points of a
        // category are kept too.
        if (!m_Data.ReplaceSoulImprintPoints(points))
            m_Data.MySoulImprintPointInfoData.Add(points);
        CNotice.Show(CLocalization.Format("SoulImprint_UseMessage", ImprintCategoryName(points.m_nImprintType)));
        UpdateImprintSignal();
        SoulStoneWindows.ShownImprint?.InitView();
    }

    [Handles(SC_SOUL_IMPRINT_ACK)]
    private void sc_soul_imprint_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The progress precedes the points in this message; reading them in the other order would
        // mix up their fields.
        m_Data.StoreSoulImprint(rmg.GetRecord<CNetData.CSoulImprintInfo>());
        m_Data.ReplaceSoulImprintPoints(rmg.GetRecord<CNetData.CSoulImprintPointInfo>());
        UpdateImprintSignal();
        SoulStoneWindows.ShownImprint?.SoulImprintResult();
        ItemWindows.PlayerInfo?.m_blDelayViewApplyBattlePower = true;
    }

    [Handles(SC_SOUL_IMPRINT_RESET_ACK)]
    private void sc_soul_imprint_reset_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        int index = rmg.GetInt();
        m_Data.ReplaceSoulImprintPoints(rmg.GetRecord<CNetData.CSoulImprintPointInfo>());
        m_Data.FindSoulImprint(index)?.Reset();
        UpdateImprintSignal();
        SoulStoneWindows.ShownImprint?.SoulImprintReset(index);
    }

    [Handles(SC_SOUL_IMPRINT_LOCK_ACK)]
    private void sc_soul_imprint_lock_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        int index = rmg.GetInt();
        bool isLocked = rmg.GetBool();
        var progress = m_Data.FindSoulImprint(index);
        // A status without stored progress has no record to mark, yet the notice below is still
        // shown for it.
        progress?.isLock = isLocked;
        if (CGameTable.SoulImprintData.GetValue((uint)index) is { } status)
        {
            string name = CGameTable.LocalName.GetValue(status.Status_Name_Local);
            CNotice.Show(CLocalization.Format(isLocked ? "SoulImprint_Lock" : "SoulImprint_Release", name));
        }

        if (SoulStoneWindows.ShownImprint is not { } window)
            return;
        window.RefreshList();
        // A reset needs an unlocked status with points spent on it. Without progress the
        // comparison is null > 0, which is false, so the button stays off.
        window.SetResetButton(!isLocked && progress?.m_nUsedPoint > 0);
        window.SetSoulImprintButton(!isLocked);
    }

    /// <summary>
    /// One available point in one category is enough to set the signal, whatever the next step of a
    /// status costs.
    /// </summary>
    private void UpdateImprintSignal() =>
        UISignal.SetSignal(
            UISignal.ESignalType.Btn_SoulImprint,
            m_Data.MySoulImprintPointInfoData.Any(points => points.m_nAvailablePoint > 0)
        );

    private static string ImprintCategoryName(int category) =>
        (EItemConsumptionType)category switch
        {
            EItemConsumptionType.ICT_SOULIMPRINT_DESTROY => CLocalization.GetValue("SoulImprint_Destroy_Tab"),
            EItemConsumptionType.ICT_SOULIMPRINT_GUARD => CLocalization.GetValue("SoulImprint_Guard_Tab"),
            EItemConsumptionType.ICT_SOULIMPRINT_EXTREME => CLocalization.GetValue("SoulImprint_Extreme_Tab"),
            _ => "",
        };
}
