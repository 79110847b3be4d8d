/*
 * Runs the tab that raises several items to one goal level in a single request. Taps and buttons
 * change m_listItem, m_listMaterial and m_nGoalEnchantPower, and RefreshMultiEnchantView then
 * redraws the slots and derives the limits, the scroll count and the cost from them.
 * DoMultiEnchant checks the result, sends the request and starts IMultiEnchantResult, which waits
 * on m_blReqEnchant until ResMultiEnchant has stored the answer. The routine plays the effects,
 * opens the result window where needed, drops the lost items and refreshes. The bag calls the two
 * filter methods to decide what it shows.
 */
using System.Collections;
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

// The multi-enchant tab: up to twenty items of one kind raised to one goal with plain scrolls from two stacks at most.
public sealed partial class CUIEnchant
{
    private const string ShortColour = "da4545ff";
    private const string EnoughColour = "ffffffff";

    public Transform m_tfSlotGroup;
    public Transform m_tfMaterialGroup;
    public ToggleGroup m_tfNumberPadGroup;
    public Button m_btnMultiEnchant;
    public Button m_bntRegistSameItem;
    public Button m_btnRegistClear;
    public Label m_txtMultiEnchantPrice;
    public Label m_txtMultiEnchantScroll;
    public Label m_txtMultiEnchantSafe;
    public Label m_txtMultiEnchantNoSafe;
    public Color m_colorPowBtnTx = new(1, 1, 1, 1);
    public Color m_colorPowBtnTxSafe = new(1, 1, 1, 1);
    public Color m_colorPowBtnSelect = new(1, 1, 1, 1);
    public Color m_colorPowBtnSelectSafe = new(1, 1, 1, 1);

    /// <summary>How long the safe-zone effect plays.</summary>
    public float m_fSafeMultiEnchantFxDuration = 2;

    public readonly List<CNetData.CItemData> m_listItem = [];
    public readonly List<CNetData.CItemData> m_listMaterial = [];
    public readonly List<CMultiEnchantResult> m_listMultiEnchantResult = [];
    /// <summary>
    /// The level that all chosen items should reach; 0 means that no goal is chosen.
    /// </summary>
    public int m_nGoalEnchantPower;
    /// <summary>
    /// The highest level among the registered items, despite the word Min: a goal has to lie above
    /// it so that each of them climbs at least one step.
    /// </summary>
    public int m_nEnableMinMultiEnchantLevel;
    public int m_nEnableMaxMultiEnchantLevel = EnchantRules.HighestLevel;
    public EItemType m_EnableItemType;
    public int m_nNeedMaterialForMultiEnchant;
    public int m_nHaveMaterialForMultiEnchant;

    /// <summary>
    /// The slot lists and their effect lists are filled in step, so one index fits both, and the
    /// first slots show m_listItem in its order.
    /// </summary>
    private readonly List<CUISlotBase> m_listItemSlot = [];
    private readonly List<SceneObject> m_listItemSlotFx = [];
    private readonly List<CUISlotBase> m_listMaterialSlot = [];
    private readonly List<SceneObject> m_listMaterialSlotFx = [];
    private readonly List<Toggle> m_listEnchantPowerBtn = [];
    /// <summary>
    /// Positions in m_listItem of the items below the safe level, as of the last refresh. Sorting
    /// or removing items makes them stale until the next refresh.
    /// </summary>
    private readonly List<int> m_listSafeEnchantIndex = [];
    /// <summary>
    /// The kind that the button for registering the same item looks for; 0 after the last item is
    /// tapped out of its slot.
    /// </summary>
    private uint m_nLastSelectItemIndex;
    private bool m_blOnceCheckMultiEnchantLock;

    public void ResMultiEnchant(int _nCnt, List<bool> _listSuccess, List<CNetData.CItemData> _listItem)
    {
        // Lowering this flag lets IMultiEnchantResult go on, so the results have to be stored
        // within this same call.
        m_blReqEnchant = false;
        if (_nCnt != _listSuccess.Count && _nCnt != _listItem.Count)
            return;

        for (int i = 0; i < _nCnt && i < _listSuccess.Count && i < _listItem.Count; i++)
        {
            var item = _listItem[i];
            int slot = m_listItemSlot.FindIndex(each => each.ItemData?.m_item_uid == item.m_item_uid);
            // The level before the attempt is taken from the slot that still shows the item; an
            // item that no slot shows counts as level 0.
            int before = slot < 0 ? 0 : m_listItemSlot[slot].ItemData!.m_cPower;
            m_listMultiEnchantResult.Add(
                new CMultiEnchantResult
                {
                    m_blSuccess = _listSuccess[i],
                    m_pEnchantItem = item,
                    m_nBeforePow = before,
                }
            );
        }
    }

    public void ResMultiEnchantFail(Protocol.ErrorCode nRet)
    {
        // The waiting routine is stopped first; otherwise the lowered m_blReqEnchant would let it
        // carry on as if an answer had come.
        StopRoutines();
        m_blReqEnchant = false;
        m_blDoingEnchant = false;
        IsEndEnchantEvent = true;
    }

    public void DoneAchieveListForMultiEnchant() => CLoading.Circle = false;

    /// <summary>The bag's filter for items while this tab is open.</summary>
    public bool VisibleCheckInvenForMultiEnchant(int _nTab, CNetData.CItemData _itemData)
    {
        uint index = _itemData.m_item_index;
        // An index that the item table does not know is left visible.
        if (!CGameTable.ItemData.IsKey(index))
            return true;
        if (IsExceptItemForMultiEnchant(index, _itemData.m_cPower))
            return false;
        // What is neither equipment nor accessory is shown here, apart from soul stones; the
        // checks below concern equipment and accessories.
        if (_itemData.Row is not (CGameTable.SItemDataEquip or CGameTable.SItemDataAccessory))
            return _itemData.Row?.Item_Type != EItemType.IT_SOUL_STONE;

        // The kind of the first registered item limits the rest; with none registered, nothing does.
        if (m_EnableItemType != EItemType.IT_NONE && m_listItem.Count > 0)
        {
            // One request has one goal and one safe zone, so the items must agree in type, safe
            // level and last level. If the first item is a weapon with safe level 6, a weapon with
            // safe level 4 is hidden.
            bool isOther =
                _itemData.Row.Item_Type != m_EnableItemType
                || EnchantRules.GetSafeEnchant(index) != m_nSafeEnchant
                || EnchantRules.GetEnchantMaxLevel(index)
                    != EnchantRules.GetEnchantMaxLevel(m_listItem[0].m_item_index);
            if (isOther)
                return false;
        }
        // Once a scroll kind is chosen, equipment that cannot take it at its present level is
        // hidden as well.
        return CurrScrollType == ICT_NONE
            || CGameUtility.IsAbleEnchantEquipment(
                EEnchantType.ET_Equipment,
                index,
                _itemData.m_cPower,
                CurrScrollType
            );
    }

    /// <summary>The bag's filter for scrolls: the plain scroll of the chosen items' kind, or all three.</summary>
    public bool ShowCheckEnchantScrollForMultiEnchant(int _nTab, CGameTable.SItemDataConsumption _consTableData)
    {
        var kind = _consTableData.Consumption_Type;
        if (!EnchantRules.IsPlainScroll(kind))
            return false;

        return m_listItem.Count == 0 || kind == PlainScrollFor(m_EnableItemType);
    }

    private void AskWhetherMultiEnchantOpens()
    {
        // The server is asked once per opening; CloseMultiEnchant resets the flag. The loading
        // circle stays until DoneAchieveListForMultiEnchant turns it off.
        if (m_blOnceCheckMultiEnchantLock)
            return;

        CNetHandler.s_Instance.cs_multi_enchant_open_check_req();
        CLoading.Circle = true;
        m_blOnceCheckMultiEnchantLock = true;
        CUIManager.s_Instance.SetMultiEnchantConditionInfo();
    }

    private void UIInitialForMultiEnchant()
    {
        foreach (var holder in m_tfSlotGroup.Node.Children)
        {
            var effect = holder.Child("Glow");
            var slot = CUIUtile.AddChild<CUIItemSlot>(holder.Transform, SlotGrid.SlotTemplate, true);
            if (slot is null)
                continue;

            slot.Node.SiblingIndex = 1;
            slot.SetSlotEvent(this, CUISlotBase.EventType.Evt_EnchantItem);
            slot.SetItem((CNetData.CItemData?)null);
            m_listItemSlot.Add(slot);
            effect?.SetActive(false);
            // A missing effect is stored as null to keep the indices in step, which is why later
            // uses test for null.
            m_listItemSlotFx.Add(effect!);
        }

        foreach (var holder in m_tfMaterialGroup.Node.Children.Take(MATERIALSLOT_MAX_COUNT))
        {
            var slot = CUIUtile.AddChild<CUISlotBase>(holder.Transform, CUISlotBase.TemplatePath, true);
            if (slot is null)
                continue;

            slot.Node.SiblingIndex = 1;
            slot.SetSlotEvent(this, CUISlotBase.EventType.Evt_EnchantMaterial);
            slot.SetItem((CNetData.CItemData?)null);
            m_listMaterialSlot.Add(slot);
            var effect = holder.Child("Glow");
            effect?.SetActive(false);
            m_listMaterialSlotFx.Add(effect!);
        }

        // Having no goal is a valid state, and TurnAllOff is how the tab returns to it.
        m_tfNumberPadGroup.AllowAllOff = true;
        foreach (var child in m_tfNumberPadGroup.Node.Children)
        {
            if (child.Get<Toggle>() is not { } toggle)
                continue;

            // The goal is the toggle's place among the toggles, starting at 1; children without a
            // Toggle use up no number. The local is new in each pass, so each handler keeps its
            // own goal.
            int goal = m_listEnchantPowerBtn.Count + 1;
            toggle.Changed.Add(isOn => OnGoalToggle(goal, isOn));
            m_listEnchantPowerBtn.Add(toggle);
        }

        m_btnMultiEnchant.Clicked.Add(DoMultiEnchant);
        m_bntRegistSameItem.Clicked.Add(DoRegistSameItem);
        m_btnRegistClear.Clicked.Add(DoRegistClear);
    }

    private void OnGoalToggle(int goal, bool isOn)
    {
        if (isOn)
            m_nGoalEnchantPower = goal;
        else if (m_nGoalEnchantPower == goal)
            m_nGoalEnchantPower = 0;
        RefreshMultiEnchantView();
    }

    /// <summary>Moves what is chosen between the tabs: the normal tab's item and scroll come along.</summary>
    private void SwitchEnchantMode(EEnchantTap tab)
    {
        foreach (var each in m_listItem.Concat(m_listMaterial))
            ItemWindows.Inventory?.UpdateSelectItem(each.m_item_uid, false);
        m_listItem.Clear();
        m_listMaterial.Clear();
        m_listSafeEnchantIndex.Clear();

        // Kept aside until the normal tab's item and scroll are cleared, and written to
        // CurrScrollType after that, so that clearing them cannot wipe the kind of the carried
        // scroll.
        var carriedScroll = ICT_NONE;
        if (tab == EEnchantTap.MultiEnchant)
        {
            if (m_item is { } item)
            {
                if (IsExceptItemForMultiEnchant(item.m_item_index, item.m_cPower))
                    ItemWindows.Inventory?.UpdateSelectItem(item.m_item_uid, false);
                else
                    AddItemDataForMultiEnchant(item);
            }
            m_nLastSelectItemIndex = m_item?.m_item_index ?? 0;

            if (m_material is { } scroll)
            {
                if (IsExceptItemForMultiEnchant(scroll.m_item_index, 1))
                    ItemWindows.Inventory?.UpdateSelectItem(scroll.m_item_uid, false);
                else
                {
                    m_listMaterial.Add(scroll);
                    carriedScroll = CurrScrollType;
                }
            }
        }
        else
        {
            m_nLastSelectItemIndex = 0;
        }

        // The item and the scroll have been taken over above, so the normal tab can let go of them
        // now.
        SetItem(null);
        SetMaterial(null);
        m_selectedItemUID = 0;
        m_nEnableMaxMultiEnchantLevel = EnchantRules.HighestLevel;
        m_nGoalEnchantPower = 0;
        m_blReqEnchant = false;
        m_blDoingEnchant = false;
        if (tab == EEnchantTap.MultiEnchant)
            CurrScrollType = carriedScroll;
        m_tfNumberPadGroup.TurnAllOff();
    }

    /// <summary>Relics, items at their last level and those whose next step takes another scroll stay out.</summary>
    private bool IsExceptItemForMultiEnchant(uint _index, int _nPow)
    {
        if (!IsMultiEnchantView())
            return false;

        var row = CGameTable.ItemData.Find(_index);
        if (CGameUtility.IsRelic(row))
            return true;
        if (row is CGameTable.SItemDataConsumption scroll)
            return !EnchantRules.IsPlainScroll(scroll.Consumption_Type);

        int highest = EnchantRules.GetEnchantMaxLevel(_index);
        // At level 4 of 10 the row for step 5 is checked. At level 10 the step is held at 10, and
        // the comparison with the highest level below keeps the item out.
        int next = Math.Min(highest, _nPow + 1);
        uint group = EnchantRules.Groups(_index).Normal;
        if (row is CGameTable.SItemDataEquip or CGameTable.SItemDataAccessory)
        {
            bool takesOtherScroll =
                CGameTable.ItemEnchant.IsKey(group, next)
                && CGameTable.ItemEnchant.GetValue(group, next) is { } step
                && !EnchantRules.IsPlainScroll(step.Basic_Item_Type);
            return takesOtherScroll || _nPow >= highest;
        }
        return false;
    }

    /// <summary>
    /// Leaves the list unchanged for an item that is already in it, locked or at its last level,
    /// and when the list is full. Callers can therefore offer items freely, but must refresh
    /// afterwards because sorting moves the positions.
    /// </summary>
    private void AddItemDataForMultiEnchant(CNetData.CItemData item)
    {
        if (m_listItem.Any(each => each.m_item_uid == item.m_item_uid))
            return;
        if (m_listItem.Count >= ITEMSLOT_MAX_COUNT || item.m_blLock)
            return;
        if (item.m_cPower >= EnchantRules.GetEnchantMaxLevel(item))
            return;

        m_listItem.Add(item);
        m_listItem.Sort(MultiEnchantOrder);
    }

    /// <summary>
    /// Higher levels come first, then higher grades, then lower item indices: a +5 item stands
    /// before a +3 one, and two +5 items are ordered by grade. If a table row is missing, the level
    /// alone decides.
    /// </summary>
    private static int MultiEnchantOrder(CNetData.CItemData a, CNetData.CItemData b)
    {
        int byLevel = b.m_cPower.CompareTo(a.m_cPower);
        if (byLevel != 0 || a.Row is not { } rowA || b.Row is not { } rowB)
            return byLevel;

        int byGrade = rowB.Grade.CompareTo(rowA.Grade);
        return byGrade != 0 ? byGrade : a.m_item_index.CompareTo(b.m_item_index);
    }

    private void OnSlotClickForMultiEnchant(CUISlotBase slot, CUISlotBase.EventType type)
    {
        // The bag is filtered again after a change that can alter what fits. Taking out one scroll
        // stack while another stays registered leaves the filter as it is.
        bool refiltersBag = true;
        switch (type)
        {
            case CUISlotBase.EventType.EvT_Inventory when EnchantType == EEnchantType.ET_Equipment:
                if (slot.ItemData is { m_item_uid: not 0 } touched)
                    OnTouchItemFromInventoryForMultiEnchant(touched);
                break;
            case CUISlotBase.EventType.Evt_EnchantItem when slot.ItemData is { m_item_uid: not 0 } chosen:
                m_listItem.RemoveAll(each => each.m_item_uid == chosen.m_item_uid);
                ItemWindows.Inventory?.UpdateSelectItem(chosen.m_item_uid, false);
                if (m_listItem.Count == 0)
                    m_nLastSelectItemIndex = 0;
                break;
            // An empty slot leads the player to the bag tab that can fill it; nothing has changed,
            // so there is no refresh.
            case CUISlotBase.EventType.Evt_EnchantItem:
                ShowInventoryTab(InventoryTabEquipment);
                return;
            case CUISlotBase.EventType.Evt_EnchantMaterial when slot.ItemData is { m_item_uid: not 0 } stack:
                m_listMaterial.RemoveAll(each => each.m_item_uid == stack.m_item_uid);
                CurrScrollType = ICT_NONE;
                ItemWindows.Inventory?.UpdateSelectItem(stack.m_item_uid, false);
                refiltersBag = m_listMaterial.Count == 0;
                break;
            case CUISlotBase.EventType.Evt_EnchantMaterial:
                ShowInventoryTab(InventoryTabConsumables);
                return;
            default:
                return;
        }

        RefreshMultiEnchantView();
        if (refiltersBag)
            ItemWindows.Inventory?.UpdateTab();
    }

    private void OnTouchItemFromInventoryForMultiEnchant(CNetData.CItemData touched)
    {
        // The inventory's own entry is preferred to the data on the tapped slot; the latter serves
        // when the uid is not found.
        var item = Data.m_dicInvenItem.GetValueOrDefault(touched.m_item_uid) ?? touched;
        var row = item.Row;
        if (row is CGameTable.SItemDataEquip or CGameTable.SItemDataAccessory)
        {
            bool fits =
                CurrScrollType == ICT_NONE
                || CGameUtility.IsAbleEnchantEquipment(
                    EEnchantType.ET_Equipment,
                    item.m_item_index,
                    item.m_cPower,
                    CurrScrollType
                );
            // The tapped item wins over the chosen scrolls: if they do not suit it, they are
            // dropped and the item is still offered to the list.
            if (!fits)
                UnSelectAllMaterialForMultiEnchant();
            AddItemDataForMultiEnchant(item);
            m_nLastSelectItemIndex = item.m_item_index;
            return;
        }

        if (row is not CGameTable.SItemDataConsumption scroll || m_listMaterial.Count >= MATERIALSLOT_MAX_COUNT)
            return;

        var kind = scroll.Consumption_Type;
        // Two stacks must be of one kind. A scroll of another kind starts afresh, clearing both
        // the items and the former stacks.
        if (m_listMaterial.Any(each => each.Row?.Consumption_Type != kind))
        {
            UnSelectAllItemsForMultiEnchant();
            UnSelectAllMaterialForMultiEnchant();
        }
        // Also covers items registered before any scroll was chosen: with weapons in the list,
        // tapping an armour scroll clears them.
        if (m_listItem.Any(each => PlainScrollFor(each.Row?.Item_Type ?? EItemType.IT_NONE) != kind))
            UnSelectAllItemsForMultiEnchant();
        if (m_listMaterial.All(each => each.m_item_uid != item.m_item_uid))
            m_listMaterial.Add(item);
        // Set last, because UnSelectAllMaterialForMultiEnchant above resets it to ICT_NONE.
        CurrScrollType = kind;
    }

    private void UnSelectAllMaterialForMultiEnchant()
    {
        m_listMaterial.ForEach(each => ItemWindows.Inventory?.UpdateSelectItem(each.m_item_uid, false));
        m_listMaterial.Clear();
        CurrScrollType = ICT_NONE;
    }

    private void UnSelectAllItemsForMultiEnchant()
    {
        m_listItem.ForEach(each => ItemWindows.Inventory?.UpdateSelectItem(each.m_item_uid, false));
        m_listItem.Clear();
    }

    private void DoRegistSameItem()
    {
        foreach (var item in Data.InventoryItems.Where(item => item.m_item_index == m_nLastSelectItemIndex))
        {
            // Worn equipment is skipped; the limit on the number of items and the check for
            // duplicates are left to AddItemDataForMultiEnchant.
            if (item.m_eEquipSlot == EItemEquipSlot.IES_NONE)
                AddItemDataForMultiEnchant(item);
        }
        RefreshMultiEnchantView();
    }

    private void DoRegistClear()
    {
        CloseMultiEnchant();
        RefreshMultiEnchantView();
        ItemWindows.Inventory?.SelectTab(InventoryTabAll, true);
    }

    /// <summary>Empties the tab; also run when the window closes on it.</summary>
    private void CloseMultiEnchant()
    {
        UnSelectAllItemsForMultiEnchant();
        UnSelectAllMaterialForMultiEnchant();
        m_nHaveMaterialForMultiEnchant = 0;
        m_blOnceCheckMultiEnchantLock = false;
        m_nEnableMinMultiEnchantLevel = 0;
        m_nEnableMaxMultiEnchantLevel = EnchantRules.HighestLevel;
        m_nGoalEnchantPower = 0;
        m_nNeedMaterialForMultiEnchant = 0;
        m_tfNumberPadGroup.TurnAllOff();
    }

    private void RefreshMultiEnchantView()
    {
        if (!IsMultiEnchantView())
            return;

        // All slots are emptied before they are refilled, so those beyond the end of the shortened
        // lists do not keep an old item.
        m_listItemSlot.ForEach(slot => slot.SetItem((CNetData.CItemData?)null));
        m_listMaterialSlot.ForEach(slot => slot.SetItem((CNetData.CItemData?)null));
        m_listItemSlotFx.ForEach(effect => effect?.SetActive(false));
        m_listMaterialSlotFx.ForEach(effect => effect?.SetActive(false));
        if (ItemWindows.Inventory is not { } inventory)
        {
            Log.Error("The multi-enchant tab has no bag beside it");
            return;
        }

        var first = m_listItem.FirstOrDefault();
        m_nSafeEnchant = first is null ? 0 : EnchantRules.GetSafeEnchant(first.m_item_index);
        m_EnableItemType = first?.Row?.Item_Type ?? EItemType.IT_NONE;
        m_nEnableMinMultiEnchantLevel = 0;
        // With items registered this starts at 0 so that the loop can raise it to their highest
        // last level. Items at +3 and +5 that both end at 10 give the limits 5 and 10.
        m_nEnableMaxMultiEnchantLevel = first is null ? EnchantRules.HighestLevel : 0;
        m_listSafeEnchantIndex.Clear();
        for (int i = 0; i < m_listItem.Count && i < m_listItemSlot.Count; i++)
        {
            var item = m_listItem[i];
            m_listItemSlot[i].SetItem(item);
            inventory.UpdateSelectItem(item.m_item_uid, true);
            m_nEnableMinMultiEnchantLevel = Math.Max(m_nEnableMinMultiEnchantLevel, item.m_cPower);
            m_nEnableMaxMultiEnchantLevel = Math.Max(
                m_nEnableMaxMultiEnchantLevel,
                EnchantRules.GetEnchantMaxLevel(item)
            );
            if (item.m_cPower < m_nSafeEnchant)
                m_listSafeEnchantIndex.Add(i);
        }

        // Turning the toggles off can call OnGoalToggle and through it this method again; that
        // ends once no toggle is on.
        if (m_listItem.Count == 0 && m_listMaterial.Count == 0)
            m_tfNumberPadGroup.TurnAllOff();
        DrawGoalToggles();

        // Stacks that have left the bag are dropped before counting, so used-up scrolls do not add
        // to the amount at hand.
        m_listMaterial.RemoveAll(stack => !inventory.IsContainItem(stack.m_item_uid));
        m_nHaveMaterialForMultiEnchant = 0;
        for (int k = 0; k < m_listMaterial.Count && k < m_listMaterialSlot.Count; k++)
        {
            // The count comes from the inventory's present entry where there is one. Stacks of 30
            // and 12 make 42 scrolls.
            var stack = Data.m_dicInvenItem.GetValueOrDefault(m_listMaterial[k].m_item_uid) ?? m_listMaterial[k];
            m_listMaterialSlot[k].SetItem(stack);
            inventory.UpdateSelectItem(stack.m_item_uid, true);
            m_listMaterialSlotFx[k]?.SetActive(true);
            m_nHaveMaterialForMultiEnchant += stack.m_cCnt;
        }

        CountGoalCost();
        DrawGoalCost();
    }

    private void DrawGoalToggles()
    {
        for (int i = 0; i < m_listEnchantPowerBtn.Count; i++)
        {
            var toggle = m_listEnchantPowerBtn[i];
            // Toggle i stands for goal i + 1. With limits 5 and 10 and safe level 6, goals 1 to 10
            // are visible, goals 6 to 10 can be chosen, and goals 1 to 6 get the safe colours.
            toggle.SetActive(i < m_nEnableMaxMultiEnchantLevel);
            toggle.Interactable = i >= m_nEnableMinMultiEnchantLevel;
            bool isSafe = i < m_nSafeEnchant;
            var (text, image) =
                m_EnableItemType == EItemType.IT_NONE ? (Color.White, Color.White)
                : isSafe ? (m_colorPowBtnTxSafe, m_colorPowBtnSelectSafe)
                : (m_colorPowBtnTx, m_colorPowBtnSelect);
            var children = toggle.Node.Children;
            // The children are taken by position: the label has to be the first and the image the
            // second.
            children.ElementAtOrDefault(0)?.Get<Label>()?.Color = text;
            children.ElementAtOrDefault(1)?.Get<Image>()?.Color = image;
        }
    }

    /// <summary>
    /// Each level costs one scroll. For goal 7, items at +5 and +3 need 2 + 4 = 6 scrolls, and an
    /// item at +7 adds nothing. DrawGoalCost and DoMultiEnchant both use these totals, so this has
    /// to run first.
    /// </summary>
    private void CountGoalCost()
    {
        int goal = m_nGoalEnchantPower;
        m_nNeedMaterialForMultiEnchant = 0;
        m_lEnchantCost = 0;
        if (goal == 0)
            return;

        foreach (var item in m_listItem.Where(item => item.m_cPower < goal))
        {
            m_nNeedMaterialForMultiEnchant += goal - item.m_cPower;
            m_lEnchantCost += EnchantRules.PriceUpTo(item.m_item_index, item.m_cPower, goal);
        }
    }

    private void DrawGoalCost()
    {
        bool isShort = Data.m_PropertyData.Gold < m_lEnchantCost;
        m_txtMultiEnchantPrice.Text = StringHelper.GroupSeparator(m_lEnchantCost);
        m_txtMultiEnchantPrice.Color = isShort ? m_colorCostDisable : m_colorCostNormal;
        bool lacksScrolls = m_nHaveMaterialForMultiEnchant < m_nNeedMaterialForMultiEnchant;
        m_txtMultiEnchantScroll.Text =
            $"<color=#{(lacksScrolls ? ShortColour : EnoughColour)}>{m_nNeedMaterialForMultiEnchant}</color> / {m_nHaveMaterialForMultiEnchant}";

        bool hasItems = m_listItem.Count > 0;
        m_btnRegistClear.Interactable = hasItems;
        m_bntRegistSameItem.Interactable = hasItems;
        // DoMultiEnchant reads the first scroll stack without a check of its own, so it relies on
        // this condition to have at least one registered.
        m_btnMultiEnchant.Interactable =
            hasItems
            && !isShort
            && !lacksScrolls
            && m_listMaterial.Count > 0
            && m_nGoalEnchantPower > 0
            && m_nEnableMinMultiEnchantLevel < m_nGoalEnchantPower;

        m_txtMultiEnchantSafe.SetActive(false);
        m_txtMultiEnchantNoSafe.SetActive(false);
        if (!hasItems)
            return;

        // Safe means that no attempt goes past the safe level. With safe level 6 and a highest
        // item of +4, goal 6 is safe and goal 7 is not; an item already at +6 is risky whatever
        // the goal.
        bool isRisky = m_nEnableMinMultiEnchantLevel >= m_nSafeEnchant || m_nSafeEnchant < m_nGoalEnchantPower;
        m_txtMultiEnchantNoSafe.SetActive(isRisky);
        m_txtMultiEnchantSafe.SetActive(!isRisky);
        m_txtMultiEnchantSafe.Text = CLocalization.Format("Text_SafeEnchantArea", m_nSafeEnchant);
    }

    private void DoMultiEnchant()
    {
        if (m_blDoingEnchant)
        {
            Log.Info("A multi-enchant is already under way");
            return;
        }

        // One item with runes holds up the whole request. The message offers to empty that item,
        // and the player has to press the button again.
        if (m_listItem.FirstOrDefault(CGameUtility.HasRuneInEquipment) is { } withRunes)
        {
            ulong uid = withRunes.m_item_uid;
            RuneUIUtility.ShowExportingMessage(() => CNetHandler.s_Instance.cs_rune_unequip_all_req(uid), null);
            return;
        }

        if (Data.m_PropertyData.Gold < m_lEnchantCost)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_no_gold"), CMessageBox.EButtonType.OkCancel, OpenMoneyStore);
            return;
        }
        if (m_nHaveMaterialForMultiEnchant < m_nNeedMaterialForMultiEnchant)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_not_enough_material"));
            return;
        }

        // Set before sending, so a second press is refused until the routine or
        // ResMultiEnchantFail lowers it. The old results go now because ResMultiEnchant appends to
        // the list.
        m_blDoingEnchant = true;
        IsEndEnchantEvent = false;
        m_listMultiEnchantResult.Clear();
        // The request has room for two stacks; 0 stands for no second one.
        ulong second = m_listMaterial.Count > 1 ? m_listMaterial[1].m_item_uid : 0;
        CNetHandler.s_Instance.cs_multi_enchant_req(
            (short)m_nGoalEnchantPower,
            m_listMaterial[0].m_item_uid,
            second,
            m_listItem.Count,
            m_listItem
        );
        // Raised before the routine starts, whose first wait would otherwise end at once.
        m_blReqEnchant = true;
        Run(IMultiEnchantResult());
    }

    private IEnumerator IMultiEnchantResult()
    {
        yield return Wait.While(() => m_blReqEnchant);

        if (m_listSafeEnchantIndex.Count > 0)
        {
            // The effect plays on the items that were below the safe level at the last refresh and
            // on the scroll stacks.
            foreach (int i in m_listSafeEnchantIndex)
                m_listItemSlotFx.ElementAtOrDefault(i)?.SetActive(true);
            for (int k = 0; k < m_listMaterial.Count && k < m_listMaterialSlotFx.Count; k++)
                m_listMaterialSlotFx[k]?.SetActive(true);
            yield return Wait.Seconds(m_fSafeMultiEnchantFxDuration);
        }

        int goal = m_nGoalEnchantPower;
        // The result window opens when the goal lies beyond the safe level; a wholly safe run ends
        // with the effect alone.
        if (m_nSafeEnchant < goal)
        {
            // Levels up to the safe one are not shown as attempts. With safe level 6, goal 10 and
            // items from +3 and +8, the starts become 6 and 8, so the window covers levels 7 to
            // 10.
            foreach (var result in m_listMultiEnchantResult.Where(result => result.m_nBeforePow <= m_nSafeEnchant))
                result.m_nBeforePow = m_nSafeEnchant;
            int lowest = m_listMultiEnchantResult.Aggregate(1000, (low, result) => Math.Min(low, result.m_nBeforePow));
            var popup = ItemWindows.Manager?.OpenWindow<CUIEnchantResultMulti>(UI_UID.MultiEnchantResult);
            popup?.SetResult(lowest + 1, goal, m_listMultiEnchantResult);
            m_listSafeEnchantIndex.Clear();
        }

        IsEndEnchantEvent = true;
        // The inventory has to hold the new state before the list is rebuilt from it below.
        yield return Wait.Until(CUIInven.InvenItemChangeDone);
        yield return Wait.EndOfFrame;

        var failed = m_listMultiEnchantResult
            .Where(result => !result.m_blSuccess)
            .Select(result => result.m_pEnchantItem);
        var lost = failed.Select(item => item?.m_item_uid).ToHashSet();
        // Items whose attempt failed leave the list; the others are then swapped for their present
        // inventory entries, so the refresh works with the levels they reached.
        m_listItem.RemoveAll(item => lost.Contains(item.m_item_uid));
        for (int i = 0; i < m_listItem.Count; i++)
            m_listItem[i] = Data.m_dicInvenItem.GetValueOrDefault(m_listItem[i].m_item_uid) ?? m_listItem[i];
        m_tfNumberPadGroup.TurnAllOff();
        m_nGoalEnchantPower = 0;
        RefreshMultiEnchantView();
        // Lowered last, so no new request can start from a list that is still being brought up to
        // date.
        m_blDoingEnchant = false;
    }

    /// <summary>
    /// Other types give ICT_NONE, which equals no plain scroll: the scroll filter then shows none,
    /// and tapping a scroll clears such items.
    /// </summary>
    private static EItemConsumptionType PlainScrollFor(EItemType type) =>
        type switch
        {
            EItemType.IT_WEAPON => ICT_ENCHANTSCROLL_WEA_NOR,
            EItemType.IT_ARMOR => ICT_ENCHANTSCROLL_ARM_NOR,
            EItemType.IT_ACCESSORY => ICT_ENCHANTSCROLL_ACC_NOR,
            _ => ICT_NONE,
        };
}
