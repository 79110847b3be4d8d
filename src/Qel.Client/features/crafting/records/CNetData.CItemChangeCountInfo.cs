namespace Qel;

public partial class CNetData
{
    /// <summary>How many exchanges of one kind of equipment are used up.</summary>
    public class CItemChangeCountInfo : INetRecord
    {
        public int nEquipSlot;
        public int nChaneCount;

        public void Add(CNetMsg mg)
        {
            mg.Add(nEquipSlot);
            mg.Add(nChaneCount);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out nEquipSlot);
            mg.Get(out nChaneCount);
        }
    }
}
