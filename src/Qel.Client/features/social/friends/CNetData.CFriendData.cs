/*
 * Keeps friends, friend requests and watched players in memory, matching entries by m_nTargetID.
 * The add methods look the id up first and ignore a second entry, so the lists hold no duplicates
 * as long as additions go through them, not straight into the public lists. Friend entries are
 * updated through the object found, whereas watched entries are replaced in their list through
 * ChangeAlert. An unknown id is passed over quietly.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's three social lists, each in order of arrival and with no player twice.</summary>
    public class CFriendData
    {
        public readonly List<CFriendInfo> m_listFriendInfo = [];
        public readonly List<CFriendInfo> m_listFriendRequestInfo = [];
        public readonly List<SAlertFriendInfo> m_listAlertFriendInfo = [];

        /// <summary>
        /// Leaves the watched players in place; they are emptied separately by
        /// ClearAlertFriendData.
        /// </summary>
        public void ClearFriendData()
        {
            m_listFriendInfo.Clear();
            m_listFriendRequestInfo.Clear();
        }

        public void ClearAlertFriendData() => m_listAlertFriendInfo.Clear();

        public string FriendName(int uid) => FindFriend(uid)?.m_strTargetName ?? "";

        public void AddFriend(CFriendInfo friend)
        {
            // The entry already held wins, so adding a friend again with a new name changes
            // nothing; remove the old one first, which also moves the friend to the end.
            if (FindFriend(friend.m_nTargetID) is null)
                m_listFriendInfo.Add(friend);
        }

        public void RemoveFriend(int uid) => m_listFriendInfo.RemoveAll(friend => friend.m_nTargetID == uid);

        /// <summary>
        /// Compares the exact name, case included, unlike the lookups by id.
        /// </summary>
        public bool IsAlreadyFriend(string name) => m_listFriendInfo.Exists(friend => friend.m_strTargetName == name);

        public void LogOnOffChangeTimeFriend(int uid, ELogOnOff state)
        {
            // Every state other than log-off counts as logging on.
            if (state == ELogOnOff.E_LOG_OFF)
                FindFriend(uid)?.LogOffTimeChangeLogOnOffTime();
            else
                FindFriend(uid)?.LogOnTimeChangeLogOnOffTime();
        }

        public CFriendInfo? FindRequest(int uid) => m_listFriendRequestInfo.Find(request => request.m_nTargetID == uid);

        public void AddFriendRequestInfo(CFriendInfo request)
        {
            if (FindRequest(request.m_nTargetID) is null)
                m_listFriendRequestInfo.Add(request);
        }

        public void RemoveFriendRequestInfo(int uid) =>
            m_listFriendRequestInfo.RemoveAll(request => request.m_nTargetID == uid);

        /// <summary>
        /// The list can also hold requests that were not received, so this may be true while the
        /// list has entries.
        /// </summary>
        public bool IsRecvFriendRequestEmpty() => !m_listFriendRequestInfo.Exists(request => request.IsReceived);

        public bool IsAlreadyFriendRequest(string name) =>
            m_listFriendRequestInfo.Exists(request => request.m_strTargetName == name);

        public bool IsAlreadyAlertFriend(string name) =>
            m_listAlertFriendInfo.Exists(watched => watched.m_strTargetName == name);

        public bool IsAlreadyAlertFriend(uint uid) => AlertIndex((int)uid) >= 0;

        /// <summary>
        /// For an unknown id the index is -1, which ElementAtOrDefault answers with a default entry
        /// instead of throwing; its null name becomes an empty string.
        /// </summary>
        public string AlertFriendName(int uid) =>
            m_listAlertFriendInfo.ElementAtOrDefault(AlertIndex(uid)).m_strTargetName ?? "";

        public void AddAlertFriendInfo(SAlertFriendInfo watched)
        {
            if (AlertIndex(watched.m_nTargetID) < 0)
                m_listAlertFriendInfo.Add(watched);
        }

        public void SetAlertMemo(int uid, string memo) =>
            ChangeAlert(uid, watched => watched with { m_strMemo = memo });

        public void LogOnOffChangeTimeAlertFriend(int uid, ELogOnOff state)
        {
            // Any state but log-off stores 0, wiping the time of the last log-off.
            var logOffTime = state == ELogOnOff.E_LOG_OFF ? GameTimer.GetServerTime() : 0;
            ChangeAlert(uid, watched => watched with { m_lLastLogOffTime = logOffTime });
        }

        public void RemoveAlretFriendInfo(int uid) =>
            m_listAlertFriendInfo.RemoveAll(watched => watched.m_nTargetID == uid);

        private CFriendInfo? FindFriend(int uid) => m_listFriendInfo.Find(friend => friend.m_nTargetID == uid);

        private int AlertIndex(int uid) => m_listAlertFriendInfo.FindIndex(watched => watched.m_nTargetID == uid);

        /// <summary>
        /// A with expression yields a changed copy, so the result must be written back to its index
        /// or the change would be lost. Writing to the same index also keeps the order of the list.
        /// </summary>
        private void ChangeAlert(int uid, Func<SAlertFriendInfo, SAlertFriendInfo> change)
        {
            if (AlertIndex(uid) is >= 0 and var index)
                m_listAlertFriendInfo[index] = change(m_listAlertFriendInfo[index]);
        }
    }
}
