/*
 * Ties each kind of slider row to the whole-number setting it edits. OnStart of the slider reads
 * through this table to place the handle, and ChangeSliderValue writes through it before saving.
 */
using static Qel.COption;

namespace Qel;

// The option that each kind of row edits. Headers only group rows.
public sealed partial class CUIUseSliderForm
{
    /// <summary>
    /// The lambdas reach the setting on each access, so no value is kept here. A kind without an
    /// entry, such as None, is neither read nor written.
    /// </summary>
    private static readonly Dictionary<EUseType, OptionValue<int>> s_Options = new()
    {
        [EUseType.EOptionUseAutomaticPotion] = new(() => ref HpPotionAutoUsePercent_S),
        [EUseType.EOptionMasterVolume] = new(() => ref MasterVolume),
        [EUseType.EOptionBgmVolume] = new(() => BgmVolume, value => BgmVolume = value),
        [EUseType.EOptionEffectVolume] = new(() => EffectVolume, value => EffectVolume = value),
        [EUseType.EOptionAlretVolume] = new(() => ref AlretVolume),
        [EUseType.EOptionAlramHealthRecoveryNum] = new(() => ref AlramHealthRecoveryNum),
        [EUseType.EOptionAlramHealth] = new(() => ref AlramHealthSettingNum),
        [EUseType.EOptionAlramInventoryNum] = new(() => ref AlramInventoryNum),
        [EUseType.EOptionUseAutomaticPotion_M] = new(() => ref HpPotionAutoUsePercent_M),
        [EUseType.EOptionUseAutomaticPotion_H] = new(() => ref HpPotionAutoUsePercent_H),
        [EUseType.EOptionMPUseMinimumGauage] = new(() => ref MPuseMinimumGauge),
    };

    /// <summary>
    /// The member names matter at run time: RowNamed puts "EOption" before the layout's text and
    /// parses the result, so "BgmVolume" finds EOptionBgmVolume. Renaming a member cuts off the
    /// layouts that use its name.
    /// </summary>
    public enum EUseType
    {
        None = 0,
        EOptionUseAutomaticPotion = 1,
        EOptionMasterVolume = 2,
        EOptionBgmVolume = 3,
        EOptionEffectVolume = 4,
        EOptionAlretVolume = 5,
        EOptionAlramHealthRecoveryNum = 6,
        EOptionAlramHealth = 7,
        EOptionAlramInventoryNum = 8,
        EOptionUseAutomaticPotion_M = 9,
        EOptionUseAutomaticPotion_H = 10,
        EOptionMPUseMinimumGauage = 11,
    }
}
