namespace Qel;

/// <summary>
/// Confirms the purchase of one goods row: what it holds, its conditions and limits, its price and, for goods that
/// stack, how many. A step-up row shows its chain's steps instead of a count.
/// </summary>
public sealed partial class CUIStorePopupBuyInfo : CUIPopup
{
    public SceneObject m_normalItemMainInfoTr;
    public SceneObject m_stepUpItemMainInfoTr;
    public Image m_imgGoods;
    public Label m_txtItemName;
    public Label m_txtLimitCondition;
    public Image m_stepUpItemImgGoods;
    public Label m_txtStepUpItemLimitCondition;
    public ScrollView m_stepUpItemScrollview;
    public CUIStoreStepupItemInfoSlot m_pfItemGoodsStepSlot;
    public ScrollView m_scrollview;
    public SceneObject m_pfDetailSlot;
    public SceneObject m_goLimitSlot;
    public Label m_txtLimitDesc;
    public Label m_txtNotice;
    public Button m_btnWarningDetail;
    public SceneObject m_goWarningDetail;
    public Button m_btnRandomDetail;
    public Button m_btnAdd1;
    public Button m_btnAdd5;
    public Button m_btnAdd10;
    public Button m_btnSetMax;
    public Button m_btnSetMin;
    public Button m_btnOpenNumberPad;
    public Label m_txtCount;
    public List<SceneObject> m_listShowByBuyAmount = [];
    public Image m_imgCostType;
    public Label m_txtCost;
    public Button m_btnConfirm;
    public Button m_btnCancel;
    public SceneObject? m_SponsorUI;
    public Label? m_SponsorText;

    private CGameTable.SStoreBase? m_storeData;
    private int m_nItemCount = 1;
    private bool m_blOpened;
    private string m_strMaketIDforJapan = "";
    private uint m_nEditorIDforJapan;

    // The purchase's own share of the busy circle. Its answer lowers it even when the popup was closed meanwhile, as when
    // another window took the store's place, and the answer then finds a popup made afresh.
    private static readonly CircleHold s_awaitingAnswer = new();

    /// <summary>The name that a popup's frame gives its panel in front of the veil.</summary>
    private const string PanelName = "Body";

    public CGameTable.SStoreBase? Goods => m_blOpened ? m_storeData : null;

    public int ItemCount => m_nItemCount;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Store_BuyPopup;
        UseEscape = true;
        base.UIInitial();
        (m_strMaketIDforJapan, m_nEditorIDforJapan) = ("", 0);
        m_btnAdd1.Clicked.Add(() => SetItemCount(m_nItemCount + 1));
        m_btnAdd5.Clicked.Add(() => SetItemCount(m_nItemCount + 5));
        m_btnAdd10.Clicked.Add(() => SetItemCount(m_nItemCount + 10));
        m_btnSetMax.Clicked.Add(() => SetItemCount(-1));
        m_btnSetMin.Clicked.Add(() => SetItemCount(1));
        m_btnOpenNumberPad.Clicked.Add(OpenNumberPad);
        m_btnWarningDetail.Clicked.Add(() => m_goWarningDetail.SetActive(true));
        m_btnConfirm.Clicked.Add(OnConfirm);
        m_btnCancel.Clicked.Add(Close);
        m_btnRandomDetail.Clicked.Add(OpenHelpPage);
        m_pfDetailSlot.SetActive(false);
        m_goWarningDetail.SetActive(false);
        m_pfItemGoodsStepSlot.SetActive(false);
        if (!m_blOpened)
            SetVisible(false);
    }

    public override bool Escape()
    {
        if (m_goWarningDetail.IsActive)
        {
            m_goWarningDetail.SetActive(false);
            return true;
        }
        return base.Escape();
    }

    /// <summary>
    /// Hides the panel while the popup stays open under a pet draw's result, which the purchase opens over it: the result
    /// is as wide as the panel, which would stand round its cards as though its price and buttons were the draw's. The
    /// result closes this popup with itself, and the next purchase shows the panel again.
    /// </summary>
    public void MakeWayForTheDraw() => Node.Child(PanelName)?.SetActive(false);

    public override void Open()
    {
        Node.Child(PanelName)?.SetActive(true);
        base.Open();
    }

    public void ClearMainInfo()
    {
        m_normalItemMainInfoTr.SetActive(false);
        m_stepUpItemMainInfoTr.SetActive(false);
        m_blOpened = false;
        m_storeData = null;
        m_strMaketIDforJapan = "";
    }

    /// <summary>The plain purchase, starting at a count of one.</summary>
    public void OpenPopup(CGameTable.SStoreBase _data)
    {
        UIInitial();
        ClearMainInfo();
        m_normalItemMainInfoTr.SetActive(true);
        (m_storeData, m_blOpened, m_nItemCount) = (_data, true, 1);
        ShowCountControls(_data);
        ClearDetails();
        Open();

        ShowTitle(_data);
        m_imgGoods.Sprite = CSpriteAtlas.GetStoreSprite(_data.StoreItem_Img);
        m_txtLimitCondition.Text = GetStrCondition(_data);
        m_txtCount.Text = StringHelper.GroupSeparator(m_nItemCount);
        ShowCurrency(_data);
        ShowHelpButton(_data);
        m_txtCost.Text = CUIStoreWindow.GetGoodsCostString(_data, m_nItemCount);
        CGameUtility.SetButtonActive(m_btnConfirm, true, true);

        FillDetails(_data);
        m_txtLimitDesc.Text = CUIStoreWindow.GetLimitDataString(_data);
        m_goLimitSlot.MoveToLast();
        RefreshSponsorUI(_data);
        Run(CUIStoreWindow.SetLayout(m_scrollview));
    }

    /// <summary>The purchase of one step of a chain, beside all the chain's steps.</summary>
    public void OpenStepUpPopup(CGameTable.SStoreBase _data)
    {
        UIInitial();
        ClearMainInfo();
        m_stepUpItemMainInfoTr.SetActive(true);
        (m_storeData, m_blOpened) = (_data, true);
        ShowCountControls(_data);
        Open();

        ShowTitle(_data);
        m_imgGoods.Sprite = CSpriteAtlas.GetStoreSprite(_data.StoreItem_Img);
        m_stepUpItemImgGoods.Sprite = m_imgGoods.Sprite;
        m_txtStepUpItemLimitCondition.Text = GetStrCondition(_data);
        // Every step shows its currency, whatever money it costs.
        ShowCurrency(_data);
        ShowSteps(_data);
        ShowHelpButton(_data);
        m_txtCost.Text = CUIStoreWindow.GetGoodsCostString(_data, m_nItemCount);
        CGameUtility.SetButtonActive(m_btnConfirm, true, true);
        RefreshSponsorUI(_data);

        ClearDetails();
        CUIStoreWindow.SetStorePackageList(_data, DetailContent, m_pfDetailSlot, false);
        CUIStoreWindow.SetPetData(_data, DetailContent, m_pfDetailSlot);
        m_txtLimitDesc.Text = "";
        m_goLimitSlot.SetActive(false);
        Run(CUIStoreWindow.SetLayout(m_scrollview));
        ShopWindows.Store?.StoreStorage.SetStorageList();
    }

    /// <summary>The pay-limit check of the age-verified market adds nothing to a purchase here.</summary>
    public void StorePayLimitCheckResultByJapan(Protocol.ErrorCode _code) { }

    /// <summary>The line of who may buy, how often, and how many were bought.</summary>
    public string GetStrCondition(CGameTable.SStoreBase _data)
    {
        string levels = (_data.Min_Level, _data.Max_Level) switch
        {
            (< 1, < 1) => "",
            (< 1, _) => CLocalization.Format("Text_Store_AndLessThan", _data.Max_Level),
            (_, < 1) => CLocalization.Format("Text_Store_AndMoreThan", _data.Min_Level),
            _ => $"{CLocalization.GetValue("Text_Level")} {_data.Min_Level}~{_data.Max_Level}",
        };
        string text = levels.Length > 0 ? levels + ", " : "";
        text += CUIStoreSlot.ResetText(_data);
        if (text.Length > 0 && !text.EndsWith(", ", StringComparison.Ordinal))
            text += ", ";
        if (_data.Max_Buy_Count >= 1)
            text += $"{_data.m_nBuyCount}/{_data.Max_Buy_Count}";
        return text;
    }

    /// <summary>The sponsor whom the player's real-money purchases support, where sponsors are on.</summary>
    public void RefreshSponsorUI(CGameTable.SStoreBase _data)
    {
        bool isShown = CGameTable.s_GameConfig.Sponsor_Menu && _data.Use_Money_Type == EPropertType.KRW;
        m_SponsorUI?.SetActive(isShown);
        if (!isShown || m_SponsorText is null)
            return;

        string sponsor = BJSupportHelper.HasInstance ? BJSupportHelper.s_Instance.m_BJInfo.Name : "";
        m_SponsorText.Text =
            sponsor.Length == 0
                ? CLocalization.GetValue("Text_Sponsor_None")
                : CLocalization.Format("Text_UI_SponsorName", sponsor);
    }

    private Transform DetailContent => m_scrollview.Content!.Node.Transform;

    private void ShowTitle(CGameTable.SStoreBase goods) =>
        m_txtItemName.Text = $"{goods.Item_Name} {CLocalization.GetValue("Text_Buy")}";

    private void ShowCountControls(CGameTable.SStoreBase goods)
    {
        foreach (var control in m_listShowByBuyAmount)
            control.SetActive(goods.Max_Stack > 1);
    }

    private void ShowCurrency(CGameTable.SStoreBase goods)
    {
        if (goods.Use_Money_Type == EPropertType.KRW)
        {
            m_imgCostType.SetActive(false);
            m_txtCost.Color = Color.White;
            m_txtNotice.Text = CLocalization.GetValue("Text_BuyWarning");
            m_btnWarningDetail.SetActive(!ProjectSetting.IsTaiwanServer() && !ProjectSetting.IsSouthEastAsiaServer());
            return;
        }

        m_imgCostType.SetActive(true);
        m_imgCostType.Sprite = Propert.ItemIcon(goods.Use_Money_Type);
        bool canPay = CNetData.s_Instance.m_PropertyData.PropertyCheck(goods.Use_Money_Type, goods.Use_Money_Amount);
        m_txtCost.Color = canPay ? Color.White : Palette.PureRed;
        m_txtNotice.Text = CLocalization.GetValue("Text_BuyWarning_Inmoney");
        m_btnWarningDetail.SetActive(false);
    }

    private void ShowHelpButton(CGameTable.SStoreBase goods) =>
        m_btnRandomDetail.SetActive(goods.URL_index != 0 && CGameTable.HelpUrlData.IsKey(goods.URL_index));

    private void OpenHelpPage()
    {
        if (m_storeData is not { URL_index: not 0 } goods || !CGameTable.HelpUrlData.IsKey(goods.URL_index))
            return;

        string address = CGameTable.HelpUrlData.GetValue(goods.URL_index).Help_URL;
        if (address.Length > 0)
            CUIWebViewPopup.Show(CLocalization.GetValue("Text_WatchRandomInfo"), address);
    }

    private void ShowSteps(CGameTable.SStoreBase goods)
    {
        var content = m_stepUpItemScrollview.Content!.Node.Transform;
        foreach (var old in content.Node.Children.Where(child => child != m_pfItemGoodsStepSlot.Node).ToList())
            old.Destroy();
        if (!CGameTable.StoreData.DicStepUpItemList.TryGetValue(goods.StepUp_Group, out var chain))
            return;

        foreach (uint index in chain)
        {
            if (CGameTable.StoreData.GetValue(index) is not { } step)
                continue;
            var row = CUIUtile.AddChild(content, m_pfItemGoodsStepSlot);
            row.SetData(step.Item_Name, step.StoreItem_Img, index);
        }
    }

    /// <summary>Hides every row of the detail list but the limit row, and goes back to its top.</summary>
    private void ClearDetails()
    {
        foreach (var row in DetailContent.Node.Children)
            row.SetActive(row == m_goLimitSlot);
        m_scrollview.VerticalPosition = 0;
    }

    private void FillDetails(CGameTable.SStoreBase goods)
    {
        CUIStoreWindow.SetStorePackageList(goods, DetailContent, m_pfDetailSlot, false);
        CUIStoreWindow.SetPetData(goods, DetailContent, m_pfDetailSlot);
        if (!CUIStoreWindow.IsPackageGoods(goods) && !CUIStoreWindow.IsPetGoods(goods))
            CUIStoreWindow.SetEtcData(goods, DetailContent, m_pfDetailSlot, false);
    }

    protected override void OnDestroy()
    {
        m_imgGoods.Sprite = null;
        m_imgCostType.Sprite = null;
    }
}
