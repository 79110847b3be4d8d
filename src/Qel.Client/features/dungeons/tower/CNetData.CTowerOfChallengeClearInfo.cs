namespace Qel;

public partial class CNetData
{
    /// <summary>How far the player has climbed the tower of challenge.</summary>
    public sealed class CTowerOfChallengeClearInfo : CBaseScrollItem, INetRecord
    {
        /// <summary>0 when no floor is cleared.</summary>
        public int nChallengeTowerLastFloorClear;
        public int nChallengeTowerResetCntToday;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nChallengeTowerLastFloorClear);
            mg.Get(out nChallengeTowerResetCntToday);
        }
    }
}
