/*
 * Holds one stat line of the enchant preview and works out what to show. FromBase fills the item's
 * own part, SetCurrent and SetNext add the enchant's part at the two levels, and the properties
 * compute the rest on each read. IsRate decides whether they use the flat or the ratio fields, so
 * read them after the parts are set.
 */
using static Qel.CGameTable;

namespace Qel;

public sealed partial class CUIEnchant
{
    /// <summary>One stat of the preview: the item's own part, and the enchant's at the current and next level.</summary>
    public sealed class CEnchantStat(EEffectOptionType type)
    {
        public EEffectOptionType type = type;
        public int value;
        public float ratio;
        public int enchantValue;
        public float enchantRatio;
        public int nextEnchantValue;
        public float nextEnchantRatio;
        public bool percent;
        public int enchantLevel;

        /// <summary>A stat without flat parts is shown as a rate.</summary>
        public bool IsRate => value + enchantValue + nextEnchantValue < 1;

        public bool IsShown =>
            enchantValue > 0 || nextEnchantValue > 0 || enchantRatio > 0 || Difference != 0 || nextEnchantRatio > 0;

        /// <summary>
        /// With value 10, enchantValue 3 and nextEnchantValue 5 the stat is flat: Current is 13,
        /// Next is 15 and Difference is 2. If those three are 0, the ratios are used in the same
        /// way.
        /// </summary>
        public float Current => IsRate ? ratio + enchantRatio : value + enchantValue;

        public float Next => IsRate ? ratio + nextEnchantRatio : value + nextEnchantValue;

        public float Difference => IsRate ? nextEnchantRatio - enchantRatio : nextEnchantValue - enchantValue;

        /// <summary>The stat comes only with the previewed level.</summary>
        public bool IsNew =>
            IsRate
                ? ratio == 0 && enchantRatio == 0 && nextEnchantRatio != 0
                : value == 0 && enchantValue == 0 && nextEnchantValue != 0;

        public static CEnchantStat FromBase(SEffectData effect) =>
            new(effect.Option_Type)
            {
                value = effect.Option_Value,
                ratio = effect.Option_Rate,
                percent = effect.ShowPercent == 1,
            };

        public void SetCurrent(SEffectData effect)
        {
            enchantValue = effect.Option_Value;
            enchantRatio = effect.Option_Rate;
            // The flag is gathered with OR, so one effect that asks for a percent sign is enough,
            // whichever of the parts it comes from.
            percent |= effect.ShowPercent == 1;
        }

        public void SetNext(SEffectData effect)
        {
            nextEnchantValue = effect.Option_Value;
            nextEnchantRatio = effect.Option_Rate;
            percent |= effect.ShowPercent == 1;
        }
    }
}
