/*
 * Transfers the id, address, port and type of a zone server, in the same order both ways.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The address of a zone server.</summary>
    public sealed class SvrInfoData : INetRecord
    {
        public uint m_nSvrUID;
        public string m_strAddr = "";
        public int m_nPort;
        public byte m_bType;

        public void Add(CNetMsg mg)
        {
            // The address is bounded by MAX_SERVER_IP_SIZE, which Get must use too or the port
            // after it would be misread.
            mg.Add(m_nSvrUID).Add(m_strAddr, MAX_SERVER_IP_SIZE).Add(m_nPort).Add(m_bType);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nSvrUID);
            mg.Get(out m_strAddr, MAX_SERVER_IP_SIZE);
            mg.Get(out m_nPort);
            mg.Get(out m_bType);
        }
    }
}
