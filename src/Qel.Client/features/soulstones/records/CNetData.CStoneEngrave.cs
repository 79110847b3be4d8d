/*
 * Keeps the player's engraved options in a dictionary keyed by slot index, so that a slot holds
 * one option at most.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's engraved options, which count whatever stones are worn.</summary>
    public class CStoneEngrave
    {
        private const int SlotCount = CSoulStoneHelper.MAX_ENGRAVED_OPTION_COUNT;

        private readonly Dictionary<byte, StStoneEngrave> m_dicEngravedOption = new(SlotCount);

        /// <summary>Replaces whatever the option's slot holds.</summary>
        public void Add(StStoneEngrave option)
        {
            // Valid slots are 0 to 4. The index is a byte and can't be negative, so the upper end
            // is the only check; an option beyond it is logged and dropped.
            if (option.m_bySlotIdx < SlotCount)
                m_dicEngravedOption[option.m_bySlotIdx] = option;
            else
                Log.Error($"CStoneEngrave.Add() error. idx: {option.m_bySlotIdx}, count: {GetCount()}");
        }

        /// <summary>
        /// Null when the slot holds no option.
        /// </summary>
        public StStoneEngrave? Get(byte slot) => m_dicEngravedOption.GetValueOrDefault(slot);

        public IReadOnlyCollection<StStoneEngrave> GetValues() => m_dicEngravedOption.Values;

        public int GetCount() => m_dicEngravedOption.Count;

        public bool IsFullOptionSlot() => GetCount() >= SlotCount;

        public void Clear() => m_dicEngravedOption.Clear();
    }
}
