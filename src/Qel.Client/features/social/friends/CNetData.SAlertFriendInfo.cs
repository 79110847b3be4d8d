/*
 * Carries one watch list entry from a server message, read by Get in the message's field order. It
 * is a value type, so changing a copy taken from a list leaves the stored entry as it was.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A watched player, with the watcher's own memo.</summary>
    public struct SAlertFriendInfo() : INetRecord
    {
        public int m_nTargetID;
        public int m_nPlayerClass;
        /// <summary>
        /// The initializers run with new(); a default value or a fresh array element has null
        /// strings instead.
        /// </summary>
        public string m_strTargetName = "";
        public string m_strMemo = "";

        /// <summary>0 while the player is online.</summary>
        public long m_lLastLogOffTime;

        public readonly bool IsOnline => m_lLastLogOffTime == 0;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nTargetID);
            mg.Get(out m_nPlayerClass);
            mg.Get(out m_strTargetName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_strMemo, MAX_FRIEND_MEMO_SIZE);
            mg.Get(out m_lLastLogOffTime);
        }
    }
}
