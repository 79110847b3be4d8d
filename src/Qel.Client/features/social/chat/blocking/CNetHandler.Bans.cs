/*
 * Keeps the player's block list in step with the server. The requests only send; the list, the
 * chat window and the notices change when the matching answer arrives. The data is keyed by
 * character name, while the messages to add or lift a block carry a UID.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_ban_list_req()
    {
        Send(CS_BAN_LIST_REQ);
        Log.Info("chattingDebug cs_ban_list_req");
    }

    public void cs_ban_add_req(int _nTargetUID) => Send(FreeSendMsg(CS_BAN_ADD_REQ).Add(_nTargetUID));

    public void cs_ban_del_req(int _nBanUserUID) => Send(FreeSendMsg(CS_BAN_DEL_REQ).Add(_nBanUserUID));

    /// <summary>
    /// The tuple is read from left to right, so its order is the order of the message: UID, class
    /// byte, then a name of fixed size.
    /// </summary>
    private static (int Uid, EPlayerClass Class, string Name) ReadBan(CNetMsg rmg) =>
        (rmg.GetInt(), (EPlayerClass)rmg.GetByte(), rmg.GetString(CNetData.MAX_PLAYER_NAME_SIZE));

    [Handles(SC_BAN_LIST_ACK)]
    private void sc_ban_list_ack(CNetMsg rmg)
    {
        // The answer replaces the list, so names that the server no longer sends disappear.
        m_Data.ChatBanList.DicBanUserName.Clear();
        foreach (var ban in rmg.GetList(rmg.GetUInt(), ReadBan))
            m_Data.ChatBanList.AddBanUser(ban.Uid, ban.Name, ban.Class);
        Log.Info("chattingDebug sc_ban_list_ack");
    }

    [Handles(SC_BAN_ADD_ACK)]
    private void sc_ban_add_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var ban = ReadBan(rmg);
        if (m_Data.ChatBanList.Contains(ban.Name))
            return;

        // The data comes before the window, because the block view takes its count from this list.
        m_Data.ChatBanList.AddBanUser(ban.Uid, ban.Name, ban.Class);
        ChattingHelper.Window?.AddBanUser(ban.Uid, ban.Name, ban.Class);
        CNotice.Show(CLocalization.Format("Text_SuccessAddChattingBan", ban.Name));
    }

    [Handles(SC_BAN_DEL_ACK)]
    private void sc_ban_del_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var uid = rmg.GetInt();
        // The list is keyed by name, so the UID is searched for among the values; no match gives a
        // null key.
        string? name = m_Data.ChatBanList.DicBanUserName.FirstOrDefault(ban => ban.Value.m_nBanUserUID == uid).Key;
        if (name is not null)
        {
            // Here the window comes first: the block view subtracts the leaving name from the
            // count itself.
            ChattingHelper.Window?.RemoveBanUser(name);
            m_Data.ChatBanList.RemoveBanUser(name);
        }

        CNotice.Show(CLocalization.Format("Text_SuccessDelChattingBan", name ?? ""));
    }
}
