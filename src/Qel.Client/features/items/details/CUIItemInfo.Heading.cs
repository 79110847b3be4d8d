/*
 * Fills the texts around the list of lines and directs the whole display of an item. ShowItemInfo
 * clears the last display, writes name, kind and battle power, has AddLines build the list, then
 * sets the description and arranges the result. It works on m_itemTableData, m_listRandomEffIDs
 * and m_wRegrant, which must be set before the call. The worn item found at the start feeds both
 * the power difference and the comparison column.
 */
using static Qel.CGameTable;

namespace Qel;

// What stands above and below the lines: name, kind, power and description.
public sealed partial class CUIItemInfo
{
    private const int RegrantLevel = 25;
    private const int RegrantsAllowed = 5;

    public void ShowItemInfoSimple(int level, bool soulEnchant, bool compare) =>
        ShowItemInfo(level, soulEnchant, compare);

    public void ShowItemInfo(int level, bool soulEnchant, bool compare)
    {
        if (m_itemTableData is not { } row)
            return;

        // A null here means no comparison, and AddLines then leaves out the worn item's side.
        CNetData.CItemData? worn = compare ? WornCounterpart(row) : null;
        // Has to come before AddLines, as it switches off the children of the list, and new lines
        // would vanish with the old ones.
        ResetItemInfoContents();
        ShowRuneSockets(row);
        ShowName(row, level, soulEnchant);
        ShowKind(row);
        m_txtSoulStoneRegrant.SetActive(row is SItemDataSoulStone && level >= RegrantLevel);
        // With 2 regrants used the text tells 3, from 5 - 2. The label is visible only on soul
        // stones from level 25.
        m_txtSoulStoneRegrant.Text = CLocalization.Format("Text_ItemInfo_Regrant", RegrantsAllowed - m_wRegrant);
        ShowBattlePower(row, level, soulEnchant, compare, worn);
        AddLines(row, level, soulEnchant, worn);

        // The divider parts the description from the lines, if there are any.
        m_goDescriptionLine.SetActive(m_trContent.Node.Children.Count(child => child.IsActive) > m_trBottoms.Count);
        // A rune's own description takes precedence over the one in the item table.
        m_txtItemDesc.Text = RuneDescription(row) ?? DescriptionOf(row);
        UpdateDescriptionArea();
    }

    public void ResetItemInfoContents()
    {
        m_goAuctionPriceInfo.SetActive(false);
        m_goItemStatsInfo.SetActive(true);
        foreach (SceneObject child in m_trContent.Node.Children)
            child.SetActive(m_trBottoms.Contains(child.Transform));
    }

    /// <summary>Ends a display: the bottom blocks go behind the lines, and the list goes to its start.</summary>
    public void UpdateDescriptionArea()
    {
        // Lines added to the list can stand behind the bottom blocks, so each block is moved to
        // the end in turn, which keeps the blocks in their own order.
        m_trBottoms.ForEach(block => block.Node.MoveToLast());
        SetItemInfoArea();
        FitHeight();
        m_goItemStatsInfo.Get<ScrollView>()?.VerticalPosition = 1;
    }

    private static string Labelled(string key, string value) => $"{CLocalization.GetValue(key)} : {value}";

    /// <summary>
    /// The permanent consumable must be tested before the general one, which would match it too.
    /// Kinds without a case give null, and ShowKind then leaves the type empty.
    /// </summary>
    internal static string? KindOf(SItemData row) =>
        row switch
        {
            SItemDataEquip or SItemDataAccessory => CLocalization.GetValue($"{row.Equip_Slot}"),
            SItemDataCons { m_isPermanentItem: true } => s_LocalName.GetValue("ICT_permanence"),
            SItemDataCons => s_LocalName.GetValue($"{row.Consumption_Type}"),
            SItemPetOrb orb => CLocalization.GetValue($"{orb.m_PetEquipSlotType}"),
            SItemDataSoulStone => CLocalization.GetValue($"{CSoulStoneHelper.GetStoneType(row.Index)}"),
            _ => null,
        };

    internal static string DescriptionOf(SItemData row)
    {
        if (row.m_Description.Length == 0)
            return "";

        string text = $"{CLocalization.GetValue("Text_ItemInfo_Description")}\n{row.m_Description}";
        return CGameUtility.IsMonsterCard(row) ? $"{text}\n{CardEffects(row.Index)}" : text;
    }

    private static string CardEffects(uint card)
    {
        // The effects take two lookups, from card to effect group and from group to effects. If
        // either key is missing, no text is added.
        if (!s_MonsterCollection.IsKey((int)card))
            return "";

        uint group = s_MonsterCollection.GetValue((int)card).EffectGroupId;
        return MonsterCollectRandom.IsKey(group)
            ? string.Concat(MonsterCollectRandom.GetValue(group).ListEffectData.Select(Line))
            : "";

        static string Line(uint effect, int grade)
        {
            string color = CGameUtility.ColorToHexString(
                CGameUtility.GetEffectGradeTextColor((MONSTERREGISTER_GRADE)grade)
            );
            // The line break comes first, so each effect starts on a new line below the text
            // before it.
            return $" \n<color={color}>{CGameUtility.EffectListtoString([effect], "")}</color>";
        }
    }

    /// <summary>
    /// The slot's number is a position in the list of worn uids, and the uid found there is the key
    /// into the inventory. A position past the end gives the default uid, and a uid the inventory
    /// lacks gives null.
    /// </summary>
    private static CNetData.CItemData? WornIn(EItemEquipSlot slot) =>
        Data.Inventory.GetValueOrDefault(Data.m_MyPlayer.EquipItemList.ElementAtOrDefault((int)slot));

    /// <summary>The item to compare with: what is worn where this one would go.</summary>
    private CNetData.CItemData? WornCounterpart(SItemData row) =>
        !IsEquiped && row is not SItemDataSoulStone && row.IsUseClass() ? WornIn(row.Equip_Slot) : null;

    private void ShowName(SItemData row, int level, bool soulEnchant)
    {
        string color = CGameUtility.GetItemGradeNameColor(row.Grade, row.Equip_Slot);
        string soulKey = CGameUtility.IsCashAccessary(row.Index)
            ? "Text_SpiritEnchantPreName"
            : "Text_SoulEnchantPreName";
        // Level 0 gets no "+0". Each prefix brings its own trailing space, so a missing one leaves
        // no gap before the name.
        string enchant = level == 0 ? "" : StatLineText.InColor(color, $"+{level}") + " ";
        string soul = soulEnchant ? StatLineText.InColor(color, CLocalization.GetValue(soulKey)) + " " : "";
        string name = enchant + soul + row.Name;
        // Chinese names are written without spaces, including those between the prefixes.
        m_txtItemName.Text = ProjectSetting.IsChineseLanguage() ? name.Replace(" ", "") : name;
        m_txtItemName.SetActive(true);
        m_txtDiffItemName.SetActive(false);
    }

    private void ShowPlainName(SItemData row)
    {
        // The plain name has its own label; this method and ShowName each switch off the other's.
        m_txtDiffItemName.Text = row.Name;
        m_txtDiffItemName.SetActive(true);
        m_txtItemName.SetActive(false);
    }

    private void ShowKind(SItemData row)
    {
        // Runes have a table of their own and tell the socket they fit in place of a class.
        if (_runeTableData.IsKey(row.Index))
        {
            SRuneData rune = _runeTableData.GetValue(row.Index);
            m_txtItemType.Text = CLocalization.Format("Text_ItemInfo_Type", GetRuneSubTypeToString(rune.ItemSubType));
            m_txtItemClass.Text = Labelled("Text_PartType", GetRuneSocketTypeToString(rune.RuneEquipType));
            return;
        }

        m_txtItemType.Text = KindOf(row) is { } kind ? CLocalization.Format("Text_ItemInfo_Type", kind) : "";
        m_txtItemClass.Text = Labelled("Text_Item_Use_Class", CGameUtility.GetClassName(row.m_UseClass));
    }

    private void ShowBattlePower(SItemData row, int level, bool soulEnchant, bool compare, CNetData.CItemData? worn)
    {
        // An orb's power comes from its random effects alone, a soul stone's from these and its
        // level, and other items' from level and soul enchant.
        int power = row switch
        {
            SItemPetOrb => CGameUtility.GetBattlePowerByEffect(m_listRandomEffIDs),
            SItemDataSoulStone => CSoulStoneHelper.GetBattlePower(row.Index, m_listRandomEffIDs, level),
            _ => CGameUtility.GetItemPower(row.Index, level, soulEnchant),
        };
        int? rival = worn is null
            ? null
            : CGameUtility.GetItemPower(worn.m_item_index, worn.m_cPower, worn.IsSoulEnchanted);
        // WornCounterpart knows only the player's own equipment slots, so an orb's rival power is
        // looked up separately.
        if (compare && row is SItemPetOrb orb)
            rival = PowerOfWornOrb(orb);

        m_txtBattlePower.SetActive(power >= 1);
        m_txtBattlePower.Text = CLocalization.Format(
            "Text_ItemInfo_BattlePower",
            StringHelper.GroupSeparatorByItemInfo(power)
        );
        m_txtBattlePowerCompare.SetActive(true);
        // Subtraction binds tighter than ??, so a missing rival gives a difference of 0 and not
        // the full power: 500 against 420 gives 80, and 500 against nothing gives 0.
        m_txtBattlePowerCompare.Text = StatLineText.Difference(power - rival ?? 0);

        // A permanent consumable has no power, and tells its cool-down in that place.
        if (row is not SItemDataConsumption { m_isPermanentItem: true } tool)
            return;

        // The label is switched on again because a power below 1 has just hidden it.
        m_txtBattlePower.SetActive(true);
        m_txtBattlePower.Text = CLocalization.Format(
            "Text_ItemInfo_CoolTime",
            StringHelper.TimeFormat(tool.m_Cool_Time_Value)
        );
    }
}
