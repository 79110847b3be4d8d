/*
 * Sends the requests to wear or take off a title and applies the server's title messages to
 * m_Data.TitleData. The full list replaces what is held, a new title is added to it, and a
 * register notice changes only the reward step. Changes to the two lists of new titles run the red
 * dot checks through the handlers that CTitleData attaches.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    /// <summary>Leaves the achievement's own notice time to be read.</summary>
    private const float AchievementTitleDelay = 2.5f;

    public void cs_title_equip_req(uint nTitleIndex) => Send(FreeSendMsg(CS_TITLE_EQUIP_REQ).Add(nTitleIndex));

    public void cs_title_unequip_req() => Send(CS_TITLE_UNEQUIP_REQ);

    [Handles(SC_TITLE_LIST_ACK)]
    private void sc_title_list_ack(CNetMsg rmg)
    {
        // The object is emptied and refilled, not replaced, because the red dot handlers hang on
        // its two collections.
        CTitleData titles = m_Data.TitleData;
        titles.m_dicTitle.Clear();
        titles.m_listNewTitle.Clear();
        titles.m_listSeasonTitle.Clear();
        foreach (StTitle title in rmg.GetList<StTitle>(rmg.GetInt()))
            titles.m_dicTitle[title.m_nTitleIndex] = title;
        rmg.Get(out titles.m_nRegisterIndex);
        PseudoBuff.StartIf(m_Data.HaveTitleBuff(), PseudoBuff.Titles);
    }

    [Handles(SC_TITLE_NEW_ACK)]
    private void sc_title_new_ack(CNetMsg rmg)
    {
        var title = rmg.GetRecord<StTitle>();
        uint index = title.m_nTitleIndex;
        CGameTable.STitle row = CGameTable.TitleData.GetValue(index);
        CTitleData titles = m_Data.TitleData;
        // Stored before the title joins a list of new ones, since that Add runs the red dot check
        // at once and the check should find the title owned.
        titles.m_dicTitle[index] = title;
        (row.Title_Type == ETitleType.TT_SEASON ? titles.m_listSeasonTitle : titles.m_listNewTitle).Add(index);

        // Built on arrival, so a delayed popup shows the text as it was then.
        string options = string.Join('\n', TitleHelper.GetTitleOptionDatas(index).Select(TitleOptionLine));
        float delay = row.Get_Type == ETitleGetType.TGT_ACHIEVEMENT ? AchievementTitleDelay : 0;
        if (CGameTable.TitleData.IsKey(index))
            After(delay, () => AnnounceTitle(index, options));
        PseudoBuff.StartIf(m_Data.HaveTitleBuff(), PseudoBuff.Titles);
    }

    /// <summary>May concern another player.</summary>
    [Handles(SC_TITLE_EQUIP_ACK)]
    private void sc_title_equip_ack(CNetMsg rmg)
    {
        // The order of reads matters: the player, then the result that Refused handles, and the
        // title index only if the request was not refused.
        uint player = rmg.GetUInt();
        if (!Refused(rmg, asToast: false))
            TitleHelper.OnChangedEquipTitle(player, rmg.GetUInt());
    }

    /// <summary>
    /// Has the same layout as the equip answer, so that handler does the work for both.
    /// </summary>
    [Handles(SC_TITLE_UNEQUIP_ACK)]
    private void sc_title_unequip_ack(CNetMsg rmg) => sc_title_equip_ack(rmg);

    [Handles(SC_TITLE_REGISTER_NOTI)]
    private void sc_title_register_noti(CNetMsg rmg) => rmg.Get(out m_Data.TitleData.m_nRegisterIndex);

    private static string TitleOptionLine(SAbilityInfo option) =>
        $"{option.GetOptionTypeLocalText()} +{option.GetValueTextDefault()}";

    /// <summary>
    /// Does nothing when there is no window manager or the popup cannot be had.
    /// </summary>
    private static void AnnounceTitle(uint index, string options)
    {
        string heading = CLocalization.Format("msg_title_got", TitleHelper.GetTitleNameWithColor(index));
        ItemWindows.Manager?.GetCreateWindow<CUICompletePopup>(UI_UID.CompletePopup)?.SetCompleteText(heading, options);
    }
}
