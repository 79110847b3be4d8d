/*
 * Keeps the host and the guests of the current alliance chat as the server last listed them. Get
 * replaces the whole content, and GuestName looks up a guest by its guild UID.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A guild in an alliance chat. An empty place has UID 0.</summary>
    public class UnionChatRooomGuildInfo : INetRecord
    {
        public int m_nGuildUID;
        public string m_strGuildName = "";
        public string m_strGuildMasterName = "";

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            mg.Get(out m_strGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_strGuildMasterName, MAX_PLAYER_NAME_SIZE);
        }
    }

    /// <summary>The guilds of the alliance chat that the player's guild is in.</summary>
    public class UnionChatRooomGuildInfos : INetRecord
    {
        public UnionChatRooomGuildInfo m_HostInfo = new();
        public List<UnionChatRooomGuildInfo> m_listGuestInfo = [];

        public UnionChatRooomGuildInfo Host => m_HostInfo;

        public List<UnionChatRooomGuildInfo> ListGuest => m_listGuestInfo;

        public void Get(CNetMsg mg)
        {
            m_HostInfo.Get(mg);
            // AddRange only appends, so the guests of the previous answer have to go first. The
            // list object itself stays the same for holders of ListGuest.
            m_listGuestInfo.Clear();
            m_listGuestInfo.AddRange(mg.GetList<UnionChatRooomGuildInfo>(CGameTable.GuildData.Union_Max_Count));
        }

        /// <summary>
        /// Null when no guest has this UID. The host is not searched.
        /// </summary>
        public string? GuestName(int guildUID) =>
            m_listGuestInfo.Find(guest => guest.m_nGuildUID == guildUID)?.m_strGuildName;
    }
}
