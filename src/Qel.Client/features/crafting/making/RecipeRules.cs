namespace Qel;

/// <summary>The rules of recipes that may be made only so often.</summary>
public static class RecipeRules
{
    public static bool IsLimited(int makeType) => makeType is 8 or 9;

    /// <summary>Counts are matched by item alone, whatever its level.</summary>
    public static int MadeCount(uint itemIndex) =>
        CNetData.s_Instance.listCountData.Find(made => made.m_nItemIndex == itemIndex)?.m_nMakeCount ?? 0;

    public static bool IsUsedUp(CGameTable.SItemMake recipe, int made) =>
        IsLimited(recipe.Make_Type) && made >= recipe.Limit_Amount;

    /// <summary>What a whole server or world shares is made one at a time.</summary>
    public static bool IsAmountFixed(CGameTable.SItemMake recipe) => recipe.Limit_Type is 3 or 4;

    public static string ScopeLabel(CGameTable.SItemMake recipe) =>
        recipe.Limit_Type switch
        {
            0 => CLocalization.GetValue("Text_Store_AllDay") + " : ",
            1 => CLocalization.GetValue("Text_Limit_Character"),
            2 => CLocalization.GetValue("Text_Limit_Account"),
            3 => CLocalization.GetValue("Text_Limit_Server"),
            4 => CLocalization.GetValue("Text_Limit_WorldServer"),
            _ => "",
        };
}
