namespace Qel;

public partial class CNetData
{
    /// <summary>A row of the popup that lists a castle's domains.</summary>
    public class CSiegeBattleDomainInfo : CBaseScrollItem
    {
        public uint m_nMapID;
        public uint m_lTax;
        public long m_lDia;
        public long m_lGold;
    }
}
