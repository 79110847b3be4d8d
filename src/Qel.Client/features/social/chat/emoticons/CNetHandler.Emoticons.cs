/*
 * Receives the emoticons the player may use and handles buying more. Both answers put ids into the
 * player's data and sort it; a purchase also makes the open picker rebuild its list.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_buy_emoticon_req(int _nEmoticonIdx) => Send(FreeSendMsg(CS_BUY_EMOTICON_REQ).Add(_nEmoticonIdx));

    [Handles(SC_EMOTICON_LIST_ACK)]
    private void sc_emoticon_list_ack(CNetMsg rmg)
    {
        var bought = rmg.GetList<CNetData.CEmoticonInfo>(rmg.GetInt());
        var playerClass = m_Data.GetMyPlayerClass();
        // A class without rows in the table ends the method before anything is added, the bought
        // emoticons included.
        if (!CGameTable.Emoticon.DicClass.ContainsKey(playerClass))
        {
            Log.Error($"No ClassData in Emotion data : {playerClass}");
            return;
        }

        // Free emoticons are not taken from the message: they come from the table, for the
        // player's class and for the common class.
        var usable = Emoticons.Of(playerClass).Concat(Emoticons.Of(EPlayerClass.PC_COMMON));
        foreach (var free in usable.Where(row => row.m_nOpenType == Emoticons.Free))
            m_Data.AddChatEmoticon(free.Index);
        bought.ForEach(emoticon => m_Data.AddChatEmoticon(emoticon.m_nEmoticonId));
        m_Data.SortChatEmoticon();
    }

    [Handles(SC_BUY_EMOTICON_ACK)]
    private void sc_buy_emoticon_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var index = rmg.GetInt();
        m_Data.AddChatEmoticon(index);
        m_Data.SortChatEmoticon();
        // The picker rebuilds from the player's data, so the new id has to be added first. Without
        // a manager or window only the data changes.
        CUIManager.s_Instance?.GetWindow<CUIEmoticonChat>(UI_UID.EmoticonPopup)?.SuccessBuyEmotiocn(index);
    }
}
