/*
 * Lays out one recipe in a reused list row. OnUpdateViews leads through SetSlot to ShowMadeItem
 * and LayOut; LayOut picks the materials, then lets the limit and the price switch the make button
 * off, and SetSoulEnchant sets the final name last. Picking another material later goes through
 * the second SetMaterial, which replaces one entry and works out the soul state again.
 * m_listMaterials is what the make button hands on, so it must match the icons shown.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>A recipe row of the crafting list: the made item, its cost, its materials and the make button.</summary>
public sealed partial class CUIItemMakeSlot : CUIScrollSlotBase
{
    /// <summary>
    /// Shift of the cost icon and text on rows that show a closing time.
    /// </summary>
    private const float LimitedCostRise = 15;

    public Transform m_trItem;
    public Label m_txtItemName;
    public Image m_imgCostType;
    public Label m_txtCostValue;
    public Label m_txtPeriod;
    public Transform m_trMaterialParent;
    public Button m_btnMake;
    public Label m_txtMakeBtn;
    public SceneObject? soulEnchantEffect;
    public SceneObject? spiritEnchantEffect;

    private readonly List<MaterialInfo> m_listMaterials = [];
    private uint m_nItemIndex;
    private int m_nItemPower;
    private bool isMakingSoulEnchanted;
    private CUIWindow? m_eventReceiver;
    /// <summary>
    /// Positions from the layout. PlaceCost adds to these and not to the current ones, or a reused
    /// row would drift by 15 each time.
    /// </summary>
    private Vector2 m_vImgCostPos;
    private Vector2 m_vTextCostPos;
    private Color m_clrGold;
    /// <summary>
    /// Kept because a limited recipe overwrites the button text with its count, and the next recipe
    /// in this row needs the caption back.
    /// </summary>
    private string m_strMakeCaption = "";
    private CUIItemSlot? m_iconSlot;

    public uint ItemIndex => m_nItemIndex;
    public int ItemPower => m_nItemPower;
    /// <summary>
    /// The row's live list, which the next layout clears; OnClickMake hands out a copy.
    /// </summary>
    public IReadOnlyList<MaterialInfo> Materials => m_listMaterials;
    public bool IsMakingSoulEnchanted => isMakingSoulEnchanted;

    public override void OnUpdateViews(CBaseScrollItem? _item)
    {
        // Null and other kinds of scroll items leave the row as it is.
        if (_item is CItemMakeProperty recipe)
            SetSlot(recipe.m_nItemIndex, recipe.m_nItemPower);
    }

    public void SetSlot(uint _nItemIndex, int _nItemPower)
    {
        (m_nItemIndex, m_nItemPower) = (_nItemIndex, _nItemPower);
        ShowMadeItem();
        if (s_ItemMake.IsKey(_nItemIndex, _nItemPower) && s_ItemMake.GetValue(_nItemIndex, _nItemPower) is { } recipe)
            LayOut(recipe);
        else
            SetSoulEnchant(false);
    }

    /// <summary>Fills the material slots with the first alternative that suffices; true when a soul copy was chosen.</summary>
    public bool SetMaterial(List<CItemMakeSlotData> _listData)
    {
        m_listMaterials.Clear();
        // The recipe shown before may have had more slots; MaterialSlot shows again the ones used
        // now.
        foreach (var child in m_trMaterialParent.Node.Children)
            child.SetActive(false);

        var recipe = s_ItemMake.GetValue(m_nItemIndex, m_nItemPower);
        bool soulAllowed = recipe is { MakeSoulUse: 1 } or { MakeSpiritUs: 1 };
        for (int i = 0; i < _listData.Count; i++)
        {
            var slot = MaterialSlot(i);
            int level = _listData[i].DataList[0].Enchant_Value;
            int owned = CUIItemMakeWindow.FindAvailableIndex(
                _listData[i],
                out uint item,
                out int needed,
                out bool soul,
                level,
                soulAllowed
            );
            slot.MaterialPower = level;
            (slot.MakeItemIndex, slot.MakeItemPower) = (m_nItemIndex, m_nItemPower);
            slot.m_parentSlot = this;
            slot.MakeCount = needed;
            slot.SlotIndex = i;
            slot.SetSlotEvent(m_eventReceiver, CUISlotBase.EventType.Evt_ItemMake_Material);
            slot.SetIcon(item, EEquipType.ET_None, owned, level, soul);
            // Added in slot order, so the position in m_listMaterials equals nSlot; the other
            // SetMaterial relies on that.
            m_listMaterials.Add(new MaterialInfo(item, i, needed, level, soul));
        }

        // Looks at the materials alone; LayOut applies limit and price after this.
        m_btnMake.Interactable = CheckActiveButton();
        return m_listMaterials.Any(material => material.isSoulEnchant);
    }

    /// <summary>Puts another alternative into one material slot.</summary>
    public void SetMaterial(uint _nItemIndex, int _nSlotIndex, int _nMatEnchant, bool _isSoulEnchanted)
    {
        var recipe = s_ItemMake.GetValue(m_nItemIndex, m_nItemPower);
        if (recipe is null || _nSlotIndex >= recipe.MakeSlotData.Count || _nSlotIndex >= m_listMaterials.Count)
            return;

        var alternatives = recipe.MakeSlotData[_nSlotIndex].DataList;
        // The last alternative with this ID counts, and the result is 0 if none has it. Where 2 of
        // A or 3 of B will do, picking B gives 3.
        int needed = alternatives.LastOrDefault(each => each.ItemID == _nItemIndex)?.ItemCount ?? 0;
        var slot = MaterialSlot(_nSlotIndex);
        slot.MakeCount = needed;
        int owned = OwnedCount(_nItemIndex, _nMatEnchant, _isSoulEnchanted);
        // The icon shows the level of the first alternative, while the owned count uses the level
        // passed in.
        slot.SetIcon(_nItemIndex, EEquipType.ET_None, owned, alternatives[0].Enchant_Value, _isSoulEnchanted);
        m_listMaterials[_nSlotIndex] = m_listMaterials[_nSlotIndex] with
        {
            nIndex = _nItemIndex,
            nCount = needed,
            nEnchant = _nMatEnchant,
            isSoulEnchant = _isSoulEnchanted,
        };
        m_btnMake.Interactable = CheckActiveButton();
        // One soul material is enough to make the result soul-enchanted, and it turns plain again
        // when the last one is replaced.
        SetSoulEnchant(m_listMaterials.Any(material => material.isSoulEnchant));
    }

    /// <summary>
    /// Needing 3 and owning 2 of one material gives false. An empty list gives true, as All does.
    /// </summary>
    public bool CheckActiveButton() =>
        m_listMaterials.All(material =>
            OwnedCount(material.nIndex, material.nEnchant, material.isSoulEnchant) >= material.nCount
        );

    /// <summary>
    /// Replaces the plain name from ShowMadeItem with one that may carry a prefix, so it has to run
    /// after it. An unknown item leaves the name alone.
    /// </summary>
    public void SetSoulEnchant(bool _isSoulEnchant)
    {
        isMakingSoulEnchanted = _isSoulEnchant;
        m_iconSlot?.SetSoulEnchant(_isSoulEnchant);
        bool spirit = MakeDisplay.IsSpiritRecipe(m_nItemIndex, m_nItemPower);
        if (s_ItemData.Find(m_nItemIndex) is { } row)
            m_txtItemName.Text = MakeDisplay.WithoutSpaces(
                MakeDisplay.SoulPrefix(row, _isSoulEnchant, spirit) + MakeDisplay.LocalName(row)
            );
        MakeDisplay.ShowEffect(soulEnchantEffect, spiritEnchantEffect, _isSoulEnchant, spirit);
    }

    protected override void OnCreate()
    {
        m_eventReceiver = ItemWindows.Existing<CUIItemMakeWindow>(UI_UID.ItemMake);
        m_vImgCostPos = m_imgCostType.Rect.Shift;
        m_vTextCostPos = m_txtCostValue.Rect.Shift;
        m_clrGold = m_txtCostValue.Color;
        m_strMakeCaption = MakeDisplay.LayoutText(m_txtMakeBtn);
        m_iconSlot = MakeDisplay.IconSlot(m_trItem);
        m_btnMake.Clicked.Add(OnClickMake);
    }

    /// <summary>
    /// Empties the row for its next recipe. It has to come before SetSlot, or it would clear the
    /// materials just chosen.
    /// </summary>
    protected override void OnEnable()
    {
        isMakingSoulEnchanted = false;
        MakeDisplay.ShowEffect(soulEnchantEffect, spiritEnchantEffect, false, false);
        m_iconSlot?.ClearItem();
        foreach (var child in m_trMaterialParent.Node.Children)
            child.SetActive(false);
        m_listMaterials.Clear();
    }

    /// <summary>
    /// Passes a copy of the list, because this row clears its own at the next layout while the
    /// popup may still be using it.
    /// </summary>
    private void OnClickMake() =>
        ItemWindows
            .Existing<CUIItemMakeWindow>(UI_UID.ItemMake)
            ?.OpenMakePopup(m_nItemIndex, m_nItemPower, [.. m_listMaterials], isMakingSoulEnchanted);

    private void ShowMadeItem()
    {
        if (m_iconSlot is null)
            return;

        m_iconSlot.SetActive(true);
        m_iconSlot.ShowTooltip = false;
        if (s_ItemData.Find(m_nItemIndex) is { } row)
        {
            m_iconSlot.SetSlotEvent(m_eventReceiver, CUISlotBase.EventType.Evt_ItemMake_Item);
            m_iconSlot.SetIcon(m_nItemIndex, EEquipType.ET_None, 0, m_nItemPower);
            m_txtItemName.Text = MakeDisplay.LocalName(row);
        }
        else
        {
            m_iconSlot.ClearItem();
            m_txtItemName.Text = "";
        }
    }

    private void LayOut(SItemMake recipe)
    {
        m_imgCostType.Sprite = Propert.ItemIcon(recipe.Money_Type);
        m_txtCostValue.Text = StringHelper.GroupSeparator(recipe.Money_Value);
        // Comes first because it sets the button from the materials. ShowLimit sets it again with
        // the limit included, and the price check below only switches it off; in another order a
        // later step could switch it back on.
        bool soul = SetMaterial(recipe.MakeSlotData);
        if (RecipeRules.IsLimited(recipe.Make_Type))
            ShowLimit(recipe);
        else
        {
            m_txtPeriod.SetActive(false);
            PlaceCost(raised: false);
            m_txtMakeBtn.Text = m_strMakeCaption;
        }

        // A currency that IsCounted rejects gets no price check here.
        if (MakeDisplay.IsCounted(recipe.Money_Type))
        {
            bool canPay = MakeDisplay.CanPay(recipe.Money_Type, recipe.Money_Value);
            m_txtCostValue.Color = canPay ? m_clrGold : Palette.PureRed;
            if (!canPay)
                m_btnMake.Interactable = false;
        }

        SetSoulEnchant(soul);
    }

    private void ShowLimit(SItemMake recipe)
    {
        bool hasClosing = recipe.Closing_Time != "0";
        PlaceCost(raised: hasClosing);
        m_txtPeriod.SetActive(hasClosing);
        if (hasClosing)
            m_txtPeriod.Text = CLocalization.Format("Text_SellPeriod", recipe.Closing_Time);

        int made = RecipeRules.MadeCount(m_nItemIndex);
        m_txtMakeBtn.Text = $"{CLocalization.GetValue("Text_Select")}\n({made} / {recipe.Limit_Amount})";
        // Repeats the material check, as this assignment replaces the value SetMaterial gave. At 5
        // of 5 made the button is off even with enough materials.
        m_btnMake.Interactable = made < recipe.Limit_Amount && CheckActiveButton();
    }

    private void PlaceCost(bool raised)
    {
        var rise = raised ? new Vector2(0, LimitedCostRise) : Vector2.Zero;
        m_imgCostType.Rect.Shift = m_vImgCostPos + rise;
        m_txtCostValue.Rect.Shift = m_vTextCostPos + rise;
    }

    private CUISlotMakeChange MaterialSlot(int index)
    {
        // Shown here because the first SetMaterial hides the children before it fills them.
        var slot = CUIUtile.GetPoolIndex<CUISlotMakeChange>(m_trMaterialParent, index, CUISlotMakeChange.TemplateName)!;
        slot.SetActive(true);
        return slot;
    }

    private static int OwnedCount(uint item, int level, bool soul) => CUIItemMakeWindow.OwnedCount(item, level, soul);
}
