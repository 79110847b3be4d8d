/*
 * Draws one candidate item for a material slot and acts on its buttons. OnUpdateViews stores the
 * row's data, asks the inventory for the item's state, and then sets the name and the controls
 * from the two. The stored data and state also steer the clicks: a registrable item is published
 * as a message with its UID, and otherwise a lower copy is sought for the enchant window.
 * SetItemState and OnClickItem therefore rely on OnUpdateViews having run first.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// A row of the material list: the item at the level the slot needs, and whether the player can register a copy now,
/// can first enchant or make one, or has none. Its buttons register, open the enchant window or show where to get it.
/// </summary>
public sealed class CUIForcePromotionCollectReplacementScrollItem : CUIScrollSlotBase
{
    /// <summary>
    /// The float divisor matters: 100 / 255f is about 0.39, while whole-number division would give
    /// 0 and so black.
    /// </summary>
    private static readonly Color GreyLabel = new(100 / 255f, 100 / 255f, 100 / 255f, 1);

    public Image itemImage;
    public Image itemGradeImage;
    public SceneObject itemStateImage;
    public Image baseImage;
    public SceneObject selectedImage;
    public SceneObject backgroundImage;
    public Label enchantLevelText;
    public Label stateText;
    public Label nameText;
    public Label quantityText;
    public SceneObject? soulEnchantEffect;
    public Button locationButton;
    public Button registrationButton;
    public Label registrationText;

    /// <summary>
    /// Null until a row of the right type arrives, and again if another type is given; both buttons
    /// then do nothing.
    /// </summary>
    private CUIForcePromotionCollectReplacementScrollData? data;
    private EICITEM_TYPE itemState;

    public EICITEM_TYPE ItemState => itemState;

    protected override void OnStart()
    {
        locationButton.Clicked.Add(OnClickLocation);
        registrationButton.Clicked.Add(OnClickItem);
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        data = item as CUIForcePromotionCollectReplacementScrollData;
        if (data is null || CGameTable.s_ItemData.Find(data.ItemIndex) is not { } row)
            return;

        selectedImage.SetActive(false);
        itemImage.Sprite = CSpriteAtlas.GetItemSprite(row.Icon_Img);
        itemGradeImage.Color = CGameUtility.GetItemGradeColor(row.Grade);
        // A required level of 0 leaves the label empty instead of showing +0.
        enchantLevelText.Text = data.RequiredEnchantLevel >= 1 ? $"+{data.RequiredEnchantLevel}" : "";
        // Must be set before SetItemState below, which chooses its case by this field. The soul
        // enchant is passed as a number, 1 for a soul-enchanted row and 0 for a plain one.
        itemState = Data.GetEnchantItemState(
            (short)data.RequiredEnchantLevel,
            data.ItemIndex,
            (short)(data.IsSoulEnchanted ? 1 : 0)
        );
        soulEnchantEffect?.SetActive(data.IsSoulEnchanted);
        SetItemName(row, data);
        SetItemState(row, data);
    }

    /// <summary>
    /// Joins level, soul prefix and name, leaving out the parts that do not apply. At level 5 with
    /// a soul enchant the name reads +5, the prefix, then the item's name, the first two in the
    /// grade's colour.
    /// </summary>
    public void SetItemName(CGameTable.SItemData row, CUIForcePromotionCollectReplacementScrollData shown)
    {
        string colour = CGameUtility.GetItemGradeNameColor(row.Grade, row.Equip_Slot);
        string enchant =
            shown.RequiredEnchantLevel != 0 ? $"<color=#{colour}>+{shown.RequiredEnchantLevel}</color> " : "";
        // In Chinese the name follows the soul prefix without a space.
        string closing = ProjectSetting.IsChineseLanguage() ? "</color>" : "</color> ";
        string soul = shown.IsSoulEnchanted
            ? $"<color=#{colour}>{CLocalization.GetValue("Text_SoulEnchantPreName")}{closing}"
            : "";
        nameText.Text = enchant + soul + row.NameNormal;
    }

    public void SetItemState(CGameTable.SItemData row, CUIForcePromotionCollectReplacementScrollData shown)
    {
        switch (itemState)
        {
            // With no usable copy the button is greyed and blocked and the background object is
            // shown; ShowUsable reverses these settings.
            case EICITEM_TYPE.EIC_NONE:
                backgroundImage.SetActive(true);
                baseImage.TakesPointer = false;
                registrationText.Color = GreyLabel;
                registrationButton.Interactable = false;
                quantityText.SetActive(false);
                itemStateImage.SetActive(false);
                stateText.SetActive(false);
                break;
            case EICITEM_TYPE.EIC_KEEP:
                // A material is made and other items are enchanted, so the button's label follows
                // the item type.
                ShowUsable(row.m_Item_Type == EItemType.IT_MATERIAL ? "Text_Make" : "Text_EnchantButton");
                quantityText.Text = "";
                quantityText.SetActive(false);
                stateText.Text = CLocalization.Format("Text_Item_Collection_Have");
                break;
            case EICITEM_TYPE.EIC_REGISTRATION:
                ShowUsable("Text_ItemCollect_Selectbutton");
                quantityText.SetActive(false);
                stateText.Text = CLocalization.Format("Text_Item_Collection_Register");
                break;
            case EICITEM_TYPE.EIC_COMPLETE:
                quantityText.SetActive(false);
                itemStateImage.SetActive(false);
                stateText.SetActive(false);
                break;
        }
    }

    /// <summary>A copy to register hands its UID to the panel; a lower copy goes to the enchant window first.</summary>
    public void OnClickItem()
    {
        if (data is null)
            return;

        if (itemState == EICITEM_TYPE.EIC_REGISTRATION)
        {
            // The UID is looked up at the click, not when the row was drawn, so it comes from the
            // inventory as it is now.
            ulong uid = Data.GetItemUid(data.ItemIndex, data.RequiredEnchantLevel, true, true, !data.IsSoulEnchanted);
            MessageBus.Publish(new BusMessage.AddForcePromotionMaterial(data.ForceType, data.Slot, uid));
            return;
        }

        ulong lower = Data.GetItemUidWithMinimumEnchant(
            data.ItemIndex,
            data.RequiredEnchantLevel,
            true,
            true,
            !data.IsSoulEnchanted
        );
        // A UID of 0 counts as no copy found, and a UID no longer in the inventory is also
        // ignored, so the click then has no effect.
        if (lower == 0 || Data.m_dicInvenItem.GetValueOrDefault(lower) is not { } item)
            return;

        if (Windows.GetCreateWindow<CUIEnchant>(UI_UID.Enchant) is not { } enchant)
            return;

        // The item is handed over before the window opens, so that it opens with the item already
        // chosen.
        enchant.SetEnchantItem(item);
        enchant.Open();
    }

    /// <summary>
    /// Shared by the two states in which the button works. It switches the state text on but does
    /// not fill it, so each caller sets that text itself.
    /// </summary>
    private void ShowUsable(string buttonKey)
    {
        backgroundImage.SetActive(false);
        baseImage.TakesPointer = true;
        registrationText.Text = CLocalization.Format(buttonKey);
        registrationText.Color = Color.White;
        registrationButton.Interactable = true;
        itemStateImage.SetActive(true);
        stateText.SetActive(true);
    }

    private void OnClickLocation()
    {
        // The data is tested first, so without a row the location window is not opened at all.
        if (data is not null && Windows.OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup) is { } popup)
            popup.SetTargetItem(data.ItemIndex, data.RequiredEnchantLevel);
    }
}
