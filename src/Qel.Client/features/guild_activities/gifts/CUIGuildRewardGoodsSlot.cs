/*
 * Shows one goods of the gift store and opens the purchase popup for it. SetStoreData must run
 * before SetPurchasesCount, which reads the limit and the period from the goods stored there. The
 * count left, m_nPurchasesCount, goes on to the popup with the goods when the guild master presses
 * buy. Other members only get a notice.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One goods of the gift store: its picture, name, price, level condition and purchases left.</summary>
public sealed class CUIGuildRewardGoodsSlot : Component
{
    /// <summary>
    /// The key of the text for a reset period. A type missing here shows its count without a
    /// period.
    /// </summary>
    private static readonly Dictionary<ENpcShopResetType, string> PeriodTexts = new()
    {
        [ENpcShopResetType.NSRT_NONE] = "Text_Store_EveryDay",
        [ENpcShopResetType.NSRT_DAILY] = "Text_Store_EveryDay",
        [ENpcShopResetType.NSRT_WEEKLY] = "Text_Store_EveryWeek",
        [ENpcShopResetType.NSRT_MONTHLY] = "Text_Store_EveryMonth",
        [ENpcShopResetType.NSRT_UNLIMIT] = "Text_Store_SeasonLimit",
        [ENpcShopResetType.NSRT_LIMIT] = "Text_Store_AllDay",
    };

    public Image m_imgItem;
    public Label m_txtName;
    public Image m_imgCost;
    public Label m_txtCost;
    public Label m_txtLimit;
    public Label m_txtLevel;
    public SceneObject m_goLimitCover;
    public UIButton m_btnBuy;

    [SetByCode]
    public CUIGuildRewardPurchasePopup m_PurchasePopup;

    public CGameTable.SNpcStoreItem m_slotSellData;
    /// <summary>
    /// Purchases still allowed, where -1 stands for no limit and 0 for a limit used up.
    /// </summary>
    public int m_nPurchasesCount = -1;

    protected override void OnCreate() => m_btnBuy.Clicked.Add(OnBuy);

    public void SetStoreData(CGameTable.SNpcStoreItem goods)
    {
        m_slotSellData = goods;
        Node.SetActive(true);
        // Cover, limit text, level text and button go back to their defaults first, so nothing of
        // the goods shown before remains.
        m_goLimitCover.SetActive(false);
        m_txtLimit.Text = "";
        m_txtLevel.Node.SetActive(false);
        m_btnBuy.Interactable = true;
        m_txtName.Text = GuildGiftStore.ItemName(goods.Item_Id);
        m_imgItem.Sprite = CSpriteAtlas.GetGuildPresentSprite(goods.NPCStoreItem_Img);
        // A limit of 0 means no level is required. With a limit of 5, a guild of level 4 sees the
        // level text and a dead button, and one of level 5 can buy.
        if (goods.Open_GuildLvLimit > 0 && Data.GetGuildLevel() < goods.Open_GuildLvLimit)
        {
            m_txtLevel.Node.SetActive(true);
            m_txtLevel.Text = CLocalization.Format("Text_GuildRaidLimitLevel", goods.Open_GuildLvLimit);
            m_btnBuy.Interactable = false;
        }
        m_imgCost.Sprite = PropertDisplay.ItemIcon(goods.Money_Type);
        m_txtCost.Text = StringHelper.GroupSeparator(goods.Money_Value);
        // A price that cannot be paid only turns red; the button stays as the level test left it.
        m_txtCost.Color = Data.m_PropertyData.PropertyCheck(goods.Money_Type, goods.Money_Value)
            ? Color.White
            : Palette.PureRed;
    }

    /// <summary>Purchases left in the period, or -1 for goods without a limit.</summary>
    public void SetPurchasesCount(int remainCount)
    {
        int limit = m_slotSellData.Goods_LimitCount;
        if (limit == 0)
        {
            m_nPurchasesCount = -1;
            m_txtLimit.Text = "";
            return;
        }

        // The argument counts purchases already made, whatever its name says. With a limit of 10
        // and an argument of 3, 7 are left and the text ends in 3/10.
        m_nPurchasesCount = limit - remainCount;
        string text = "";
        if (PeriodTexts.TryGetValue(m_slotSellData.Reset_Type, out var period))
            text = CLocalization.GetValue(period) + ", ";
        m_txtLimit.Text = limit > 0 ? $"{text}{remainCount}/{limit}" : text;
    }

    private void OnBuy()
    {
        if (Data.GuildMyData.m_byGuildUserPosition != (byte)EGuildUserPosition.GUP_MASTER)
        {
            CNotice.Log(CLocalization.GetValue("Msg_Gift_OpenFail"));
            return;
        }
        // Open comes first because it clears the selection and redraws with whatever goods the
        // popup last held; SelectItem then puts this goods in place.
        m_PurchasePopup.Open();
        m_PurchasePopup.SelectItem(m_slotSellData, m_nPurchasesCount);
    }
}
