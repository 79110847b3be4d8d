using System.Globalization;

namespace Qel;

/// <summary>How a pet's slots show its level and the way through it.</summary>
public static class PetExperience
{
    /// <summary>The bar and the percentage of the level done; the last level shows full.</summary>
    public static void Show(UIBarLong bar, Label rate, Label levelText, int level, uint exp)
    {
        var row = CGameTable.PetLevel.GetValue(level);
        if (row.Lv_Up_Need_Exp != 0)
        {
            long into = (long)exp - row.Exp;
            bar.Init(row.Lv_Up_Need_Exp, into, true);
            rate.Text = $"{(int)((float)into / row.Lv_Up_Need_Exp * 100)} %";
        }
        else
        {
            bar.Init(1, 1, true);
            rate.Text = "100 %";
        }

        levelText.Text = $"{CLocalization.GetValue("sys_level")} {level.ToString(CultureInfo.InvariantCulture)}";
        bar.SetActive(false);
        bar.SetActive(true);
    }
}
