namespace Qel;

public sealed partial class CUIEnchant
{
    /// <summary>How one item of a multi-enchant ended.</summary>
    public sealed class CMultiEnchantResult
    {
        public bool m_blSuccess;

        /// <summary>The item as the answer reports it; its level is where it ended.</summary>
        public CNetData.CItemData? m_pEnchantItem;

        /// <summary>For an item that broke: the level whose attempt broke it.</summary>
        public int m_nFailChance;

        public int m_nBeforePow;
    }
}
