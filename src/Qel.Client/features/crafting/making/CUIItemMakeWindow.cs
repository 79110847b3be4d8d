/*
 * Turns the chosen class, category and filter into a list of recipes and shows it in a scroll view
 * that asks for its rows by index. Showing the window selects the player's own class and opens the
 * first category. Clicks on tabs, categories and the filter store the selection and then call
 * SetItemList. A click on a row's material opens the option panel beside it, which can lead on to
 * the popup of alternatives; both close with the window.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>
/// Lists the recipes by class and category, and opens one in the craft popup. A row shows what the player owns of
/// each material and whether the recipe can be made now.
/// </summary>
public sealed partial class CUIItemMakeWindow : CUIWindow
{
    /// <summary>How far right of its material the option stands.</summary>
    private const float OptionShift = 125;

    /// <summary>Between the option and the name of its material.</summary>
    private const float NameGap = 6;

    public ToggleGroup m_tgGrpClass;
    public ScrollView m_scCategory;
    public CUIItemMakeCategoryMainSlot m_categoryMainSlot;
    public CUIScrollViewBaseUlong m_scrollView;
    public Button m_btnFilterEnableMake;
    public SceneObject m_scFilterPopup;
    public Label m_txtNoItemMake;
    public CUIMakeMaterialOption m_goMaterialOptionPopup;
    public CUIMakeMaterialChangePopup m_materialChangePopup;

    /// <summary>
    /// The position here is the row index that OnGetMakeItem receives, so each change must be
    /// followed by SetListItems with the new count.
    /// </summary>
    private readonly List<CItemMakeProperty> m_listShowMakeItems = [];
    private readonly Dictionary<EPlayerClass, Toggle> m_dicTgClass = [];
    private EPlayerClass m_eSelectedClass = EPlayerClass.PC_WARRIOR;
    /// <summary>
    /// 0 means no category: IsListed then ignores class and sub category.
    /// </summary>
    private int m_nSelectedItemType;
    private int m_nSelectedItemSubType;
    private bool m_blFilterMakeEnable;
    private CUISlotBase? m_slotLastSelectMaterial;

    /// <summary>The list's normalised scroll position, kept across a rebuild.</summary>
    public double LastScrollPosition { get; private set; } = 1;

    public int SelectedItemType => m_nSelectedItemType;
    public int SelectedSubType => m_nSelectedItemSubType;
    public int SelectedItemSubType => m_nSelectedItemSubType;
    public EPlayerClass SelectedClass => m_eSelectedClass;
    public bool FilterMakeEnable => m_blFilterMakeEnable;
    public IReadOnlyList<CItemMakeProperty> ShownRecipes => m_listShowMakeItems;
    public CUISlotBase? LastSelectedMaterial => m_slotLastSelectMaterial;

    public override void UIInitial()
    {
        // A second run would add the tab and filter handlers again and fill the category tree
        // twice.
        if (IsInitial)
            return;

        UID = UI_UID.ItemMake;
        UseEscape = true;
        base.UIInitial();
        m_scrollView.OnGetItem = OnGetMakeItem;
        m_goMaterialOptionPopup.Show(false);
        m_materialChangePopup.ClosePopup();
        CUIItemMakeCategoryMainSlot.ForgetMarks();
        SetClassTabs();
        SetCategory();
        SetFilter();
    }

    public override void SetVisible(bool _blVisible)
    {
        m_txtNoItemMake.SetActive(false);
        // A repeated show stops here, so it does not reset the class, category or scroll position
        // the player has chosen.
        if (_blVisible == m_blVisible)
            return;

        if (!_blVisible)
        {
            base.SetVisible(false);
            FreeOptionObject();
            return;
        }

        base.SetVisible(true);
        // The class is set before OpenFirstCategory so that a list filled from there is already
        // for the player's own class.
        m_eSelectedClass = CNetData.s_Instance.GetMyPlayerClass();
        if (m_dicTgClass.TryGetValue(m_eSelectedClass, out var tab))
            tab.SetSilently(true);
        OpenFirstCategory();
        m_scCategory.VerticalPosition = 1;
    }

    /// <summary>
    /// The fields are stored as well as passed on, because a later tab or filter choice refills the
    /// list from them. With _blSelect the category tree follows too.
    /// </summary>
    public void OnClickItemCategory(int _nMain, int _nSub, bool _blSelect)
    {
        (m_nSelectedItemType, m_nSelectedItemSubType) = (_nMain, _nSub);
        SetItemList(m_eSelectedClass, _nMain, _nSub);
        if (_blSelect)
            SelectCategory(_nMain, _nSub);
    }

    /// <summary>
    /// Changes the class together with the category, but leaves the class tabs and the tree as they
    /// stand.
    /// </summary>
    public void OnClickItemCategory(EPlayerClass _class, int _nMain, int _nSub)
    {
        (m_eSelectedClass, m_nSelectedItemType, m_nSelectedItemSubType) = (_class, _nMain, _nSub);
        SetItemList(_class, _nMain, _nSub);
    }

    /// <summary>
    /// Switches to the recipe's category. The selected class and the filter stay in force, so they
    /// still decide whether the recipe itself is listed.
    /// </summary>
    public void FocusingSlotByMakeId(uint _nMakeId, int _nMakePower = 0)
    {
        if (!s_ItemMake.IsKey(_nMakeId, _nMakePower) || s_ItemMake.GetValue(_nMakeId, _nMakePower) is not { } recipe)
        {
            // A recipe the tables lack leaves the window as it is: the content's gap, not the client's fault.
            Log.Warning($"Current makeitem id({_nMakeId}) not found in make table.");
            return;
        }

        (m_nSelectedItemType, m_nSelectedItemSubType) = (recipe.Make_Type, recipe.MakeSubType);
        SetItemList(m_eSelectedClass, recipe.Make_Type, recipe.MakeSubType);
        SelectCategory(recipe.Make_Type, recipe.MakeSubType);
    }

    /// <summary>
    /// A main category without a slot changes nothing. A sub category of 0 opens the main slot
    /// alone.
    /// </summary>
    public void SelectCategory(int _nMain, int _nSub)
    {
        var mainSlots = MainSlots().ToList();
        int place = mainSlots.FindIndex(slot => slot.MainCategoryIndex == _nMain);
        if (place < 0)
            return;

        var slot = mainSlots[place];
        slot.OnClickCategory();
        if (_nSub != 0)
            slot.SelectSubCategoryEntry(_nSub);
        SetScrollPositiontCategory(place, mainSlots.Count);
    }

    /// <summary>
    /// Goes through the whole recipe table, so rows keep the table's order. The arguments are not
    /// stored here: callers set the selection fields themselves.
    /// </summary>
    public void SetItemList(EPlayerClass _class, int _type, int _nSubType)
    {
        m_listShowMakeItems.Clear();
        foreach (var recipe in s_ItemMake.m_listMakeItems)
        {
            if (IsListed(recipe, _class, _type, _nSubType))
                m_listShowMakeItems.Add(recipe);
        }

        m_scrollView.SetListItems(m_listShowMakeItems.Count);
        m_txtNoItemMake.SetActive(m_listShowMakeItems.Count == 0);
    }

    /// <summary>Shows the new owned counts without the list jumping.</summary>
    public void UpdateList()
    {
        // The position is read before SetListItems and put back after it. The recipes stay those
        // of the last SetItemList; the filter is not applied again.
        SaveLastPosition();
        m_scrollView.SetListItems(m_listShowMakeItems.Count);
        LoadLastPosition();
    }

    public void OpenMakePopup(
        uint _nItemIndex,
        int _nItemPower,
        List<CUIItemMakeSlot.MaterialInfo>? _list,
        bool _isSoulEnchanted
    ) => CUIItemMakePopup.OpenRecipe(_nItemIndex, _nItemPower, _list, _isSoulEnchanted);

    public override void OnEventBaseSlotClick(CUISlotBase _slot, bool _blLong, CUISlotBase.EventType _type)
    {
        // Empty slots and long presses do nothing here.
        if (_slot.ItemIndex == 0 || _blLong)
            return;

        if (
            _type == CUISlotBase.EventType.Evt_ItemMake_Item
            && s_ItemData.Find(_slot.ItemIndex) is not null
            && CUIItemInfoWindow.GetWindow() is { } info
        )
            info.OpenItemInfoPopup(
                s_ItemData.Find(_slot.ItemIndex)!,
                _slot.ItemPower,
                _slot.ItemCount,
                _slot.ItemSoulEnchant
            );
        else if (_type == CUISlotBase.EventType.Evt_ItemMake_Material && _slot is CUISlotMakeChange material)
            OpenMaterialOption(material);
    }

    /// <summary>The back key closes what stands open over the list, the alternatives first, before the window.</summary>
    public override bool Escape()
    {
        if (!IsVisible())
            return false;

        // One press closes one layer and reports the key as handled. The base class gets the key
        // only when all three are closed.
        if (m_materialChangePopup.Node.IsActive)
            m_materialChangePopup.ClosePopup();
        else if (m_goMaterialOptionPopup.Node.IsActive)
            m_goMaterialOptionPopup.Show(false);
        else if (m_scFilterPopup.IsActive)
            ShowFilterPopup(false);
        else
            return base.Escape();
        return true;
    }

    /// <summary>Hides the material option.</summary>
    public void FreeOptionObject()
    {
        m_goMaterialOptionPopup.Show(false);
        // The alternatives are reached through the option, so they go with it.
        m_materialChangePopup.ClosePopup();
    }

    /// <summary>The option stands beside the material, over the list so that the list does not clip it.</summary>
    private void OpenMaterialOption(CUISlotMakeChange material)
    {
        var option = m_goMaterialOptionPopup;
        // SetEvent also decides whether the panel shows at all; a material with nothing to offer
        // leaves it hidden.
        option.SetEvent(
            material,
            material.ItemIndex,
            material.MaterialPower,
            material.MakeItemIndex,
            material.MakeItemPower,
            material.SlotIndex
        );
        // Cleared first so that the shift from the last opening does not enter the measurements.
        option.Rect.Shift = Vector2.Zero;
        // The material and the option have different parents, so the centre goes through screen
        // coordinates into the space of the option's parent. A place of (300, 40) with the
        // option's centre at (0, 0) gives a shift of (425, 40).
        var place = option.Node.Parent!.Rect.ScreenToLocal(material.Rect.LocalToScreen(material.Rect.LocalRect.Center));
        option.Rect.Shift = place - option.Rect.LocalRect.Center + new Vector2(OptionShift, 0);
        StepClearOfTheName(option.Rect);
        option.Node.MoveToLast();
        m_slotLastSelectMaterial = material;
    }

    /// <summary>
    /// The click that opens the option names the material over or under its tile first, and a name is often wider than
    /// the tile: the option steps right until the whole name reads beside it.
    /// </summary>
    private static void StepClearOfTheName(UiRect option)
    {
        if (!CUIManager.HasInstance || CUIManager.s_Instance.m_ItemNameObj is not { IsActiveInScene: true } name)
            return;

        Rect shown = name.Rect.ScreenRect;
        Rect box = option.ScreenRect;
        // Nothing moves if the name starts at or right of the option's left edge, or ends clear of
        // it by the gap.
        if (shown.Left >= box.Left || !shown.Overlaps(box.Expanded(NameGap)))
            return;

        // A name ending at 210 and an option starting at 200 give 210 + 6 - 200 = 16 on the
        // screen.
        float overlap = shown.Right + NameGap - box.Left;
        UiRect parent = option.Node.Parent!.Rect;
        // Subtracting the converted origin drops the parent's offset and leaves only its scale:
        // where one local unit covers two on the screen, 16 becomes 8.
        float step = parent.ScreenToLocal(new Vector2(overlap, 0)).X - parent.ScreenToLocal(Vector2.Zero).X;
        option.Shift += new Vector2(step, 0);
    }

    /// <summary>A first category with sub categories lists its first one, so that the window never opens empty.</summary>
    private void OpenFirstCategory()
    {
        if (MainSlots().FirstOrDefault() is not { } first)
            return;

        first.OnClickCategory();
        // Picks a sub category only if the click left the slot folded out and it has any.
        if (first.IsFoldedOut && first.SubCategories.Count > 0)
            first.SelectSubCategoryEntry(first.SubCategories[0]);
    }

    private bool IsListed(CItemMakeProperty recipe, EPlayerClass _class, int type, int sub)
    {
        if (type == 0)
            return !m_blFilterMakeEnable || IsEnoughMaterials(recipe.m_nItemIndex, recipe.m_nItemPower);

        // Sub category 1 takes in the whole main category: type 3 with sub 1 lists every sub type
        // of 3, while sub 2 lists only sub type 2. PC_COMMON skips the class test. The material
        // check comes last because it counts the bag, and so runs only for recipes that pass the
        // rest.
        return recipe.m_nMainType == type
            && (sub == 1 || recipe.m_nSubType == sub)
            && (_class == EPlayerClass.PC_COMMON || CGameUtility.IsUseClass(_class, recipe.m_eUseClass))
            && (!m_blFilterMakeEnable || IsEnoughMaterials(recipe.m_nItemIndex, recipe.m_nItemPower));
    }

    /// <summary>
    /// An index outside the list gives null instead of throwing.
    /// </summary>
    private CBaseScrollItem? OnGetMakeItem(int _nIndex) =>
        _nIndex >= 0 && _nIndex < m_listShowMakeItems.Count ? m_listShowMakeItems[_nIndex] : null;

    private void SaveLastPosition() => LastScrollPosition = m_scrollView.VerticalPosition;

    private void LoadLastPosition() => m_scrollView.VerticalPosition = (float)LastScrollPosition;
}
