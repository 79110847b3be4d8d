/*
 * Builds the enchanting preview: stat rows, later unlocks, safety texts, price and the state of
 * the enchant button. ShowItemEffects is the entry; it resets the cost, then branches by kind into
 * PreviewSteps for equipment or PreviewSoulKind for the soul kinds, and ShowPrice closes the pass
 * once the cost is known. PreviewSteps walks the target levels and feeds each to SetData, which
 * collects the stats in a shared dictionary and draws only on the last step. The cost, the safe
 * flag and the direct choice outlive the drawing, because the request sequence reads them when the
 * button is pressed and when the result is shown.
 */
using static Qel.CGameTable;

namespace Qel;

// What the previewed step costs and changes; the result popup draws its rows with the same builder.
public sealed partial class CUIEnchant
{
    /// <summary>
    /// An item above this level gets no unlock list; +18 itself still does.
    /// </summary>
    private const int UnlockListLastLevel = 18;

    public SceneObject m_goEnchantLevel;
    public Label m_txtEnchantCurrent;
    public Label m_txtEnchantNext;
    public Transform m_trStatSlotArea;
    public SceneObject m_goStatSlot;
    public Transform m_trExpectStatSlotArea;
    public SceneObject m_goExpectStatSlot;

    /// <summary>The unlock list's title, shown only while the list has a line.</summary>
    public SceneObject m_goExpectStatTitle;
    public Transform m_trSoulEnchatStatSlotArea;
    public SceneObject m_goSoulEnchantSlot;
    public Label m_txtEnchantSafe;
    public Label m_txtEnchantNoSafe;
    public Label m_txtEnchantSoul;
    public Label m_txtEnchantNotDestroy;
    public SceneObject m_goDirectEnchant;
    public Button m_btnSafeMaxBefore;
    public Button m_btnSafeMax;
    public Label m_txtSafeMaxBefore;
    public Label m_txtSafeMax;
    public Label m_txtEnchantPrice;

    /// <summary>Tells what to do while the preview has nothing to show.</summary>
    public Label m_txtPreviewGuide;

    public Color m_clrPlus = new(0, 1, 0, 1);
    public Color m_clrMinus = Palette.PureRed;
    public Color m_colorCostDisable = Palette.PureRed;
    public Color m_colorCostNormal;

    /// <summary>
    /// The highest level that a safe step reaches. With 6, the steps up to +6 count as safe and the
    /// step from +6 to +7 does not.
    /// </summary>
    public int m_nSafeEnchant;
    /// <summary>
    /// Written by ShowSafeTexts while drawing and read by IEndEnchant after the answer, where it
    /// decides between the window and the popup. It must therefore still describe the requested
    /// step when the result arrives.
    /// </summary>
    public bool m_blSafeEnchant;
    /// <summary>
    /// The total for all previewed steps. Each draw resets it to 0 before adding, and BeginSequence
    /// compares it with the player's gold before sending.
    /// </summary>
    public long m_lEnchantCost;

    /// <summary>
    /// Grows over successive SetData calls, one entry per option type, and is emptied only at the
    /// start of a new series.
    /// </summary>
    public readonly Dictionary<EEffectOptionType, CEnchantStat> m_dicEnchantStats = [];
    /// <summary>
    /// Rebuilt on the last step of a SetData series, with the level at which each later stat first
    /// appears.
    /// </summary>
    public readonly Dictionary<EEffectOptionType, CEnchantStat> m_dicEnchantExpectStats = [];

    /// <summary>
    /// A caller that runs its own SetData series has to call this first, or stats of the series
    /// before it are drawn again.
    /// </summary>
    public void ClearStats() => m_dicEnchantStats.Clear();

    /// <summary>Redraws the preview of the levels from start to end, its price and the enchant button.</summary>
    public void ShowItemEffects(bool _blEnableEnchant, int _nStart, int _nEnd)
    {
        DrawItemEffects(_blEnableEnchant, _nStart, _nEnd);
        // Both tests are needed: switching the area off leaves the rows' own active flags alone,
        // so rows from an equipment preview could otherwise keep the title up for a soul kind.
        bool hasLaterLines =
            m_trExpectStatSlotArea.Node.IsActive && m_trExpectStatSlotArea.Node.Children.Any(row => row.IsActive);
        m_goExpectStatTitle.SetActive(hasLaterLines);
    }

    private void DrawItemEffects(bool _blEnableEnchant, int _nStart, int _nEnd)
    {
        // Cleared before any branch, since the equipment steps add to it and an early way out must
        // not keep the price of the previous preview.
        m_lEnchantCost = 0;
        m_txtPreviewGuide.SetActive(!_blEnableEnchant);
        if (!_blEnableEnchant)
        {
            ShowPreviewGuide();
            m_goEnchantLevel.SetActive(false);
            HideStatAreas();
            m_txtEnchantPrice.Text = "0";
            m_btnEnchant.Interactable = false;
            return;
        }

        // Equipment and the soul kinds draw into different areas, so exactly one side is switched
        // on here.
        bool isEquipment = EnchantType == EEnchantType.ET_Equipment;
        m_goEnchantLevel.SetActive(isEquipment);
        m_trStatSlotArea.SetActive(isEquipment);
        m_trExpectStatSlotArea.SetActive(isEquipment);
        m_trSoulEnchatStatSlotArea.SetActive(!isEquipment);
        if (m_item is null || m_material is null)
        {
            // With a slot empty the cost is still 0, and the button goes off because ShowPrice
            // requires both slots filled.
            ShowPrice(hasAllSteps: false);
            return;
        }

        if (!ItemData.IsKey(m_item.m_item_index))
            return;

        // Only the equipment branch can lower this; the soul kinds have a single step and no level
        // rows to miss.
        bool hasAllSteps = true;
        switch (EnchantType)
        {
            case EEnchantType.ET_Spirit:
                PreviewSoulKind(
                    "Text_SpiritEnchantGuide",
                    EnchantRules.SpiritEffects(m_item),
                    s_GameConfig.Item_SpiritEnchant_Gold
                );
                break;
            case EEnchantType.ET_Soul:
                m_txtEnchantNotDestroy.SetActive(false);
                PreviewSoulKind(
                    "Text_SoulEnchantGuide",
                    EnchantRules.SoulEffects(m_item),
                    s_GameConfig.Item_Soulenchant_Gold
                );
                break;
            case EEnchantType.ET_Equipment:
                hasAllSteps = PreviewSteps(_nStart, _nEnd);
                break;
        }
        ShowPrice(hasAllSteps);
    }

    /// <summary>
    /// Asks for what the slots still lack. With an item in its slot the hint speaks of a scroll for that item, so that
    /// a player whose scrolls ran out, or whose scrolls are for other gear, learns why nothing can be enchanted.
    /// </summary>
    private void ShowPreviewGuide()
    {
        var bag = CNetData.s_Instance.m_dicInvenItem.Values;
        string key;
        if (m_item is not null && m_material is null)
        {
            key = bag.Any(ServesSlottedItem) ? "Text_Enchant_ScrollSlotGuide" : "Text_Enchant_NoFittingScrollGuide";
        }
        else
        {
            // Reached when the item slot is empty, even with a scroll already in its slot, so the
            // check covers enchant scrolls in general rather than those that fit an item.
            key = bag.Any(IsEnchantScroll) ? "Text_Enchant_PreviewGuide" : "Text_Enchant_NoScrollGuide";
        }
        m_txtPreviewGuide.Text = CLocalization.GetValue(key);
    }

    /// <summary>A scroll of the bag that the item in the slot takes; the soul kinds are told apart by the scroll.</summary>
    private bool ServesSlottedItem(CNetData.CItemData scroll)
    {
        if (m_item is null || ItemData.GetValue(scroll.m_item_index) is not SItemDataConsumption row)
            return false;
        if (!CUIInven.ShowCheckEnchantScroll(row, false))
            return false;
        // Soul and spirit scrolls are accepted without the equipment check below, which works on
        // the item's level and the scroll's consumption type.
        if (EnchantType != EEnchantType.ET_Equipment)
            return true;

        var type = row.Consumption_Type;
        return CGameUtility.IsAbleEnchantEquipment(EnchantType, m_item.m_item_index, m_item.m_cPower, type);
    }

    private static bool IsEnchantScroll(CNetData.CItemData item) =>
        ItemData.GetValue(item.m_item_index) is SItemDataConsumption row && CUIInven.ShowCheckEnchantScroll(row, false);

    /// <summary>
    /// Adds one step's stat lines, and on the last step draws them under the parent from the template. The lines
    /// collect across calls until <see cref="ClearStats"/>, so that a result over several levels shows their sum.
    /// </summary>
    public void SetData(
        List<uint> listEffIds,
        Transform _trParent,
        SceneObject _goChild,
        int _nCurrent,
        int _nNext,
        bool _blResult,
        bool _blStart,
        bool _blEnd
    )
    {
        if (m_item is null)
            return;

        // Base effects only seed types not yet present. On the second and later steps of a series
        // this changes nothing, so values already collected are not reset.
        foreach (var effect in EffectRows(listEffIds))
        {
            if (!m_dicEnchantStats.ContainsKey(effect.Option_Type))
                m_dicEnchantStats[effect.Option_Type] = CEnchantStat.FromBase(effect);
        }

        uint group = EnchantRules.Groups(m_item.m_item_index).Data;
        // The current values belong to the level before the whole series, so they are read on the
        // first step only. For +3 to +6 they come from +3, while the next values are passed in for
        // 4, 5 and 6.
        if (_blStart)
        {
            foreach (var effect in LevelEffects(group, _nCurrent))
                StatOf(effect.Option_Type).SetCurrent(effect);
        }
        foreach (var effect in LevelEffects(group, _nNext))
            StatOf(effect.Option_Type).SetNext(effect);

        // The earlier steps only collect; drawing on each of them would add rows for unfinished
        // sums.
        if (!_blEnd)
            return;

        // True for a minus scroll, for example +5 to +4. It picks the minus colour and drops the
        // leading plus sign from the rows.
        bool isLower = _nNext < _nCurrent;
        // A result draw leaves the window's level labels alone, as they describe the step still to
        // come.
        if (!_blResult)
        {
            m_txtEnchantCurrent.Text = $"+{m_item.m_cPower}";
            m_txtEnchantNext.Text = $"+{_nNext}";
            m_txtEnchantNext.Color = isLower ? m_clrMinus : m_clrPlus;
        }

        var rows = new EnchantStatRows(_trParent, _goChild, isLower ? m_clrMinus : m_clrPlus, isLower ? "" : "+");
        foreach (var stat in m_dicEnchantStats.Values.Where(stat => stat.IsShown))
            rows.Add(stat);
        // The skill row appears only if the equipment names a skill that exists in the skill
        // table; a skill id of 0 means none.
        if (m_item.Row is SItemDataEquip { Skill_Id: not 0 } equip && ItemSkill.IsKey(equip.Skill_Id))
            rows.AddSkill(equip, SkillChance(group, _nCurrent), SkillChance(group, _nNext));
        // Has to follow the last added row, since it deals with whatever rows this draw did not
        // use.
        rows.HideRest();

        // Emptied for a result draw too, though only a preview fills it again.
        m_dicEnchantExpectStats.Clear();
        if (!_blResult && m_item.m_cPower <= UnlockListLastLevel)
            ShowUnlockList(group);
    }

    /// <summary>
    /// The count handed over is that of the raw id list, which can exceed the effects drawn,
    /// because EffectRows drops ids of 0 and ids without a row.
    /// </summary>
    public void SetSoulEnchantData(List<uint> listEffIds, Transform _trParent, SceneObject _goChild) =>
        EnchantStatRows.DrawEffects(EffectRows(listEffIds), listEffIds.Count, _trParent, _goChild);

    public void SetSpiritEnchantData(List<uint> listEffIds, Transform _trParent, SceneObject _goChild) =>
        EnchantStatRows.DrawEffects(EffectRows(listEffIds), listEffIds.Count, _trParent, _goChild);

    /// <summary>
    /// The direct buttons act as a pair of toggles: pressing the chosen one again returns to the
    /// single step, pressing the other moves the choice. The second child of each button is the
    /// mark that shows the choice.
    /// </summary>
    private void ToggleDirect(EDirectEnchantType type)
    {
        if (!m_goDirectEnchant.IsActive || m_item is null)
            return;

        // Comes first, since a preview still waiting from the last result would otherwise be drawn
        // over the one chosen here.
        DropTheNextStepPreview();
        int next = m_item.m_cPower + 1;
        var (button, other) =
            type == EDirectEnchantType.DET_Max
                ? (m_btnSafeMax, m_btnSafeMaxBefore)
                : (m_btnSafeMaxBefore, m_btnSafeMax);
        if (m_eDirectEnchantType == type)
        {
            m_eDirectEnchantType = EDirectEnchantType.DET_None;
            button.Node.Children.ElementAtOrDefault(1)?.SetActive(false);
            ShowItemEffects(true, next, next);
            return;
        }

        m_eDirectEnchantType = type;
        button.Node.Children.ElementAtOrDefault(1)?.SetActive(true);
        other.Node.Children.ElementAtOrDefault(1)?.SetActive(false);
        // With a safe level of 6 and an item at +3, the preview runs from 4 to 6 for the maximum
        // and from 4 to 5 for the one before it. The range is never empty, because PreviewSteps
        // shows these buttons only below the safe level minus 1.
        int target = type == EDirectEnchantType.DET_Max ? m_nSafeEnchant : m_nSafeEnchant - 1;
        ShowItemEffects(true, next, target);
    }

    /// <summary>
    /// Serves both soul and spirit, which differ only in guide text, effects and price. Levels play
    /// no part, so the start and end given to ShowItemEffects are ignored for them.
    /// </summary>
    private void PreviewSoulKind(string guideKey, List<uint>? effects, long price)
    {
        m_txtEnchantSafe.SetActive(false);
        m_txtEnchantNoSafe.SetActive(false);
        m_txtEnchantSoul.SetActive(true);
        m_txtEnchantSoul.Text = CLocalization.GetValue(guideKey);
        // The rows of the previous item are hidden first, so that an item without effects shows an
        // empty area.
        foreach (var row in m_trSoulEnchatStatSlotArea.Node.Children)
            row.SetActive(false);
        if (effects is not null)
        {
            SetSoulEnchantData(effects, m_trSoulEnchatStatSlotArea, m_goSoulEnchantSlot);
            // Charged only if the item has effects to gain; otherwise the cost stays at the 0 set
            // by DrawItemEffects.
            m_lEnchantCost = price;
        }
        m_goDirectEnchant.SetActive(false);
    }

    /// <summary>The normal and direct steps; false when a step the preview needs has no row.</summary>
    private bool PreviewSteps(int start, int end)
    {
        // SetData cannot clear the stats itself, because it is called once per step and must keep
        // what earlier steps collected.
        m_dicEnchantStats.Clear();
        HideChildren(m_trStatSlotArea);
        HideChildren(m_trExpectStatSlotArea);

        var item = m_item!;
        int level = item.m_cPower;
        var groups = EnchantRules.Groups(item.m_item_index);
        var baseEffects = item.Row!.Efffect_Id;
        bool isMinus = EnchantRules.IsMinusScroll(CurrScrollType);
        bool hasAllSteps = true;
        // For an item at +3 going to +6 the targets are 4, 5 and 6: the first call reads the
        // current stats, the prices of all three add up, and the call for 6 draws the rows. If the
        // row for 6 is missing, nothing is drawn and the areas stay empty.
        for (int target = start, k = 0; target <= end; target++, k++)
        {
            if (isMinus)
            {
                // A minus row is keyed by the level the item leaves. At +5 the target is 6, so row
                // 5 of the minus group gives the price and the preview shows +5 to +4.
                if (Step(groups.Minus, target - 1) is { } lower)
                {
                    // Assigned rather than added, since a minus scroll takes off one level and has
                    // one price.
                    m_lEnchantCost = lower.Gold;
                    SetData(baseEffects, m_trStatSlotArea, m_goStatSlot, level, level - 1, false, true, true);
                }
                else if (!CGameUtility.IsAccessary(item.Row) && !CGameUtility.IsRelic(item.Row))
                {
                    hasAllSteps = false;
                }
            }
            else if (Step(groups.Normal, target) is { } step)
            {
                m_lEnchantCost += step.Gold;
                SetData(baseEffects, m_trStatSlotArea, m_goStatSlot, level, target, false, k == 0, target == end);
            }
            else
            {
                hasAllSteps = false;
            }
        }

        // Also updates m_blSafeEnchant, so it has to run even when a step's row was missing.
        ShowSafeTexts(item, level, isMinus);
        m_txtSafeMaxBefore.Text = $"+{m_nSafeEnchant - 1}";
        m_txtSafeMax.Text = $"+{m_nSafeEnchant}";
        // Offered only with a plain scroll and at least two safe levels left. With a safe level of
        // 6 that holds at +4, while at +5 the ordinary step already reaches the limit.
        m_goDirectEnchant.SetActive(EnchantRules.IsPlainScroll(CurrScrollType) && level < m_nSafeEnchant - 1);
        return hasAllSteps;
    }

    private void ShowSafeTexts(CNetData.CItemData item, int level, bool isMinus)
    {
        var type = item.Row!.Item_Type;
        if (isMinus)
        {
            m_blSafeEnchant = true;
            m_txtEnchantSafe.Text = CLocalization.Format("Text_MinusEnchantTip", KindName(type, minus: true));
        }
        else
        {
            // With a safe level of 6, an item at +5 is still safe and its tip names the scroll, an
            // item at +3 gets the tip that names the limit 6, and an item at +6 counts as unsafe.
            m_blSafeEnchant = level < m_nSafeEnchant;
            // The scroll in the slot, such as a blessed one, breaks the item as a plain one does: the tip names it.
            string scroll = m_material?.Row?.Name is { Length: > 0 } name ? name : KindName(type, minus: false);
            m_txtEnchantSafe.Text =
                level + 1 == m_nSafeEnchant
                    ? CLocalization.Format("Text_SafeEnchantTip", scroll)
                    : CLocalization.Format("Text_SafeEnchantArea", m_nSafeEnchant);
        }

        // A safe scroll overrides the level: both level-based texts are hidden and only the one
        // about not being destroyed shows.
        bool isSafeScroll = IsUsedSafeEnchantScroll();
        m_txtEnchantSafe.SetActive(!isSafeScroll && m_blSafeEnchant);
        m_txtEnchantNoSafe.SetActive(!isSafeScroll && !m_blSafeEnchant);
        m_txtEnchantNotDestroy.SetActive(isSafeScroll);
        m_txtEnchantSoul.SetActive(false);
    }

    private void ShowPrice(bool hasAllSteps)
    {
        // Gold equal to the cost is enough. BeginSequence repeats the same comparison at the
        // press, as gold can change after the drawing.
        bool isShort = Data.m_PropertyData.Gold < m_lEnchantCost;
        m_txtEnchantPrice.Text = StringHelper.GroupSeparator(m_lEnchantCost);
        m_txtEnchantPrice.Color = isShort ? m_colorCostDisable : m_colorCostNormal;
        bool isComplete = m_item is not null && m_material is not null;
        // Missing step rows block equipment only; the soul kinds have no such rows, so their value
        // is ignored.
        m_btnEnchant.Interactable = isComplete && !isShort && (EnchantType != EEnchantType.ET_Equipment || hasAllSteps);
    }

    /// <summary>Lists each stat that a later level brings, once, at the first level that brings it.</summary>
    private void ShowUnlockList(uint group)
    {
        // Each pass first marks the types of the target level as known, then looks one level up.
        // For an item at +3 the types of +4 are skipped, as the stat rows already show that step,
        // and the first level that can be listed is +5. The last one looked at is HighestLevel
        // itself.
        HashSet<EEffectOptionType> known = [];
        for (int target = m_item!.m_cPower + 1; target < EnchantRules.HighestLevel; target++)
        {
            foreach (var effect in LevelEffects(group, target))
                known.Add(effect.Option_Type);
            foreach (var effect in LevelEffects(group, target + 1))
            {
                // Add returns false for a type seen at a lower level, which keeps each stat to one
                // line. An effect whose value and rate are both 0 gets no line.
                if (!known.Add(effect.Option_Type) || (effect.Option_Value == 0 && effect.Option_Rate == 0))
                    continue;

                m_dicEnchantExpectStats[effect.Option_Type] = new CEnchantStat(effect.Option_Type)
                {
                    enchantLevel = target + 1,
                };
                var row = CUIUtile.GetPool(m_trExpectStatSlotArea, m_goExpectStatSlot);
                // A row taken from the pool may sit anywhere among its siblings; moving it to the
                // end keeps the list in ascending level order.
                row.MoveToLast();
                row.Get<Label>()?.Text = CLocalization.Format(
                    "Text_Ehcnat_Expect",
                    target + 1,
                    CLocalization.GetValue(effect.Option_Type.ToString())
                );
                row.SetActive(true);
            }
        }
    }

    /// <summary>
    /// Creates the entry on first use, so a stat that only the enchant levels give, and the base
    /// effects lack, still gets a row.
    /// </summary>
    private CEnchantStat StatOf(EEffectOptionType type)
    {
        if (!m_dicEnchantStats.TryGetValue(type, out var stat))
            m_dicEnchantStats[type] = stat = new CEnchantStat(type);
        return stat;
    }

    /// <summary>
    /// A level without a row, or a row without a value, counts as a chance of 0.
    /// </summary>
    private static float SkillChance(uint group, int level) =>
        ItemEnchantData.IsKey(group, level) ? ItemEnchantData.GetValue(group, level)?.Skill_Probit ?? 0 : 0;

    /// <summary>
    /// Drops ids of 0 and ids missing from the effect table, so callers can use each effect without
    /// a check.
    /// </summary>
    private static IEnumerable<SEffectData> EffectRows(IEnumerable<uint> ids) =>
        ids.Where(id => id != 0 && EffectData.IsKey(id)).Select(EffectData.GetValue);

    /// <summary>
    /// Gives an empty sequence for a level without a row, so the loops over it simply do nothing.
    /// </summary>
    private static IEnumerable<SEffectData> LevelEffects(uint group, int level) =>
        ItemEnchantData.IsKey(group, level) && ItemEnchantData.GetValue(group, level) is { } row
            ? EffectRows(row.EffectID)
            : [];

    /// <summary>
    /// Null tells PreviewSteps that the step does not exist, which in turn disables the button.
    /// </summary>
    private static SItemEnchant? Step(uint group, int level) =>
        ItemEnchant.IsKey(group, level) ? ItemEnchant.GetValue(group, level) : null;

    /// <summary>
    /// Item types other than weapon, armor and accessory give an empty name.
    /// </summary>
    private static string KindName(EItemType type, bool minus) =>
        (type, minus) switch
        {
            (EItemType.IT_WEAPON, false) => s_LocalName.GetValue("COMMON_ENCHANT_0002"),
            (EItemType.IT_WEAPON, true) => s_LocalName.GetValue("COMMON_ENCHANT_0003"),
            (EItemType.IT_ARMOR, false) => s_LocalName.GetValue("COMMON_ENCHANT_0005"),
            (EItemType.IT_ARMOR, true) => s_LocalName.GetValue("COMMON_ENCHANT_0006"),
            (EItemType.IT_ACCESSORY, false) => s_LocalName.GetValue("COMMON_ENCHANT_0008"),
            (EItemType.IT_ACCESSORY, true) => s_LocalName.GetValue("COMMON_ENCHANT_0009"),
            _ => "",
        };

    private void HideStatAreas()
    {
        m_trStatSlotArea.SetActive(false);
        m_trExpectStatSlotArea.SetActive(false);
        m_trSoulEnchatStatSlotArea.SetActive(false);
    }

    private void HideInfoTexts()
    {
        m_txtEnchantSafe.SetActive(false);
        m_txtEnchantNoSafe.SetActive(false);
        m_txtEnchantSoul.SetActive(false);
        m_txtEnchantNotDestroy.SetActive(false);
    }

    /// <summary>
    /// Rows are switched off rather than removed, so they stay under the parent for later draws.
    /// </summary>
    private static void HideChildren(Transform parent)
    {
        foreach (var child in parent.Node.Children)
            child.SetActive(false);
    }
}
