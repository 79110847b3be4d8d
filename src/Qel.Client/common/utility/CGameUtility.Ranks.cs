/*
 * Maps places in a ranking, and their changes, to sprites, sprite names and hex colours. The
 * methods keep no state; a caller can pass the result of GetRankingMask to GetRankMaskImage to
 * show the movement.
 */
namespace Qel;

// The marks and colours of places in a ranking.
public static partial class CGameUtility
{
    /// <summary>How a place has moved; 0 stands for no place.</summary>
    public static RankingMask GetRankingMask(uint before, uint current)
    {
        // Tested before the check for a new place, so 0 and 0 count as unchanged, not as new.
        if (before == current)
            return RankingMask.RANK_NONE;
        if (before == 0)
            return RankingMask.RANK_NEW;
        // A smaller number is a better place: from 5 to 2 is up.
        return current < before ? RankingMask.RANK_UP : RankingMask.RANK_DOWN;
    }

    /// <summary>
    /// Places outside 1 to 3 have no image.
    /// </summary>
    public static Sprite? GetRankImage(int rank) =>
        rank is >= 1 and <= 3 ? CUIResources.GetHudSprite($"UI_Icon_Ranking_{rank}") : null;

    public static Sprite? GetRankMaskImage(RankingMask m) =>
        m switch
        {
            RankingMask.RANK_NONE => CUIResources.GetHudSprite("UI_Icon_arrow_Zero"),
            RankingMask.RANK_NEW => CUIResources.GetHudSprite("UI_Icon_New"),
            RankingMask.RANK_UP => CUIResources.GetHudSprite("UI_Icon_arrowSort_UP"),
            RankingMask.RANK_DOWN => CUIResources.GetHudSprite("UI_Icon_arrowSort_DW"),
            _ => null,
        };

    /// <summary>The name of the rank's sprite.</summary>
    public static string GetWorldBossRankMark(EWorldBossRank r) =>
        r is >= EWorldBossRank.WBR_1 and <= EWorldBossRank.WBR_5
            ? $"UI_Icon_WorldBoss_Rank0{r - EWorldBossRank.WBR_1 + 1}"
            : "";

    /// <summary>
    /// The digits are "rrggbbaa" without '#'. Places below 1 or above 50 take the last colour.
    /// </summary>
    public static string GetWorldBossRankColor_String(int rank) =>
        rank switch
        {
            1 => "bb9a0fff",
            2 => "b5b5b6ff",
            3 => "d5a06aff",
            >= 4 and <= 20 => "5fddd2ff",
            >= 21 and <= 40 => "3e6826ff",
            >= 41 and <= 50 => "87888bff",
            _ => "fb1414ff",
        };
}
