/*
 * Holds one queue report from the server, which CUIServerConnectDelayPopup turns into the place in
 * line and the reward display.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's place in the waiting queue, and what the wait earns.</summary>
    public class CStandByServerConnectData : INetRecord
    {
        public int nUserUID;
        public int nWaitUserCnt;

        /// <summary>0 means that the player may enter.</summary>
        public int nMyWatingSeq;
        public long lNowTime;
        public long lNextRewardTime;

        /// <summary>An <see cref="EPropertType"/>.</summary>
        public int nRewardType;
        public int nRewardValuePerOneTime;
        /// <summary>
        /// The popup uses this only when nRewardType is ITEM.
        /// </summary>
        public int nRewardItemIndex;
        public int nNowRewardCnt;
        public int nMaxRewardCnt;
        /// <summary>
        /// Times nMaxRewardCnt, this gives the length of the popup's slider in seconds.
        /// </summary>
        public int nRewardIntervalSec;

        public void Get(CNetMsg rmg)
        {
            // Values are read one after another, so the order and type of these reads must match
            // the message; one change shifts all that follow.
            rmg.Get(out nUserUID);
            rmg.Get(out nWaitUserCnt);
            rmg.Get(out nMyWatingSeq);
            rmg.Get(out lNowTime);
            rmg.Get(out lNextRewardTime);
            rmg.Get(out nRewardType);
            rmg.Get(out nRewardValuePerOneTime);
            rmg.Get(out nRewardItemIndex);
            rmg.Get(out nNowRewardCnt);
            rmg.Get(out nMaxRewardCnt);
            rmg.Get(out nRewardIntervalSec);
        }
    }
}
