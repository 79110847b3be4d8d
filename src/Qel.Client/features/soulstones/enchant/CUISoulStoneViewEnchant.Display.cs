/*
 * Redraws the tab from its two slots and from m_rpState. UIUpdate refreshes the slots, then
 * redraws the panels, the price, the button and the bag grid from the stone and scroll they hold.
 * While an automatic notice shows, it also decides whether the next step may follow, so a redraw
 * can change the state. GetEnchantGold gives both the price on show and the amount that the gold
 * checks use.
 */
using static Qel.CUISoulStoneViewEnchant.EState;

namespace Qel;

// What the tab shows of its stone: its level now and next, its base option now and next, and its rolled options.
public sealed partial class CUISoulStoneViewEnchant
{
    /// <summary>
    /// Pass true when the bag may have changed, as after an answer from the server; a change of
    /// slots alone passes false and leaves the grid's list as it is.
    /// </summary>
    private void UIUpdate(bool isInventoryRefresh)
    {
        ViewSlot.Refresh(SlotStoneForEnchant);
        ViewSlot.Refresh(SlotMaterial);
        m_goMaterialEmptyEffect.SetActive(Material is null);
        m_goTargetEmptyEffect.SetActive(Target is null);
        OnSelectSoulStone(Target);
        if (SoulStoneWindow is { } window)
            CSoulStoneHelper.SetGold(GetEnchantGold(), m_txtPrice, window);

        // During an automatic notice CanAutoEnchant decides instead of CanEnchant. When it returns
        // false it has already shown the reason, and the change to NONE keeps OnUpdate from
        // sending the next request.
        if (m_rpState.Value != AUTO_NOTIFYING)
        {
            m_uiButtonWidget.btnEnchant.Interactable = CanEnchant();
        }
        else if (!CanAutoEnchant())
        {
            m_rpState.Value = EState.NONE;
            m_uiButtonWidget.btnEnchant.Interactable = false;
        }

        if (isInventoryRefresh)
            SoulStoneWindow?.m_stoneInven.UpdateTab();
        // The selection comes after UpdateTab, so that it is applied to the updated grid.
        SoulStoneWindow?.m_stoneInven.SelectSlot(m_lLastSelectUid);
    }

    private void OnSelectSoulStone(CNetData.CItemData? stone)
    {
        bool isPresent = stone is not null;
        m_txtSoulStoneName.Node.Parent?.SetActive(isPresent);
        m_uiEnchantWidget.SetActive(isPresent);
        m_uiNormalOptionWidget.SetActive(isPresent);
        m_uiRandomOptionWidget.SetActive(isPresent);
        m_uiAutoEnchantWidget.SetActive(isPresent);
        m_txtEnchantDesc.SetActive(!isPresent);
        // Without a stone the method ends here, with the panels hidden and the description shown
        // in their place.
        if (stone?.Row is not CGameTable.SItemDataSoulStone row)
            return;

        int level = stone.m_cPower;
        int most = row.m_MaxEnchantCount;
        bool isFull = level >= most;
        m_txtSoulStoneName.Text = CSoulStoneHelper.GetItemLocalNameWithEnchant(
            stone.m_item_uid,
            CSoulStoneHelper.RED_ENCHANT_COLOR_CODE
        );
        m_uiEnchantWidget.txtDescMaxEnchantLevel.Text = CLocalization.Format("Text_SoulStone_Enchant_Max_Desc", most);
        m_uiEnchantWidget.txtNowEnchantLevel.Text = $"+{level}";
        m_uiEnchantWidget.txtNextEnchantLevel.Text = isFull ? MaxText : $"+{level + 1}";
        SetNormalOption(stone, row, isFull);
        SetRandomOption(stone.m_nEffectIDX);
        foreach (var line in m_uiRandomOptionWidget.goDescContent.Node.Children)
            line.SetActive(false);
        m_uiAutoEnchantWidget.txtAutoEnchant.Text = CLocalization.Format("Text_SoulStone_AutoEnchant_Value", most);
    }

    private static string MaxText => CLocalization.GetValue("Text_SoulStone_Max");

    /// <summary>
    /// Compares the base option now with the one at the next level. A full stone shows the maximum
    /// text instead, and a stone without a base option leaves the labels alone.
    /// </summary>
    private void SetNormalOption(CNetData.CItemData stone, CGameTable.SItemDataSoulStone row, bool isFull)
    {
        var now = AbilityUtil.GetAllEffectValue(CSoulStoneHelper.GetNormalOptionEffectIds(stone.m_item_uid)).ToList();
        if (now.Count == 0)
            return;

        m_uiNormalOptionWidget.txtOptionName.Text = now[0].GetOptionTypeLocalText();
        m_uiNormalOptionWidget.txtNowOptionValue.Text = now[0].GetValueTextDefault();
        if (isFull)
        {
            m_uiNormalOptionWidget.txtNextOptionValue.Text = MaxText;
            return;
        }

        var nextLevel = CGameTable.ItemEnchantSoulStone.GetValue(row.m_SoulStoneEnchantGroupID, stone.m_cPower + 1);
        // The next value is built from the stone's own effect and the one effect of level + 1. The
        // effect of the present level is left out, so a level's effect must hold the whole bonus
        // up to that level, not just one step.
        List<uint> nextIds = nextLevel is null ? [row.m_EffectID] : [row.m_EffectID, nextLevel.Effect_Id];
        var next = AbilityUtil.GetAllEffectValue(nextIds).ToList();
        // The present value is the first set, so DiffValue is next minus now: 100 now and 120 next
        // give "120(+20)". No gain, no bracket.
        var diff = AbilityUtil.GetCompareEffectValue(now, next).First();
        string gain = diff.DiffValue >= 1 ? $"(+{diff.GetDiffValueTextDefault()})" : "";
        m_uiNormalOptionWidget.txtNextOptionValue.Text = $"{next[0].GetValueTextDefault()}{gain}";
    }

    /// <summary>
    /// Each effect keeps its own row, even when two share a type, because FromTable is used and not
    /// the summing GetAllEffectValue. Hiding the old rows first keeps those of the last stone from
    /// staying on view.
    /// </summary>
    private void SetRandomOption(IEnumerable<uint> ids)
    {
        var content = m_uiRandomOptionWidget.goOptionSlotContent;
        foreach (var row in content.Node.Children)
            row.SetActive(false);

        // An id of 0 stands for no effect and is dropped before the table is asked.
        var options = CSoulStoneHelper.GetEffectDatas(ids.Where(id => id != 0)).Select(SAbilityInfo.FromTable);
        foreach (var option in options)
        {
            var row = CUIUtile.GetPool(content, m_uiRandomOptionWidget.baseRandomOptionSlot);
            row.m_txtOptionType.Text = option.GetOptionTypeLocalText();
            row.m_txtOptionValue.Text = option.GetValueTextDefault();
            row.SetActive(true);
        }
    }

    /// <summary>
    /// The price belongs to the level to be reached: a stone at +3 pays what the row for level 4
    /// says. It is 0 without a stone, at the highest level, or when the table has no such row.
    /// </summary>
    private long GetEnchantGold()
    {
        if (Target?.Row is not CGameTable.SItemDataSoulStone row || Target.m_cPower >= row.m_MaxEnchantCount)
            return 0;

        return CGameTable
            .ItemEnchantSoulStone.GetValue(row.m_SoulStoneEnchantGroupID, Target.m_cPower + 1)
            ?.Enchant_Gold
            ?? 0;
    }

    /// <summary>
    /// The level is tested by itself because a full stone has a price of 0 and would pass the gold
    /// test.
    /// </summary>
    private bool CanEnchant() =>
        Material is { m_cCnt: > 0 }
        && Target is { m_cCnt: > 0, Row: CGameTable.SItemDataSoulStone row } stone
        && CNetData.s_Instance.m_PropertyData.Gold >= GetEnchantGold()
        && stone.m_cPower < row.m_MaxEnchantCount;
}
