/*
 * Draws one candidate item for a collection slot and carries out the step its button offers.
 * OnUpdateViews gets the item's state from the player's data, ShowAction sets up the button and
 * may lower that state, and SetItemCheck then draws the count and badge from the result. The ids
 * are stored last, and the click handlers work from them and from m_ItemState. A click leads to
 * the craft window, to the registration question of the collection popup, or to the enchant
 * window.
 */
namespace Qel;

/// <summary>
/// One candidate of the replacement popup, with the one step it offers now: register it, make more of a material,
/// or enchant a lower copy up to the level the slot needs.
/// </summary>
public sealed class CUIItemCollectReplacementSlot : CUIScrollSlotBase
{
    private const int MaxShownCount = 999;
    private static readonly Color Grey = new(100 / 255f, 100 / 255f, 100 / 255f, 1);

    public Image m_ItemSlotImage;
    public Image m_ItemImage;
    public Label m_ItemEnchantText;
    public Image m_ItemStateImage;
    public Label m_ItemStateText;
    public Label m_ItemText;
    public Label textQuantity;
    public Image m_BaseImg;
    public Image m_SelectImg;
    public Image m_ItemBg;
    public Button m_ItemLocation;
    public Button m_ItemRegistration;
    public Label m_ItemRegistrationText;
    public CUIItemCollectPopup m_CollectPopup;
    public SceneObject? m_Effect_SoulEnchant;

    public uint m_ItemCollectionIdx;
    public uint m_ItemIdx;
    public short m_ItemEnchant;
    public short m_ItemSoulEnchant;
    public int itemGroup;
    public int itemNum;
    /// <summary>
    /// The state as the last drawing left it, perhaps lowered by ShowAction. Clicks act on it
    /// without asking the player's data again, so the row must be redrawn after the bag changes.
    /// </summary>
    public EICITEM_TYPE m_ItemState;

    protected override void OnCreate()
    {
        m_Effect_SoulEnchant?.SetActive(false);
        m_ItemLocation.Clicked.Set(OnClickLocation);
        m_ItemRegistration.Clicked.Add(OnClickItem);
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CUIItemCollectReplacementData data)
            return;

        // Cleared before the lookups, so a row whose item or collection is unknown holds zeros,
        // not the ids of the candidate drawn before.
        m_ItemEnchant = 0;
        m_ItemSoulEnchant = 0;
        m_ItemCollectionIdx = 0;
        m_ItemIdx = 0;
        if (
            CGameTable.ItemData.Find(data._ItemIdx) is not { } row
            || !CGameTable.ItemCollection.IsKey(data._CollectIdx)
        )
            return;

        m_ItemImage.Sprite = CSpriteAtlas.GetItemSprite(row.m_Icon_Img);
        m_ItemSlotImage.Color = CGameUtility.GetItemGradeColor(row.m_Grade);
        m_ItemEnchantText.Text = data._ItemEnchant >= 1 ? $"+{data._ItemEnchant}" : "";
        m_Effect_SoulEnchant?.SetActive(data._ItemSoulEnchant > 0);

        var collection = CGameTable.ItemCollection.GetValue(data._CollectIdx);
        m_ItemState = CNetData.s_Instance.GetItemState(
            collection.cGroupType,
            data._ItemEnchant,
            data._ItemSoulEnchant,
            data._ItemIdx,
            data.itemQuantity
        );
        m_SelectImg.SetActive(false);
        m_ItemText.Text = NameOf(row, data);
        // Must come before SetItemCheck, since it can change m_ItemState, which the next line
        // passes on.
        ShowAction(data, IsPossibleNow(data));
        SetItemCheck(m_ItemState, data);

        m_ItemIdx = data._ItemIdx;
        m_ItemEnchant = data._ItemEnchant;
        m_ItemCollectionIdx = data._CollectIdx;
        m_ItemSoulEnchant = data._ItemSoulEnchant;
        itemGroup = data.itemGroup;
        itemNum = data.itemNum;
    }

    public void SetItemCheck(EICITEM_TYPE _eState, CUIItemCollectReplacementData data)
    {
        // Both numbers stop at 999: 1500 owned of 1200 needed reads 999/999.
        int owned = Math.Clamp(CNetData.s_Instance.GetItemTotleCount(data._ItemIdx, true), 0, MaxShownCount);
        textQuantity.Text = $"{owned}/{Math.Min(data.itemQuantity, MaxShownCount)}";
        textQuantity.SetActive(true);
        // The pattern covers both states, so this means a material that is in either the keep or
        // the none state. Gear in the none state therefore shows no count.
        bool showsCount = data.IsMaterial && _eState is EICITEM_TYPE.EIC_KEEP or EICITEM_TYPE.EIC_NONE;
        switch (_eState)
        {
            case EICITEM_TYPE.EIC_REGISTRATION:
                textQuantity.SetActive(false);
                m_ItemStateImage.SetActive(true);
                m_ItemStateText.Text = CLocalization.Format("Text_Item_Collection_Register");
                return;
            case EICITEM_TYPE.EIC_COMPLETE:
                textQuantity.SetActive(false);
                m_ItemStateImage.SetActive(false);
                return;
        }

        // Gear in the keep state leaves here with the count still shown, as it was switched on
        // above.
        if (!data.IsMaterial && _eState == EICITEM_TYPE.EIC_KEEP)
            return;

        textQuantity.SetActive(showsCount);
        m_ItemStateImage.SetActive(false);
    }

    public void OnClickItem()
    {
        // Only a material in the keep state opens the craft window. Gear in that state matches no
        // case and goes on to enchanting.
        switch (m_ItemState)
        {
            case EICITEM_TYPE.EIC_KEEP when CGameUtility.GetItemType(m_ItemIdx) == EItemType.IT_MATERIAL:
                CUIManager
                    .s_Instance.OpenWindow<CUIItemMakePopup>(UI_UID.ItemMakePopup)
                    ?.SetPopup(m_ItemIdx, m_ItemEnchant, null, false, false);
                return;
            case EICITEM_TYPE.EIC_REGISTRATION:
                m_CollectPopup.SetItemRegistration(
                    m_ItemCollectionIdx,
                    m_ItemIdx,
                    m_ItemEnchant,
                    m_ItemSoulEnchant,
                    itemGroup,
                    itemNum
                );
                return;
        }

        EnchantLowerCopy();
    }

    public void OnClickLocation() =>
        CUIManager
            .s_Instance.OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup)
            ?.SetTargetItem(m_ItemIdx, m_ItemEnchant);

    /// <summary>Materials can be crafted up to the count; other items count when a copy of that soul kind is owned.</summary>
    private static bool IsPossibleNow(CUIItemCollectReplacementData data) =>
        data.IsMaterial
            ? CNetData.s_Instance.GetItemMakeCount(data._ItemIdx) >= data.itemQuantity
            : CNetData.s_Instance.GetItemSoulEnchant(data._ItemIdx, data._ItemSoulEnchant);

    private void ShowAction(CUIItemCollectReplacementData data, bool isPossible)
    {
        bool isOpen = m_ItemState is EICITEM_TYPE.EIC_KEEP or EICITEM_TYPE.EIC_REGISTRATION;
        m_ItemBg.SetActive(!isOpen);
        // The state alone isn't enough: the candidate must also pass IsPossibleNow, which for a
        // material needing 10 means that at least 10 can be made.
        bool enables = isOpen && isPossible;
        m_BaseImg.TakesPointer = enables;
        CGameUtility.SetButtonActive(m_ItemRegistration, enables, true);
        m_ItemRegistrationText.Color = enables ? Color.White : Grey;
        if (enables)
            m_ItemRegistrationText.Text = CLocalization.Format(ActionKey(data));
        else if (isOpen)
            m_ItemState = data.itemQuantity >= 2 ? EICITEM_TYPE.EIC_KEEP : EICITEM_TYPE.EIC_NONE;
    }

    private string ActionKey(CUIItemCollectReplacementData data)
    {
        // Called only for an enabled button, so the state is registration or keep; in keep,
        // materials are made and gear is enchanted.
        if (m_ItemState == EICITEM_TYPE.EIC_REGISTRATION)
            return "Text_ItemCollect_Selectbutton";
        return data.IsMaterial ? "Text_Make" : "Text_EnchantButton";
    }

    private static string NameOf(CGameTable.SItemData row, CUIItemCollectReplacementData data)
    {
        string colour = CGameUtility.GetItemGradeNameColor(row.m_Grade, row.Equip_Slot);
        // Parts that don't apply stay empty. Enchant 5 gives a coloured +5 and a space before the
        // name; enchant 0 gives nothing.
        string enchant = data._ItemEnchant != 0 ? $"<color=#{colour}>+{data._ItemEnchant}</color> " : "";
        string soul = "";
        if (data._ItemSoulEnchant >= 1)
        {
            // Chinese text sets no space between the soul prefix and the name.
            string gap = ProjectSetting.IsChineseLanguage() ? "" : " ";
            soul = $"<color=#{colour}>{CLocalization.GetValue("Text_SoulEnchantPreName")}</color>{gap}";
        }
        return enchant + soul + row.NameNormal;
    }

    private void EnchantLowerCopy()
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_ENCHANT, true))
        {
            Log.Info("ItemCollection Get Item Inven -> ContentDefine.CONTENT_ENCHANT Not");
            return;
        }

        // Looks for an owned copy below the needed enchant and of the same soul kind. Without one
        // the click only writes a log line.
        var lower = CNetData.s_Instance.GetLowerEnchantItemId(m_ItemEnchant, m_ItemIdx, m_ItemSoulEnchant);
        if (lower is null)
        {
            Log.Info($"ItemCollection Get Item Inven -> Enchant : {m_ItemEnchant} -  ItemIdx : {m_ItemIdx}");
            return;
        }

        var enchant = CUIManager.s_Instance.GetCreateWindow<CUIEnchant>(UI_UID.Enchant);
        // The item is set before the window opens; both steps are skipped if no window could be
        // had.
        enchant?.SetEnchantItem(lower);
        enchant?.Open();
    }
}
