namespace Qel;

public sealed partial class CUIItemInfo
{
    /// <summary>One stat of the item shown, beside the same stat of the item that is worn in its place.</summary>
    public class CItemInfoStat
    {
        public EEffectOptionType type;
        public int value;
        public float ratio;
        public int enchantValue;
        public float enchantRatio;
        public int equipedValue;
        public float equipedRatio;
        public int equipedEnchantValue;
        public float equipedEnchantRatio;

        /// <summary>The values are thousandths of a percent.</summary>
        public bool percent;
    }
}
