namespace Qel;

/// <summary>How the crafting windows show made items, materials and prices.</summary>
public static class MakeDisplay
{
    public static bool IsSpiritItem(uint itemIndex) => CGameTable.s_SpiritEnchantData.IsKey(itemIndex);

    /// <summary>Whether a recipe exists for this item at this level and makes spirit-enchanted copies.</summary>
    public static bool IsSpiritRecipe(uint itemIndex, int itemPower) =>
        CGameTable.s_ItemMake.IsKey(itemIndex, itemPower)
        && CGameTable.s_ItemMake.GetValue(itemIndex, itemPower)!.MakeSpiritUs == 1;

    /// <summary>The coloured soul or spirit word before a name, and what follows it; empty for a plain item.</summary>
    public static string SoulPrefix(CGameTable.SItemData row, bool soul, bool spirit, string after = " ")
    {
        if (!soul)
            return "";

        string word = CLocalization.GetValue(spirit ? "Text_SpiritEnchantPreName" : "Text_SoulEnchantPreName");
        return $"<color=#{CGameUtility.GetItemGradeNameColor(row.Grade, row.Equip_Slot)}>{word}</color>{after}";
    }

    public static string LocalName(CGameTable.SItemData row) => CGameTable.LocalName.GetValue(row.Name);

    /// <summary>The made item's name in its grade's colour, with its level and soul word.</summary>
    public static string MadeItem(CGameTable.SItemData row, int level, bool soul, bool spirit)
    {
        string colour = CGameUtility.GetItemGradeNameColor(row.Grade, row.Equip_Slot);
        string plus = level != 0 ? $"+{level} " : "";
        return WithoutSpaces($"<Color=#{colour}>{plus}</Color> {SoulPrefix(row, soul, spirit)}{LocalName(row)}");
    }

    /// <summary>The item slot that a holder shows its item in, made on first use.</summary>
    public static CUIItemSlot? IconSlot(Transform holder) =>
        holder.Node.FindBelow<CUIItemSlot>(includeInactive: true)
        ?? CUIUtile.AddChild<CUIItemSlot>(holder, SlotGrid.SlotTemplate);

    /// <summary>A layout label's own text, also before the label has filled itself from its text key.</summary>
    public static string LayoutText(Label label) =>
        label is LocalText { LocalKey: not "" } text ? CLocalization.GetValue(text.LocalKey) : label.Text;

    /// <summary>Chinese text is written without spaces.</summary>
    public static string WithoutSpaces(string text) =>
        CLocalization.s_nLanguageIndex is CLocalization.ELanguage.ChineseS or CLocalization.ELanguage.ChineseT
            ? text.Replace(" ", "")
            : text;

    /// <summary>Shows one of the two name effects, or neither.</summary>
    public static void ShowEffect(SceneObject? soulEffect, SceneObject? spiritEffect, bool soul, bool spirit)
    {
        if (soulEffect is null || spiritEffect is null)
            return;

        soulEffect.SetActive(soul && !spirit);
        spiritEffect.SetActive(soul && spirit);
    }

    /// <summary>The currencies whose balance a price is checked against.</summary>
    public static bool IsCounted(EPropertType money) =>
        money
            is EPropertType.GOLD
                or EPropertType.DIA
                or EPropertType.HONOR_COIN
                or EPropertType.GUILD_COIN
                or EPropertType.WORLD_COIN;

    /// <summary>Whether the player can pay a price; currencies that are not counted are always payable.</summary>
    public static bool CanPay(EPropertType money, long price) => !IsCounted(money) || Balance(money) >= price;

    public static long Balance(EPropertType money) => CNetData.s_Instance.m_PropertyData.AmountOf(money) ?? 0;
}
