/*
 * Requests, stores and changes the automatic dissolve settings, all held in
 * m_Data.AutoDissolveOption. A full answer overwrites that object and then refreshes the open info
 * window, while the answer to a change only goes through Refused.
 */
using static Qel.Protocol;

namespace Qel;

// The settings for automatic dissolving, which the server keeps.
public partial class CNetHandler
{
    public void cs_auto_dissolve_option_req() => Send(CS_AUTO_DISSOLVE_OPTION_REQ);

    /// <summary>Stores and sends the settings, unless all five switches are as they were.</summary>
    public void cs_auto_dissolve_option_change_req(
        bool _blOn,
        bool _blEquipNormal,
        bool _blEquipHight,
        bool _blSoulStoneNormal,
        bool _blSoulStoneHigh,
        long _lRemainTime
    )
    {
        // The remaining time is not compared, so a call that differs only in _lRemainTime stores
        // and sends nothing.
        var option = m_Data.AutoDissolveOption;
        if (!option.IsChangeValue(_blOn, _blEquipNormal, _blEquipHight, _blSoulStoneNormal, _blSoulStoneHigh))
            return;

        // Must come before option.Add, which writes the request from the stored option and not
        // from the arguments.
        option.SetOptionValue(_blOn, _blEquipNormal, _blEquipHight, _blSoulStoneNormal, _blSoulStoneHigh, _lRemainTime);
        CNetMsg request = FreeSendMsg(CS_AUTO_DISSOLVE_OPTION_CHANGE_REQ);
        option.Add(request);
        Send(request);
    }

    [Handles(SC_AUTO_DISSOLVE_OPTION_ACK)]
    private void sc_auto_dissolve_option_ack(CNetMsg rmg)
    {
        // Read before the window is told, because RecvAutoDissolveOption takes no data and the new
        // values are in m_Data by then.
        m_Data.AutoDissolveOption.Get(rmg);
        if (ItemWindows.Manager?.UIAutoDissolveInfo is { IsAlive: true } info)
            info.RecvAutoDissolveOption();
    }

    [Handles(SC_AUTO_DISSOLVE_OPTION_CHANGE_ACK)]
    private void sc_auto_dissolve_option_change_ack(CNetMsg rmg) => Refused(rmg, asToast: false);
}
