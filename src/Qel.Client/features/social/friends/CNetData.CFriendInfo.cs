/*
 * Carries one friend or friend request from a server message, which Get reads, to the lists and
 * rows that show it. The relation decides whether the list handler files it as a friend or a
 * request, and which side asked. As a class it is shared by reference, so an accepted request can
 * join the friends as the same object.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A friend, or a request for friendship.</summary>
    public class CFriendInfo : CBaseScrollItem, INetRecord
    {
        public int m_nTargetID;
        public short m_shRelation;
        public int m_nTargetClass;
        public string m_strTargetName = "";

        /// <summary>0 while the player is online.</summary>
        public long m_lLastLogOffTime;

        public bool IsOnline => m_lLastLogOffTime == 0;

        public bool IsSent => Relation == EFriendRelationFlag.FRIEND_REL_SEND_SUGGEST;

        public bool IsReceived => Relation == EFriendRelationFlag.FRIEND_REL_RECV_SUGGEST;

        public EFriendRelationFlag Relation => (EFriendRelationFlag)m_shRelation;

        public void Get(CNetMsg mg)
        {
            // The reads follow the message's field order; swapping two would garble the values
            // after them.
            mg.Get(out m_nTargetID);
            mg.Get(out m_shRelation);
            mg.Get(out m_nTargetClass);
            mg.Get(out m_strTargetName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_lLastLogOffTime);
        }

        public void LogOnTimeChangeLogOnOffTime() => m_lLastLogOffTime = 0;

        public void LogOffTimeChangeLogOnOffTime() => m_lLastLogOffTime = GameTimer.GetServerTime();
    }
}
