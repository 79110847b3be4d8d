namespace Qel;

public partial class CNetData
{
    /// <summary>How many runes of one kind the player holds. It doubles as a cell of the rune grid.</summary>
    public class RuneItem : CBaseScrollItem, INetRecord
    {
        public const int WireSize = 8;

        public uint index;
        public int amount;

        /// <summary>The grid's own state; it is never sent.</summary>
        public bool isSelected;

        public void Add(CNetMsg mg) => mg.Add(index).Add(amount);

        public void Get(CNetMsg mg)
        {
            mg.Get(out index);
            mg.Get(out amount);
        }
    }
}
