namespace Qel;

/// <summary>The player's local options. Setting one does not write the file: call <see cref="Save"/> afterwards.</summary>
public static partial class COption
{
    // The raider lists find their options by these names.
    public const string OTV_SECOND = "OptionTargetViewSecond";
    public const string OTV_RANKING1 = "OptionTargetViewSecondTabRanking1";
    public const string OTV_RANKING2 = "OptionTargetViewSecondTabRanking2";
    public const string OTV_RANKING3 = "OptionTargetViewSecondTabRanking3";
    public const string OTV_RANKING4 = "OptionTargetViewSecondTabRanking4";
    public const string OTV_RANKING5 = "OptionTargetViewSecondTabRanking5";
    public const string OTV_RANKING6 = "OptionTargetViewSecondTabRanking6";
    public const string OTV_RANKING7 = "OptionTargetViewSecondTabRanking7";

    public static SValue s_Value;

    static COption() => s_Value.Reset();

    public static bool ScreenNotOff => s_Value.m_blScreenNotOff;

    public static bool SoundFX => EffectVolume > 0;

    public static bool AutoHuntingSearchInViewport =>
        AutoHuntingSearchScopeType == EAutoHuntingSearchScopeType.NEARNESS;

    /// <summary>The item that automatic potion use takes; 0 when the selection names no potion size.</summary>
    public static uint HpPotionAutoUseIndex =>
        CGameTable.s_GameConfig.HP_POTION_AUTO_INDEX.ElementAtOrDefault(HpPotionAutoUseSelect);

    public static int HpPotionAutoUsePercent
    {
        get => GetHpPotionAutoUsePercent(HpPotionAutoUseSelect);
        set => SetHpPotionAutoUsePercent(HpPotionAutoUseSelect, value);
    }

    /// <summary>The HP percentage below which the small (0), medium (1) or high (2) potion is used.</summary>
    public static int GetHpPotionAutoUsePercent(int nIndex) =>
        nIndex switch
        {
            0 => HpPotionAutoUsePercent_S,
            1 => HpPotionAutoUsePercent_M,
            2 => HpPotionAutoUsePercent_H,
            _ => 0,
        };

    public static void SetHpPotionAutoUsePercent(int nIndex, int nValue)
    {
        if (nIndex == 0)
            HpPotionAutoUsePercent_S = nValue;
        else if (nIndex == 1)
            HpPotionAutoUsePercent_M = nValue;
        else if (nIndex == 2)
            HpPotionAutoUsePercent_H = nValue;
    }

    public static void SetGraphicQuality(bool _blSetDefault)
    {
        if (_blSetDefault)
            GraphicQuality = EGraphicQuality.HIGH;
    }
}
