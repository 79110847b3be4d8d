namespace Qel;

public partial class CNetData
{
    /// <summary>The losses that can be bought back. Rates are in units of 1/100,000.</summary>
    public sealed class CRecoverInfo : INetRecord
    {
        /// <summary>Not on the wire: set it before reading, for only the remote list has a remote commission.</summary>
        public bool blRemote;
        public uint nFreeRestoreCnt;
        public uint nFreeRestoreCntMax;
        public uint nCommission;
        public uint nWorldTax;
        public uint nFiefTax;
        public uint nRemoteRestoreCommission;
        public int nDropCnt;
        public List<CRecoverElement> listRecover = [];

        public void Get(CNetMsg mg)
        {
            mg.Get(out nFreeRestoreCnt);
            mg.Get(out nFreeRestoreCntMax);
            mg.Get(out nCommission);
            mg.Get(out nWorldTax);
            mg.Get(out nFiefTax);
            if (blRemote)
                mg.Get(out nRemoteRestoreCommission);
            mg.Get(out nDropCnt);
            listRecover = mg.GetList<CRecoverElement>(nDropCnt);
        }
    }
}
