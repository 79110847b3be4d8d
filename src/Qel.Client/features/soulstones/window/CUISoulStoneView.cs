namespace Qel;

/// <summary>One tab of the soul-stone window. Its group view id is its tab number.</summary>
public abstract class CUISoulStoneView : CUIGroupView
{
    public enum ETab
    {
        EQUIP = 1,
        ENCHANT = 2,
        EVOLUTION = 3,
        REGRANT = 4,
        ENGRAVE = 5,
    }

    public abstract ETab Tab { get; }

    public static CUISoulStoneWindow? SoulStoneWindow => ItemWindows.Existing<CUISoulStoneWindow>(UI_UID.SoulStone);

    /// <summary>The view of a tab while the window stands open on that tab.</summary>
    protected static bool TryGetShown<T>(ETab tab, out T view)
        where T : CUISoulStoneView
    {
        view = null!;
        if (!CUIManager.HasInstance || !CUIManager.s_Instance.IsVisible(UI_UID.SoulStone))
            return false;
        if (SoulStoneWindow is not { SelectView: T shown } window || window.m_nSelectViewID != (int)tab)
            return false;

        view = shown;
        return true;
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        SetUID((int)Tab);
        UseEscape = true;
        base.UIInitial();
    }

    /// <summary>A tap on a cell of the window's stone grid.</summary>
    public abstract void OnEventBaseSlotClick(CUISoulStoneSlot slot);

    /// <summary>Whether the stone grid lists the item: soul-stone scrolls always, stones that pass both filters.</summary>
    public virtual bool VisibleCheck(CNetData.CItemData item)
    {
        if (item is not { m_item_index: not 0, m_item_uid: not 0, m_cCnt: >= 1 })
            return false;
        if (IsStoneScroll(item))
            return true;

        return IsFilteredStone(item);
    }

    /// <summary>A soul stone whose grade and stone type pass the window's filters.</summary>
    protected static bool IsFilteredStone(CNetData.CItemData item)
    {
        if (item.Row is not CGameTable.SItemDataSoulStone { m_Item_Type: EItemType.IT_SOUL_STONE } row)
            return false;
        if (CSoulStoneHelper.EquipSlotToStoneType(row.m_EquipSlot) is not { } type)
            return false;

        var window = SoulStoneWindow;
        return window is null || (window.IsSameGradeFilter(row.m_Grade) && window.IsSameTypeFilter(type));
    }

    protected static bool IsStoneScroll(CNetData.CItemData item) =>
        ScrollKind(item)
            is EItemConsumptionType.ICT_ENCHANTSCROLL_SOULSTONE
                or EItemConsumptionType.ICT_RENEWALSCROLL_SOULSTONE;

    protected static EItemConsumptionType? ScrollKind(CNetData.CItemData item) =>
        CGameTable.ItemData.GetValueConsumptionUICall(item.m_item_index)?.Consumption_Type;
}
