/*
 * Sends three kinds of report: a single touch, the click statistics and the use of a window. The
 * first only passes on its arguments, while the other two send counts gathered in CNetData and
 * then zero them, so that no use is reported twice.
 */
using static Qel.Protocol;

namespace Qel;

// Reports that help the server tell players from automation tools. None of them is answered.
public partial class CNetHandler
{
    private const uint ClickReportIndex = 2;

    public void cs_player_macro_check_req(uint _nPlayerUID, int _nIndex, int _nX, int _nY) =>
        Send(FreeSendMsg(CS_PLAYER_MACRO_CHECK_REQ).Add(_nPlayerUID).Add(_nIndex).Add(_nX).Add(_nY));

    /// <summary>
    /// Changes the caller's record in place. The index, end time and options are set here; player,
    /// map, start time and counts must already be in it.
    /// </summary>
    public void cs_player_macro_hit_click_req(CNetData.CMacroHitClickData _data)
    {
        _data.m_nMacroCheckIndex = ClickReportIndex;
        _data.m_lEndTime = GameTimer.GetServerTime();
        _data.m_aryAttackButtonOption =
        [
            COption.OptionTargetViewFirstTabRhsRanking1,
            COption.OptionTargetViewFirstTabRhsRanking2,
            COption.OptionTargetViewFirstTabRhsRanking3,
            COption.OptionTargetViewFirstTabRhsRanking4,
            COption.OptionTargetViewFirstTabRhsRanking5,
            COption.OptionTargetViewFirstTabRhsRanking6,
            COption.OptionTargetViewFirstTabRhsRanking7,
        ];
        _data.m_aryTargetChangeButtonOption =
        [
            COption.OptionTargetViewFirstTabLhsRanking1,
            COption.OptionTargetViewFirstTabLhsRanking2,
            COption.OptionTargetViewFirstTabLhsRanking3,
            COption.OptionTargetViewFirstTabLhsRanking4,
            COption.OptionTargetViewFirstTabLhsRanking5,
            COption.OptionTargetViewFirstTabLhsRanking6,
            COption.OptionTargetViewFirstTabLhsRanking7,
        ];

        CNetMsg report = FreeSendMsg(CS_PLAYER_MACRO_HIT_CLICK_REQ);
        _data.Add(report);
        Send(report);
        // Cleared only after Add has written the counts into the message; any earlier and the
        // report would carry zeros.
        _data.m_nAttackButtonCount = 0;
        _data.m_nTargetChangeButtonCount = 0;
    }

    public void cs_player_macro_ui_check_req(int _macro_check_type)
    {
        // A type never counted reads as 0 and sends nothing. After three AddMacroUICheckData(4)
        // calls this sends 4 and 3, and a second call right after sends nothing.
        int pending = m_Data.m_DicMacroUIData.GetValueOrDefault(_macro_check_type);
        if (pending == 0)
            return;

        Send(FreeSendMsg(CS_PLAYER_MACRO_UI_CHECK_REQ).Add(_macro_check_type).Add(pending));
        m_Data.m_DicMacroUIData[_macro_check_type] = 0;
    }
}
