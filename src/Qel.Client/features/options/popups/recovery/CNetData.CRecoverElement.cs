namespace Qel;

public partial class CNetData
{
    /// <summary>The experience or one item that a death took.</summary>
    public sealed class CRecoverElement : INetRecord
    {
        public long lRestoreUID;
        public uint nType;
        public uint nRemainSec;
        public long lRestoreGold;
        public uint nRestoreCash;
        public long lDecExp;
        public long lRestoreGoldExp;

        /// <summary>The share of the experience that gold brings back, in tenths of a percent.</summary>
        public uint nRestoreGoldPercent;
        public CItemData pData = new();
        public long lPKUID;

        public bool IsExp => nType == 0;

        public void Get(CNetMsg mg)
        {
            mg.Get(out lRestoreUID);
            mg.Get(out nType);
            mg.Get(out nRemainSec);
            mg.Get(out lRestoreGold);
            mg.Get(out nRestoreCash);
            mg.Get(out lDecExp);
            mg.Get(out lRestoreGoldExp);
            mg.Get(out nRestoreGoldPercent);
            pData.Get(mg);
            mg.Get(out lPKUID);
        }
    }
}
