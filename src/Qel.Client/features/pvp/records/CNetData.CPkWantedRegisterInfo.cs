/*
 * Reads the answer to a bounty request in wire order; the result code comes last, after the
 * fight's key and the amount.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The answer to setting a bounty.</summary>
    public sealed class CPkWantedRegisterInfo : INetRecord
    {
        public int nPlayerUID;
        public long lPKLogKey;
        public int nWantedCash;
        public Protocol.ErrorCode nRet;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nPlayerUID);
            mg.Get(out lPKLogKey);
            mg.Get(out nWantedCash);
            nRet = mg.GetResult();
        }
    }
}
