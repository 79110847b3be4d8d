/*
 * Reads a taunt report in wire order, for the sender and the target alike.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A taunt, as reported to both its sender and its target.</summary>
    public sealed class CProvokeLogData : INetRecord
    {
        /// <summary>The sender.</summary>
        public int nPlayerUID;
        public long lPKLogKey;
        public int nMsgType;
        public Protocol.ErrorCode nRet;
        public string strName = "";
        public int nTargetPlayerUID;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nPlayerUID);
            mg.Get(out lPKLogKey);
            mg.Get(out nMsgType);
            // The result sits in the middle of the message; the name and the target are read after
            // it whatever it says.
            nRet = mg.GetResult();
            mg.Get(out strName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nTargetPlayerUID);
        }
    }
}
