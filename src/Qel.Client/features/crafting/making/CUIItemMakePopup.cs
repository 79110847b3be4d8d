/*
 * Lays out one recipe and keeps a stack of the recipes shown before it. OpenRecipe opens the
 * window, calls SetPopup and, for a limited recipe, asks the server for the count made. SetPopup
 * pushes the old recipe, then sets flags, materials, limit and amount in an order where later
 * steps read what earlier ones set. Close pops the stack and calls SetPopup again, or closes the
 * window when the stack is empty. Hiding through SetVisible resets a running make and leaves the
 * stack alone.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>
/// Shows one recipe with its materials, the amount and the price, and makes it. Opening a material's own recipe from
/// here keeps the recipe shown before, and closing goes back to it.
/// </summary>
public sealed partial class CUIItemMakePopup : CUIPopup
{
    public const int MAKE_MIN_AMOUNT = 1;

    public Label m_txtItemName;
    public SceneObject? soulEnchantedFx;
    public SceneObject? spiritEnchantedFx;
    public Transform m_trItem;
    public Slider m_sldMake;
    public SceneObject m_goUIFxMakingBar;
    public SceneObject m_normalSlotFx;
    public SceneObject m_soulEnchantedSlotFx;
    public ScrollView m_scMaterials;
    public Image m_imgMakePriceType;
    public Label m_txtMakePriceValue;
    public Button m_btnAmount;
    public Label m_txtAmount;
    public Button m_btnMinus;
    public Button m_btnPlus;
    public Button m_btnMake;
    public Button m_btnCancel;
    public SceneObject m_goChangeWindow;
    public ScrollView m_scChanges;
    public SceneObject m_pfLimitInfo;
    public Label m_txtTimeCount;
    public Label m_txtLimitServerCount;
    public Label m_txtCaution;
    public CUIItemMakeInfoOption m_goInfoOptionPopup;
    public float m_fMakeTime = 3;

    /// <summary>
    /// The material lists pushed here are not copied: SetPopup gives the popup a new list each
    /// time, so the old one is left to the history.
    /// </summary>
    private readonly Stack<MakeItemInfo> m_List_MakeItem = new();
    private List<CUIItemMakeSlot.MaterialInfo> m_listMaterials = [];
    private uint m_nItemIndex;
    private int m_nItemPower;
    private bool isSoulEnchantedItem;
    private bool isSpiritEnchantedItem;
    private int m_nAmount = MAKE_MIN_AMOUNT;
    /// <summary>
    /// CancelMakeEvent reads this to decide whether the amount buttons come back: they stay locked
    /// for 3 and 4.
    /// </summary>
    private int m_nLimitType;
    private long m_nLimitTypeMaxCount;
    private Color m_clrGold;
    private CUIItemSlot? m_iconSlot;
    private uint m_nInfoItemIndex;

    /// <summary>A recipe shown before, to go back to.</summary>
    public readonly record struct MakeItemInfo(
        uint itemIndex,
        int itemPower,
        List<CUIItemMakeSlot.MaterialInfo> materialList,
        bool soulEnchant
    );

    /// <summary>The count of the last limit-count answer.</summary>
    public int AlreadyMade { get; set; }

    /// <summary>The recipe shown may be made only so often.</summary>
    public bool LimitItem { get; set; }

    public uint ItemIndex => m_nItemIndex;
    public uint InfoItemIndex => m_nInfoItemIndex;
    public int ItemPower => m_nItemPower;
    public int Amount => m_nAmount;
    public bool IsSoulEnchantedItem => isSoulEnchantedItem;
    public int HistoryCount => m_List_MakeItem.Count;
    public IReadOnlyList<CUIItemMakeSlot.MaterialInfo> Materials => m_listMaterials;

    /// <summary>
    /// Looked up anew at each read from the current index and power; null when the table has no
    /// such recipe.
    /// </summary>
    private SItemMake? Recipe => s_ItemMake.GetValue(m_nItemIndex, m_nItemPower);

    /// <summary>Opens the popup on a recipe; a limited one asks the server how many were made already.</summary>
    public static void OpenRecipe(uint index, int power, List<CUIItemMakeSlot.MaterialInfo>? list, bool soul)
    {
        if (ItemWindows.Manager?.OpenWindow<CUIItemMakePopup>(UI_UID.ItemMakePopup) is not { } popup)
            return;

        var recipe = s_ItemMake.GetValue(index, power);
        // Set here too, because SetPopup returns before its own assignment when there is no recipe
        // and would leave the flag of the last one.
        popup.LimitItem = recipe is not null && RecipeRules.IsLimited(recipe.Make_Type);
        popup.SetPopup(index, power, list, soul, false);
        if (recipe is null || !popup.LimitItem)
            return;

        if (OccupyWarHelper.IsOnTheOccupyWarIn())
        {
            CNotice.Show(CLocalization.GetValue("ERR_UNABLE_MAKE_CROSSWORLD"));
            // SetVisible hides the popup without going back through the history, which Close would
            // do.
            popup.SetVisible(false);
            return;
        }

        CNetHandler.s_Instance.cs_item_make_limit_count_req(recipe.Limit_Type, (int)recipe.Item_Id, power);
    }

    public override void UIInitial()
    {
        // A second run would add the click handlers again, and one press of plus would then raise
        // the amount by 2.
        if (IsInitial)
            return;

        UID = UI_UID.ItemMakePopup;
        UseEscape = true;
        base.UIInitial();
        m_imgMakePriceType.Sprite = Propert.ItemIcon(EPropertType.GOLD);
        m_clrGold = m_txtMakePriceValue.Color;
        m_iconSlot = MakeDisplay.IconSlot(m_trItem);
        m_btnMinus.Clicked.Add(() => SetMakeAmount(m_nAmount - 1));
        m_btnPlus.Clicked.Add(() => SetMakeAmount(m_nAmount + 1));
        m_btnAmount.Clicked.Add(OpenNumberPad);
        m_btnMake.Clicked.Add(StartMaking);
        m_btnCancel.Clicked.Add(OnClickCancel);
        m_scChanges.Content!.Node.Children.FirstOrDefault()?.SetActive(false);
    }

    public override void SetVisible(bool blVisible)
    {
        // Showing a popup that is already shown changes nothing, so it keeps its amount and a
        // running bar.
        if (blVisible == m_blVisible)
            return;

        // Clears m_blMaking, so a bar cut short by hiding sends no request.
        if (!blVisible)
            CancelMakeEvent();
        base.SetVisible(blVisible);
        if (!blVisible)
            return;

        m_nAmount = MAKE_MIN_AMOUNT;
        m_txtAmount.Text = $"{MAKE_MIN_AMOUNT}";
        m_goUIFxMakingBar.SetActive(false);
        m_normalSlotFx.SetActive(false);
        m_soulEnchantedSlotFx.SetActive(false);
        m_goChangeWindow.SetActive(false);
        m_btnCancel.SetActive(false);
        m_btnMake.SetActive(true);
        m_goInfoOptionPopup.Show(false);
        ItemWindows.Manager?.m_ItemNameObj.IfAlive?.SetActive(false);
    }

    /// <summary>Goes back to the recipe shown before, if there is one; otherwise closes.</summary>
    public override void Close()
    {
        if (ItemWindows.Manager?.IsVisible(UI_UID.NumberPadPopup) == true)
            ItemWindows.Manager.CloseWindow(UI_UID.NumberPadPopup);

        // With A, B and C opened in turn the stack holds A and B: the first Close shows B, the
        // second A, and the third closes the window. Passing true as _isPrevPopup keeps the recipe
        // being left off the stack; otherwise Close would swap between two recipes without end.
        if (m_List_MakeItem.Count > 0)
        {
            CancelMakeEvent();
            var previous = m_List_MakeItem.Pop();
            SetPopup(previous.itemIndex, previous.itemPower, previous.materialList, previous.soulEnchant, true);
            return;
        }

        base.Close();
    }

    /// <summary>
    /// Closing keeps m_nItemIndex, so the next recipe laid out can push the last one; clearing
    /// drops such leftovers.
    /// </summary>
    public void ResetPrevMakePopupList() => m_List_MakeItem.Clear();

    public void SetPopup(
        uint _nItemIndex,
        int _nItemPower,
        List<CUIItemMakeSlot.MaterialInfo>? _list,
        bool _isSoulEnchantedItem,
        bool _isPrevPopup
    )
    {
        // Laying the shown recipe out again, as the limit-count answer does, is no step to go back to.
        bool isSameRecipe = (m_nItemIndex, m_nItemPower) == (_nItemIndex, _nItemPower);
        // Index 0 means that nothing was shown yet, so there is nothing to keep.
        if (m_nItemIndex != 0 && !_isPrevPopup && !(isSameRecipe && IsVisible()))
            m_List_MakeItem.Push(new(m_nItemIndex, m_nItemPower, m_listMaterials, isSoulEnchantedItem));

        m_goInfoOptionPopup.Show(false);
        (m_nItemIndex, m_nItemPower) = (_nItemIndex, _nItemPower);
        if (Recipe is not { } recipe)
            return;

        isSoulEnchantedItem = _isSoulEnchantedItem;
        isSpiritEnchantedItem = false;
        m_nLimitType = recipe.Limit_Type;
        LimitItem = RecipeRules.IsLimited(recipe.Make_Type);
        // Has to follow the assignment of isSoulEnchantedItem, since ChooseMaterials can turn it
        // on, and to come before the spirit check that reads it. A list passed in is taken as it
        // is, with the flag the caller gave.
        _list ??= ChooseMaterials(recipe);
        if (isSoulEnchantedItem)
            isSpiritEnchantedItem = MakeDisplay.IsSpiritItem(recipe.Item_Id) || recipe.MakeSpiritUs == 1;

        ShowLimit(recipe);
        // The popup gets a list of its own, so exchanging a material here leaves the caller's list
        // and the history alone.
        m_listMaterials = [.. _list.Select(material => material with { })];
        m_sldMake.Value = 0;
        if (s_ItemData.Find(_nItemIndex) is not null)
        {
            SetMakingItemText();
            m_iconSlot?.SetIcon(_nItemIndex, EEquipType.ET_None, 0, _nItemPower);
        }

        // What may still be made: a limit of 10 with 4 made leaves 6.
        m_nLimitTypeMaxCount = recipe.Limit_Amount - AlreadyMade;
        SetMakeAmount(m_nAmount);
        // Comes after SetMakeAmount to have the last word on the button. With a limit type other
        // than 0, 5 of 5 made switches it off.
        if (recipe.Limit_Type != 0 && AlreadyMade >= recipe.Limit_Amount)
            m_btnMake.Interactable = false;
    }

    /// <summary>
    /// Reads the soul and spirit flags, so it has to be called after they are set. An unknown item
    /// leaves the old name and effects in place.
    /// </summary>
    public void SetMakingItemText()
    {
        if (s_ItemData.Find(m_nItemIndex) is not { } row)
            return;

        m_txtItemName.Text = MakeDisplay.MadeItem(row, m_nItemPower, isSoulEnchantedItem, isSpiritEnchantedItem);
        MakeDisplay.ShowEffect(soulEnchantedFx, spiritEnchantedFx, isSoulEnchantedItem, isSpiritEnchantedItem);
    }

    /// <summary>
    /// Picks one alternative per slot through FindAvailableIndex, at the level of the slot's first
    /// alternative, so each DataList needs at least one entry. As a side effect a soul-enchanted
    /// pick turns isSoulEnchantedItem on; it never turns it off.
    /// </summary>
    private List<CUIItemMakeSlot.MaterialInfo> ChooseMaterials(SItemMake recipe)
    {
        List<CUIItemMakeSlot.MaterialInfo> chosen = [];
        for (int i = 0; i < recipe.MakeSlotData.Count; i++)
        {
            int level = recipe.MakeSlotData[i].DataList[0].Enchant_Value;
            CUIItemMakeWindow.FindAvailableIndex(
                recipe.MakeSlotData[i],
                out uint item,
                out int needed,
                out bool soul,
                level,
                recipe.MakeSoulUse == 1
            );
            chosen.Add(new(item, i, needed, level, soul));
            isSoulEnchantedItem |= soul;
        }
        return chosen;
    }

    private void ShowLimit(SItemMake recipe)
    {
        if (!LimitItem)
        {
            m_pfLimitInfo.SetActive(recipe.Failed_Rate > 0);
            m_txtTimeCount.SetActive(false);
            m_txtLimitServerCount.SetActive(false);
            m_txtCaution.SetActive(recipe.Failed_Rate > 0);
            return;
        }

        m_pfLimitInfo.SetActive(true);
        // A closing time of "0" stands for no period.
        bool hasPeriod = recipe.Closing_Time != "0";
        m_txtTimeCount.SetActive(hasPeriod);
        if (hasPeriod)
            m_txtTimeCount.Text = $"{CLocalization.GetValue("Text_Period")} {recipe.Open_Time} ~ {recipe.Closing_Time}";

        m_txtLimitServerCount.Text = $"{RecipeRules.ScopeLabel(recipe)} {AlreadyMade} / {recipe.Limit_Amount}";
        m_txtLimitServerCount.SetActive(recipe.Limit_Type != 0);
        m_txtCaution.SetActive(recipe.Failed_Rate > 0);
        if (RecipeRules.IsAmountFixed(recipe))
            EnableAmount(false);
    }

    private void EnableAmount(bool enable)
    {
        m_btnMinus.Interactable = enable;
        m_btnPlus.Interactable = enable;
        m_btnAmount.Interactable = enable;
    }

    /// <summary>
    /// Built from the children on each call; every child is expected to carry a material row.
    /// </summary>
    private IEnumerable<CUIItemMakePopupSlot> MaterialSlots() =>
        m_scMaterials.Content!.Node.Children.Select(child => child.Require<CUIItemMakePopupSlot>());
}
