/*
 * Refuses guild union chat invitations and writes the chat lines that tell of a guild joining or
 * leaving a room. Refusals and the joining line run on timers, so they happen after the public
 * method has returned.
 */
using static Qel.CUIChatting;

namespace Qel;

public static partial class ChattingHelper
{
    private static readonly TimeSpan RefusalDelay = TimeSpan.FromSeconds(0.2);

    /// <summary>Leaves time for the room's new member list to arrive.</summary>
    private static readonly TimeSpan JoinNoticeDelay = TimeSpan.FromSeconds(0.5);

    /// <summary>Refuses every invitation but that of the guild being accepted. The result is always false.</summary>
    public static bool AutoRefuseReceiveUnionChat(int _nHostGuildUID)
    {
        if (!Data.AnswersUnionChatInvitations)
            return false;

        Log.Info($"UnionChat AutoRefuseReceiveUnionChat start:{GameTimer.GetServerTime()}");
        // Each invitation gets its own timer with the same delay, so the refusals go out at about
        // the same moment, not spaced apart.
        foreach (
            var inviteUID in Data
                .GuildUnionChatInfos.PendingExcept(_nHostGuildUID)
                .Select(invitation => invitation.m_lInviteUID)
        )
            Observable.Timer(RefusalDelay).Subscribe(_ => RefuseUnionChat(inviteUID));
        return false;
    }

    public static void NotiMessgeJoinUnionChat(int _nHostGuildUID, int _nGuestGuildUID)
    {
        CNetHandler.s_Instance.cs_gac_guild_list_req();
        // JoinedName runs when the timer fires, not here, so it sees the names as they stand after
        // the wait.
        Observable.Timer(JoinNoticeDelay).Subscribe(_ => WriteUnionChatLine("Text_UnionChatNotiJoin", JoinedName()));

        // A host finds its guest in its own alliance list. Another guild looks among the room's
        // guests and falls back to the host's name if the guest is not there.
        string JoinedName() =>
            Data.IsMyGuild(_nHostGuildUID)
                ? Data.m_GuildMyData.FindAllianceGuildName((uint)_nGuestGuildUID)
                : Data.UnionChatRoomGuildInfos.GuestName(_nGuestGuildUID)
                    ?? Data.UnionChatRoomGuildInfos.Host.m_strGuildName;
    }

    public static void NotiMessgeCloseUnionChat(int _nHostGuildUID, int _nGuestGuildUID)
    {
        var isMine = Data.IsMyGuild(_nGuestGuildUID);
        var name = isMine ? Data.GetGuildName() : Data.UnionChatRoomGuildInfos.GuestName(_nGuestGuildUID);
        WriteUnionChatLine("Text_UnionChatNotiExit", name ?? "");
        if (!isMine)
            return;

        // Reached only when the guild that left is the player's own; for another guild the line
        // above is all that happens.
        Data.m_GuildMyData.m_nUnionChatHost = 0;
        SetChatCategory(EChatType.CT_DEFAULT);
    }

    internal static void WriteUnionChatLine(string key, string guildName) =>
        SystemChat(EChatType.CT_ALLFILTERSKIP, CLocalization.Format(key, guildName));

    private static void RefuseUnionChat(long inviteUID)
    {
        Log.Info($"UnionChat AutoRefuseReceiveUnionChat Going:{GameTimer.GetServerTime()} inviteUID:{inviteUID}");
        CNetHandler.s_Instance.cs_gac_refuse_req(inviteUID);
    }
}
