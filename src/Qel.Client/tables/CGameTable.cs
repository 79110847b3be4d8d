namespace Qel;

/// <summary>
/// The game's static data: one object for each table, filled at start-up by <see cref="TableLoad"/>. Main thread only.
/// </summary>
public static partial class CGameTable
{
    public const int MAX_TABLE_COUNT = 187;
    public const float FLOAT_CONVERT = 0.001f;
    public const int HP_POTION_AUTO_COUNT = 3;
    public const int nMaxGuildShareRewardt = 3;
    public const int MAX_ITEM_EFFECT_COUNT = 10;
    public const int MAX_ITEM_MAKE_MATERIAL_SLOT = 5;
    public const int MAX_ITEM_MAKE_MATERIAL_CHANGE_COUNT = 5;
    public const int nMaxRewardCount = 3;
    public const int nGuildMissionMaxRewardCount = 2;
    public const int nAchieveMaxRewardCount = 3;
    public const int MaxMissionCount = 3;
    public const int MAX_SHOP_REWARD_COUNT = 2;
    public const int MAX_TITLE_EFFECT_COUNT = 5;

    /// <summary>The parts worn when none is chosen: by class, counted from the warrior, and by player part.</summary>
    public static readonly string[,] s_aryPlayerDefPart =
    {
        { "wa_face_1", "wa_up_A_5", "wa_lo_A_5", "wa_weapon_AE_1" },
        { "wa_face_1", "wa_up_A_5", "wa_lo_A_5", "wa_weapon_AE_1" },
        { "wa_face_1", "wa_up_A_5", "wa_lo_A_5", "wa_weapon_AE_1" },
        { "wa_face_1", "wa_up_A_5", "wa_lo_A_5", "wa_weapon_AE_1" },
        { "pa_FC_A", "pa_up_A_1_CM", "pa_lo_A_1_CM", "pa_weapon_E_1" },
        { "wl_FC_A", "wl_up_A_CM", "wl_lo_A_CM", "wl_weapon_S2_D_1" },
    };

    public static string GetTablePath(string fileName) => $"{ProjectSetting.TablePath}/{fileName}";
}
