/*
 * Carries one bounty in both directions: Add writes the five fields and Get reads them back in the
 * same order, so a change to one method needs the same change in the other.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One bounty that the player has set on another.</summary>
    public sealed class CPhenomenonMyCommissionData : INetRecord
    {
        public int nPlayerUID;
        public string strName = "";
        public int nWantedCash;
        public long lWantedStartTime;

        /// <summary>A <see cref="CUIBattleRecordMyCommissionPopupSlot.E_MyCommissionState"/>.</summary>
        public int nState;

        public void Add(CNetMsg mg)
        {
            mg.Add(nPlayerUID).Add(strName, MAX_PLAYER_NAME_SIZE).Add(nWantedCash);
            mg.Add(lWantedStartTime).Add(nState);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out nPlayerUID);
            // The size limit has to equal the one that Add passes for the name.
            mg.Get(out strName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nWantedCash);
            mg.Get(out lWantedStartTime);
            mg.Get(out nState);
        }
    }
}
