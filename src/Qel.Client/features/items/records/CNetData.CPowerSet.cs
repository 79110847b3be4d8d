namespace Qel;

public partial class CNetData
{
    /// <summary>The item that stands for one equipment slot, and its battle power.</summary>
    public class CPowerSet
    {
        public ulong m_nUID;
        public int m_nPower;
    }
}
