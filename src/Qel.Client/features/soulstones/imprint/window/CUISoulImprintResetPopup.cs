/*
 * Offers two ways to pay for the reset of one status. SetData stores the status and its prices,
 * writes the texts and sets both buttons by what the player owns. A click checks the balance
 * again, hides the popup and sends the reset request with the chosen way to pay. Nothing is
 * deducted or cleared here.
 */
namespace Qel;

/// <summary>What a reset of a status costs in reset stones and in diamonds, and a button to pay either way.</summary>
public sealed class CUISoulImprintResetPopup : CUIBase
{
    public Label m_Text_Desc;
    public Label m_Text_Item;
    public Label m_Text_Cash;
    public Image m_Icon_Item;
    public Image m_Icon_Cash;
    public Button m_Btn_Item;
    public Button m_Btn_Cash;
    public Button m_Btn_Close;

    /// <summary>
    /// Null until SetData has run; both click handlers do nothing without it and the prices.
    /// </summary>
    private CNetData.CSoulImprintInfo? m_PrintInfo;
    private CGameTable.SPointConsumptionData? m_PointConsumptionData;

    private static uint ResetItem => CGameTable.SoulImprintConfig.SoulImprintResetItem;

    /// <summary>
    /// Read anew at each use, so the check on a click sees the present balance and not the one at
    /// opening.
    /// </summary>
    private static long Dia => CNetData.s_Instance.m_PropertyData.Dia;

    public void SetData(CNetData.CSoulImprintInfo _printInfo, CGameTable.SPointConsumptionData _pointConsumptionData)
    {
        (m_PrintInfo, m_PointConsumptionData) = (_printInfo, _pointConsumptionData);
        m_Text_Desc.Text = CLocalization.Format(
            "SoulImprint_ResetMessage",
            ImprintTexts.StatusName(_printInfo.m_nIndex),
            _printInfo.m_nUsedPoint
        );
        m_Text_Item.Text = StringHelper.GroupSeparator(_pointConsumptionData.Reset_Item_Count);
        m_Text_Cash.Text = StringHelper.GroupSeparator(_pointConsumptionData.Reset_Cash_Value);
        m_Icon_Cash.Sprite = Propert.ItemIcon(EPropertType.DIA);
        if (CGameTable.ItemData.Find(ResetItem) is { } item)
            m_Icon_Item.Sprite = CSpriteAtlas.GetItemSprite(item.Icon_Img);

        // Owning exactly the price is enough, here and in the click handlers: a price of 5 accepts
        // 5 stones and refuses 4.
        CGameUtility.SetButtonActive(m_Btn_Item, UsableItems() >= _pointConsumptionData.Reset_Item_Count, true);
        CGameUtility.SetButtonActive(m_Btn_Cash, Dia >= _pointConsumptionData.Reset_Cash_Value, true);
        SetActive(true);
    }

    protected override void OnCreate()
    {
        m_Btn_Item.Clicked.Add(OnClickItem);
        m_Btn_Cash.Clicked.Add(OnClickCash);
        m_Btn_Close.Clicked.Add(() => SetActive(false));
    }

    /// <summary>All stacks of the reset stone, unless every one of them is locked.</summary>
    private static int UsableItems()
    {
        var stacks = CNetData.s_Instance.InventoryItems.Where(item => item.m_item_index == ResetItem).ToList();
        // TrueForAll also holds for an empty list, so a player without the stone gets 0 by the
        // same branch.
        return stacks.TrueForAll(stack => stack.m_blLock) ? 0 : stacks.Sum(stack => stack.m_cCnt);
    }

    private void OnClickItem()
    {
        if (m_PrintInfo is null || m_PointConsumptionData is null)
            return;
        // The button was set when the popup opened, and the stacks may have changed since, so they
        // are counted again. A shortage leaves the popup open.
        if (UsableItems() < m_PointConsumptionData.Reset_Item_Count)
        {
            ImprintTexts.OneButtonBox("Text_Storage_NotEnoughItem");
            return;
        }

        SetActive(false);
        // The flag names the payment: false for reset stones, true for diamonds.
        CNetHandler.s_Instance.cs_soul_imprint_reset_req(m_PrintInfo.m_nIndex, false);
    }

    private void OnClickCash()
    {
        if (m_PrintInfo is null || m_PointConsumptionData is null)
            return;
        if (Dia < m_PointConsumptionData.Reset_Cash_Value)
        {
            ImprintTexts.OneButtonBox("Text_Storage_Expasion_NotEnoughDia");
            return;
        }

        SetActive(false);
        CNetHandler.s_Instance.cs_soul_imprint_reset_req(m_PrintInfo.m_nIndex, true);
    }
}
