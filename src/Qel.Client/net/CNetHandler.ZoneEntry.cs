namespace Qel;

public sealed partial class CNetHandler
{
    /// <summary>A zone instance and the player's way into it.</summary>
    public abstract class ZoneEntry
    {
        /// <summary>The player arrives at a given position instead of a portal.</summary>
        public const int NoPortal = -1;

        public uint m_nMapID;
        public long m_lZoneUID;
        public int m_nExitPotalID;
        public CNetData.STZonePos m_sCurPos = new();
        public uint m_nPrevMapID;

        public virtual void Reset()
        {
            m_nMapID = 0;
            m_lZoneUID = 0;
            m_nExitPotalID = 0;
            m_sCurPos.Reset();
            m_nPrevMapID = 0;
        }
    }

    /// <summary>The zone that the player is in.</summary>
    public sealed class SEnterZoneInfo : ZoneEntry
    {
        public CNetData.STZonePos m_sPrevPos = new();

        public override void Reset()
        {
            base.Reset();
            m_sPrevPos.Reset();
        }
    }

    /// <summary>The zone that the player is entering.</summary>
    public sealed class SEnterZoneInfoNext : ZoneEntry
    {
        public CNetData.STZonePos m_sIwantPos = new();

        public override void Reset()
        {
            base.Reset();
            m_sIwantPos.Reset();
        }
    }
}
