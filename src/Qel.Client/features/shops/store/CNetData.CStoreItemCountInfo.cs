namespace Qel;

public partial class CNetData
{
    /// <summary>How often the player has bought a goods row.</summary>
    public class CStoreItemCountInfo : INetRecord
    {
        public uint nStoreIndex;
        public int nCount;

        public void Add(CNetMsg mg) => mg.Add(nStoreIndex).Add(nCount);

        public void Get(CNetMsg mg)
        {
            mg.Get(out nStoreIndex);
            mg.Get(out nCount);
        }
    }
}
