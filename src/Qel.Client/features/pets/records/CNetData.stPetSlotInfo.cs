namespace Qel;

public partial class CNetData
{
    /// <summary>Whether a pet's second orb preset is bought and switched on.</summary>
    public class stPetSlotInfo : INetRecord
    {
        public bool m_bSlotOpen;
        public bool m_bSlotUse;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_bSlotOpen);
            mg.Add(m_bSlotUse);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_bSlotOpen);
            mg.Get(out m_bSlotUse);
        }
    }
}
