namespace Qel;

public sealed partial class CUIForcePromotionCollectPopup
{
    /// <summary>What the card sums for one effect type: the item's own values and the enchant's bonus.</summary>
    public sealed class CItemAddStat
    {
        public int ItemValue { get; set; }
        public int EnchantValue { get; set; }
        public float RateValue { get; set; }
        public float RateEnchantValue { get; set; }
        public int Percentage { get; set; }
    }
}
