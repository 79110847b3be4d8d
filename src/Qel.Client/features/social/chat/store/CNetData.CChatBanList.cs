/*
 * Keeps the blocked characters by name, which is how CNetData checks the sender of a line.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The characters whose lines this player does not want to see.</summary>
    public class CChatBanList
    {
        public Dictionary<string, SBanInfo> m_dicBanUserName = [];

        public Dictionary<string, SBanInfo> DicBanUserName => m_dicBanUserName;

        public bool Contains(string name) => m_dicBanUserName.ContainsKey(name);

        /// <summary>
        /// A full list or a name already on it leaves everything as it was, without telling the
        /// caller, so the first entry for a name keeps its UID and class.
        /// </summary>
        public void AddBanUser(int _nBanUserUID, string _strBanUserName, EPlayerClass _ePlayerClass)
        {
            if (m_dicBanUserName.Count < MAX_BAN_SIZE)
                m_dicBanUserName.TryAdd(_strBanUserName, new SBanInfo(_nBanUserUID, _strBanUserName, _ePlayerClass));
        }

        public void RemoveBanUser(string _strBanUser) => m_dicBanUserName.Remove(_strBanUser);

        public readonly record struct SBanInfo(int m_nBanUserUID, string m_strBanUserName, EPlayerClass m_ePlayerClass);
    }
}
