/*
 * Fills the evolution tab from the two slots, with UIUpdate as the one entry. It refreshes the
 * slots, has OnSelectStoneForEvolution write the widgets for the target, then sets the price and
 * the button. The widgets compare the target's table row with the row it evolves into; when that
 * second row is null, each shows the Max text in place of a next value.
 */
namespace Qel;

// What the tab shows of its target: its grade, its top enchant level and its base option, now and once evolved.
public sealed partial class CUISoulStoneViewEvolution
{
    private static string MaxText => CLocalization.GetValue("Text_SoulStone_Max");

    private void UIUpdate(bool isInventoryRefresh)
    {
        // Target and Material are read from what the slots show, so both slots are refreshed
        // before anything below uses them.
        ViewSlot.Refresh(SlotStoneForEvolution);
        ViewSlot.Refresh(SlotMaterial);
        m_goMaterialEmptyEffect.SetActive(Material is null);
        m_goTargetEmptyEffect.SetActive(Target is null);
        OnSelectStoneForEvolution(Target);
        if (SoulStoneWindow is { } window)
            CSoulStoneHelper.SetGold(EvolutionGold(), m_txtPrice, window);
        m_btnEvolution.Interactable = CanEvolution();
        if (isInventoryRefresh)
            SoulStoneWindow?.m_stoneInven.UpdateTab();
    }

    /// <summary>
    /// Gives 0 when there is no target or its row is not a soul stone; CanEvolution still refuses
    /// then, since it asks for a target itself.
    /// </summary>
    private long EvolutionGold() => (Target?.Row as CGameTable.SItemDataSoulStone)?.m_EvolutionGold ?? 0;

    private bool CanEvolution() =>
        Material is { m_cCnt: > 0 }
        && Target is { m_cCnt: > 0 } target
        && CNetData.s_Instance.m_PropertyData.Gold >= EvolutionGold()
        && !CSoulStoneHelper.IsMaxGrade(target);

    private void OnSelectStoneForEvolution(CNetData.CItemData? stone)
    {
        bool isPresent = stone is not null;
        // The details and the hint swap places: with a target the four widgets show and the
        // description hides, without one the reverse.
        m_txtSoulStoneName.Node.Parent?.SetActive(isPresent);
        m_uiGradeWidget.goParent.SetActive(isPresent);
        m_uiEnchantWidget.goParent.SetActive(isPresent);
        m_uiNormalOptionWidget.goParent.SetActive(isPresent);
        m_txtEvolutionDesc.SetActive(!isPresent);
        if (stone?.Row is not CGameTable.SItemDataSoulStone row)
            return;

        // A stone of the top grade is not looked up at all; null is what tells the three setters
        // below that there is no next stage.
        var evolved = CSoulStoneHelper.IsMaxGrade(stone)
            ? null
            : CGameTable.ItemData.GetValueSoulStone(row.m_EvolutionID);
        m_txtSoulStoneName.Text = CSoulStoneHelper.GetItemLocalNameWithEnchant(
            stone.m_item_uid,
            CSoulStoneHelper.RED_ENCHANT_COLOR_CODE
        );
        SetGrade(row, evolved);
        SetMaxEnchant(row, evolved);
        SetNormalOption(stone, evolved);
    }

    private void SetGrade(CGameTable.SItemDataSoulStone row, CGameTable.SItemDataSoulStone? evolved)
    {
        m_uiGradeWidget.txtNowGrade.Text = GradeText(
            row.m_Grade,
            row.m_EquipSlot,
            CGameUtility.GetItemGradeName(row.m_Grade)
        );
        // Adding 1 to the enum value gives the next grade, so the grades must stay numbered
        // without gaps.
        var next = row.m_Grade + 1;
        m_uiGradeWidget.txtNextGrade.Text = evolved is null
            ? GradeText(EItemGrade.IG_NARMAL, EItemEquipSlot.IES_UPPER, MaxText)
            : GradeText(next, row.m_EquipSlot, CGameUtility.GetItemGradeName(next));
    }

    private static string GradeText(EItemGrade grade, EItemEquipSlot slot, string name) =>
        $"<color=#{CGameUtility.GetItemGradeNameColor(grade, slot)}>{name}</color>";

    private void SetMaxEnchant(CGameTable.SItemDataSoulStone row, CGameTable.SItemDataSoulStone? evolved)
    {
        m_uiEnchantWidget.txtNowMaxEnchantLevel.Text = $"{row.m_MaxEnchantCount}";
        if (evolved is null)
        {
            m_uiEnchantWidget.txtNextMaxEnchantLevel.Text = MaxText;
            return;
        }

        // With a top level of 20 now and 25 once evolved the text reads 25(+5); without a rise it
        // is the bare number.
        int more = evolved.m_MaxEnchantCount - row.m_MaxEnchantCount;
        m_uiEnchantWidget.txtNextMaxEnchantLevel.Text = $"{evolved.m_MaxEnchantCount}{(more >= 1 ? $"(+{more})" : "")}";
    }

    /// <summary>The evolved stone keeps the target's enchant level.</summary>
    private void SetNormalOption(CNetData.CItemData stone, CGameTable.SItemDataSoulStone? evolved)
    {
        var now = AbilityUtil.GetAllEffectValue(CSoulStoneHelper.GetNormalOptionEffectIds(stone.m_item_uid)).ToList();
        // Everything below reads now[0], so a stone without a base effect stops here.
        if (now.Count == 0)
            return;

        m_uiNormalOptionWidget.txtOptionName.Text = now[0].GetOptionTypeLocalText();
        m_uiNormalOptionWidget.txtNowOptionValue.Text = now[0].GetValueTextDefault();
        if (evolved is null)
        {
            m_uiNormalOptionWidget.txtNextOptionValue.Text = MaxText;
            return;
        }

        // Looks up the evolved stone's enchant group at the target's present level; without such a
        // row only the evolved stone's own effect counts.
        var level = CGameTable.ItemEnchantSoulStone.GetValue(evolved.m_SoulStoneEnchantGroupID, stone.m_cPower);
        List<uint> nextIds = level is null ? [evolved.m_EffectID] : [evolved.m_EffectID, level.Effect_Id];
        var next = AbilityUtil.GetAllEffectValue(nextIds).ToList();
        var diff = AbilityUtil.GetCompareEffectValue(now, next).First();
        // A difference below 1 is shown without a gain, so only the new value appears.
        string gain = diff.DiffValue >= 1 ? $"(+{diff.GetDiffValueTextDefault()})" : "";
        m_uiNormalOptionWidget.txtNextOptionValue.Text = $"{next[0].GetValueTextDefault()}{gain}";
    }
}
