namespace Qel;

/// <summary>
/// One goods row of the cash store: its picture, price, limits and tags, a cover when it cannot be bought, and the
/// time left in its sale. A tap leads to the purchase the goods' kind calls for.
/// </summary>
public sealed partial class CUIStoreSlot : Base
{
    private static readonly Color SpecialPrice = new(1, 0.9411f, 0, 1);

    public Image m_imgSlot;
    public Image? m_imgCostType;
    public Button m_btnSlot;
    public Button m_btnGoodsDetail;
    public Label m_txtGoodsName;
    public Label m_txtCost;
    public Label m_txtBuyLimitCondition;
    public SceneObject m_goMileage;
    public Label m_txtMileage;
    public Label m_txtSellEndDate;
    public SceneObject m_goDeadlineSoon;
    public SceneObject m_goBuyLimitCover;
    public Label m_txtBuyLimitCover;
    public Label m_txtBuyLimitCoverRefreshDatetime;
    public Image? m_imgTagCenter;
    public Label? m_txtTagCenter;
    public Image? m_imgTagRight;
    public Label? m_txtTagRight;
    public Image? m_imgTagDia;
    public Label? m_txtTagDia;

    // A small card stands each tag on a backing of its own, shown with the tag, so that it reads over the picture.
    public SceneObject? m_goTagCenter;
    public SceneObject? m_goTagRight;
    public SceneObject? m_goTagDia;

    private CGameTable.SStoreBase? m_slotData;
    private IDisposable? hLeftTime;

    public CGameTable.SStoreBase? SlotData => m_slotData;

    protected override void OnCreate()
    {
        m_btnSlot.Clicked.Add(OnSlotClick);
        m_btnGoodsDetail.Clicked.Add(OnDetailClick);

        // Diamonds taken from the safebox, or gold earned while the store is open, change what the player can pay
        // without a redraw of the window, so the price's colour follows the purse.
        this.Watch(() => m_slotData is { } goods && CanPay(goods))
            .Subscribe(_ =>
            {
                if (m_slotData is { } goods)
                    ShowPrice(goods);
            });
    }

    protected override void OnDestroy()
    {
        m_imgSlot.Sprite = null;
        m_imgCostType?.Sprite = null;
        StopCountdown();
    }

    /// <summary>Shows the goods, or hides the slot when they are not on sale or are bought out and hidden.</summary>
    public void SetStoreData(CGameTable.SStoreBase? _data)
    {
        bool isOnSaleByServer =
            _data is not null
            && CNetData.s_Instance.m_dicSaledProductOfServer.TryGetValue(_data.Index, out var flag)
            && flag.bIsSaleAtDB;
        if (_data is null || !(isOnSaleByServer || _data.On_Sale == 1) || IsHiddenSoldOut(_data))
        {
            Node.SetActive(false);
            return;
        }

        Reset(_data);
        CoverLevels(_data);
        m_txtBuyLimitCondition.Text = BuyLimitLine(_data);
        CoverSoldOut(_data);
        ShowMileage(_data);
        ShowPrice(_data);
        StartCountdown(_data);
        if (_data.Category == (int)EStoreCategory.WorldMove && m_btnSlot.Interactable)
        {
            var transfers = CNetData.s_Instance.m_cWorldMoveInfo;
            SetStoreDataWorldMove(transfers.nMoveRet == 0, transfers.nWorldMoveLimitCnt, transfers.nWorldMoveCnt);
        }
        UpdateTag(_data);
    }

    private static bool IsHiddenSoldOut(CGameTable.SStoreBase goods) =>
        goods.Soldout_Hide_Check && goods.Max_Buy_Count >= 1 && goods.m_nBuyCount >= goods.Max_Buy_Count;

    private void Reset(CGameTable.SStoreBase goods)
    {
        m_slotData = goods;
        Node.SetActive(true);
        m_goDeadlineSoon.SetActive(false);
        m_txtBuyLimitCoverRefreshDatetime.Text = "";
        m_txtBuyLimitCoverRefreshDatetime.SetActive(false);
        m_goBuyLimitCover.SetActive(false);
        CGameUtility.SetButtonActive(m_btnSlot, true, true);
        m_txtGoodsName.Text = goods.Item_Name;
        m_imgSlot.Sprite = CSpriteAtlas.GetStoreSprite(goods.StoreItem_Img);
        if (m_imgSlot.Sprite is null)
            Log.Error(
                $"해당 상품 이미지가 StoreIcon 아틀라스내에 없습니다. id: {goods.Index} , sprite: {goods.StoreItem_Img}"
            );
    }

    private void CoverLevels(CGameTable.SStoreBase goods)
    {
        int level = CNetData.s_Instance.GetMyPlayerLevel();
        if (goods.Min_Level > 0 && level < goods.Min_Level)
            Cover(CLocalization.Format("Text_Store_AndMoreThan", goods.Min_Level));
        if (goods.Max_Level > 0 && level > goods.Max_Level)
            Cover(CLocalization.Format("Text_Store_AndLessThan", goods.Max_Level));
    }

    /// <summary>How often the goods may be bought, and how often they were.</summary>
    public static string BuyLimitLine(CGameTable.SStoreBase goods)
    {
        if (goods.Buy_Type == EStoreBuyType.SBT_ROULETTE)
            return "";

        string line = ResetText(goods);
        if (line.Length > 0)
            line += ", ";
        if (goods.Max_Buy_Count > 0)
            line += $"{goods.m_nBuyCount}/{goods.Max_Buy_Count}";
        return line;
    }

    /// <summary>The period after which the goods' count starts again, or whom it counts.</summary>
    public static string ResetText(CGameTable.SStoreBase goods) =>
        goods.Reset_Type switch
        {
            1 => CLocalization.Format("Text_Store_EveryDay"),
            2 => CLocalization.Format("Text_Store_EveryWeek"),
            3 => CLocalization.Format("Text_Store_EveryMonth"),
            5 => CLocalization.Format("Text_Store_AllDay"),
            4 when goods.Account_Type == 1 => CLocalization.GetValue("Text_Store_Character"),
            4 when goods.Account_Type == 2 => CLocalization.GetValue("Text_Store_Account"),
            _ => "",
        };

    private void CoverSoldOut(CGameTable.SStoreBase goods)
    {
        if (!CUIStoreWindow.IsSoldOut(goods))
            return;

        Cover(CLocalization.GetValue("Store_Soldout"));
        if (goods is CGameTable.SStoreDataInMoney { Tax_Type: 1 })
        {
            m_txtBuyLimitCoverRefreshDatetime.Text = CLocalization.GetValue("Text_Soldout_Npcshop_Tip");
            m_txtBuyLimitCoverRefreshDatetime.SetActive(true);
        }
    }

    private void ShowMileage(CGameTable.SStoreBase goods)
    {
        bool hasMileage = goods.Buy_Type != EStoreBuyType.SBT_ROULETTE && goods.Get_Mileage > 0;
        m_goMileage.SetActive(hasMileage);
        m_txtMileage.Text = hasMileage ? StringHelper.GroupSeparator(goods.Get_Mileage) : "";
    }

    private void ShowPrice(CGameTable.SStoreBase goods)
    {
        bool isRoulette = goods.Buy_Type == EStoreBuyType.SBT_ROULETTE;
        Color usual =
            goods.Recommender_Check_EventPatch == EStoreRecommendType.SRT_SPECIAL ? SpecialPrice : Color.White;
        if (m_imgCostType is not null)
        {
            if (goods.Use_Money_Type == EPropertType.KRW)
            {
                m_imgCostType.SetActive(false);
                m_txtCost.Color = usual;
            }
            else if (isRoulette)
            {
                // A reused card would keep the red of unaffordable goods shown before, refusing a wheel that bears no
                // price of its own.
                m_imgCostType.SetActive(false);
                m_txtCost.Color = usual;
            }
            else
            {
                m_imgCostType.SetActive(true);
                m_imgCostType.Sprite = Propert.ItemIcon(goods.Use_Money_Type);
                m_txtCost.Color = CanPay(goods) ? usual : Palette.PureRed;
            }
        }
        // A roulette row has no one price: its button opens the wheel, where the spins are chosen and priced.
        m_txtCost.Text = isRoulette
            ? CLocalization.GetValue("Text_Roulette_Start")
            : CUIStoreWindow.GetGoodsCostString(goods, 1);
    }

    private static bool CanPay(CGameTable.SStoreBase goods) =>
        CNetData.s_Instance.m_PropertyData.PropertyCheck(goods.Use_Money_Type, goods.Use_Money_Amount);

    private void Cover(string reason)
    {
        m_goBuyLimitCover.SetActive(true);
        m_txtBuyLimitCover.Text = reason;
        CGameUtility.SetButtonActive(m_btnSlot, false, true);
    }
}
