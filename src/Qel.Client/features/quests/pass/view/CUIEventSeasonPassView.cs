/*
 * Ties the season pass tab to SeasonPassHelper, which holds the pass's state, and to the
 * horizontal step list. UIInitial fills the row dictionary once; Open shows the list, jumps to the
 * player's step, draws, subscribes to the helper and then asks the server for fresh data. Helper
 * events lead back to RefreshUI, the receive-all button or a glide to the claimed step. Close
 * undoes the subscriptions. The scrolling half of the class reads the same dictionary and list.
 */
namespace Qel;

/// <summary>
/// The season pass tab of the event window: the season's end, the player's step and points, a list of steps with a
/// normal and a premium reward each, a fixed slot with the next special step beyond the visible list, and the
/// premium purchase and receive-all buttons.
/// </summary>
public sealed partial class CUIEventSeasonPassView : CUIGroupView
{
    private const string BannerPath = "UITexture/Loading/UI_Textures_BG_Dungeon13";

    public CUIScrollViewBaseUint m_ScrollView;
    public Label m_EndDateText;
    public Label m_StepText;
    public Slider m_PointSlider;
    public Label m_PointText;
    public SceneObject m_BuyPremiumButton;
    public SceneObject m_TimeOver;
    public SceneObject m_Purchased;
    public Label m_PremiumPriceText;
    public Button m_ButtonReceiveAll;
    public Image? m_BannerImage;
    public CUIEventSeasonPassScrollViewSlot m_NextSpecialReward;
    /// <summary>
    /// Keyed by step number. OnScroll compares its count with the visible end to tell when the list
    /// has run out.
    /// </summary>
    private readonly Dictionary<uint, CSeasonPassData> m_DicSeasonPassData = [];

    private static SeasonPassHelper Pass => SeasonPassHelper.s_Instance;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_DicSeasonPassData.Clear();
        // With no steps, Take gets -1 and yields nothing, so the dictionary stays empty.
        var steps = Pass.GetSeasonPassDataList();
        // The last step is never a row: the fixed slot shows it at the end of the list.
        foreach (var step in steps.Take(steps.Count - 1))
            m_DicSeasonPassData[(uint)step.m_Step] = step;
        m_ScrollView.OnGetItemByKey = OnGetItemByKey;
        if (m_BannerImage is not null)
            m_BannerImage.Sprite = CAssetManager.GetAsset<Sprite>(BannerPath, true);
    }

    public override void Open()
    {
        base.Open();
        m_ScrollView.SetDicItems(m_DicSeasonPassData, reset: true);
        // Taken off before being added, as with the helper's events below, so opening twice
        // without a Close does not run a handler twice.
        m_ScrollView.Scrolled.Remove(OnScrolled);
        m_ScrollView.Scrolled.Add(OnScrolled);
        // The 1 leaves one row length in view before the step: with rows of 100 and gaps of 10,
        // step 5 starts at 440 and the distance asked for is 340. Step 1 gives -100, which is held
        // at 0.
        SetScrollViewPositionImmediately(Pass.GetSeasonPassUserData().m_Step, 1);
        RefreshUI();

        Pass.m_OnSeasonPassServerDataUpdate -= RefreshUI;
        Pass.m_OnSeasonPassServerDataUpdate += RefreshUI;
        Pass.m_OnRewardReceived -= OnReceiveReward;
        Pass.m_OnRewardReceived += OnReceiveReward;
        Pass.RemoveAchieveStateChangeDelegate(RefreshReceiveAllButtonState);
        Pass.AddAchieveStateChangeDelegate(RefreshReceiveAllButtonState);
        // Sent last, so the handlers are in place when the answer comes.
        CNetHandler.s_Instance.cs_player_qel_pass_info_req();
    }

    public override void Close()
    {
        base.Close();
        m_ScrollView.Scrolled.Remove(OnScrolled);
        if (!SeasonPassHelper.HasInstance)
            return;

        Pass.m_OnSeasonPassServerDataUpdate -= RefreshUI;
        Pass.m_OnRewardReceived -= OnReceiveReward;
        Pass.RemoveAchieveStateChangeDelegate(RefreshReceiveAllButtonState);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (SeasonPassHelper.HasInstance)
            Pass.CloseBuyMessageBox();
    }

    public void RefreshUI()
    {
        var server = Pass.GetSeasonPassServerData();
        // A season missing from the table leaves the date text as it was.
        if (
            CGameTable.s_SeasonpassGroupData.DicContainer.GetValueOrDefault((uint)server.m_nQelPassSeasonIndex) is
            { } season
        )
        {
            string date = StringHelper.DateFormat(season.Close_Time, 0, 3);
            m_EndDateText.Text = CLocalization.Format("Text_QelPass_ExpirationDate", date);
        }

        var user = Pass.GetSeasonPassUserData();
        m_StepText.Text = $"{user.m_Step}";
        m_PointText.Text = $"{user.m_Point}/{user.m_NeedPoint}";
        // No points needed shows a full bar. The cast keeps the fraction: 30 of 120 gives 0.25,
        // where integer division would give 0.
        m_PointSlider.Value = user.m_NeedPoint == 0 ? 1 : (float)user.m_Point / user.m_NeedPoint;

        bool bought = Pass.IsPurchasedPremium();
        bool onSale = !bought && Pass.GetPassState() == SeasonPassOpenState.Progress;
        // Exactly one of the three shows: a bought pass wins in any state, an unbought one is on
        // sale in Progress, and in the other states it reads as time over.
        m_Purchased.SetActive(bought);
        m_BuyPremiumButton.SetActive(onSale);
        m_TimeOver.SetActive(!bought && !onSale);
        if (PremiumGoods() is { } goods)
            m_PremiumPriceText.Text = StringHelper.GroupSeparator(goods.Use_Money_Amount);
        RefreshReceiveAllButtonState();
    }

    public void RefreshReceiveAllButtonState() => m_ButtonReceiveAll.Interactable = Pass.GetReceiveAllButtonState();

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicSeasonPassData.GetValueOrDefault(key);

    public void OnClickButtonMissionInfo() => CUIManager.s_Instance.OpenWindow(UI_UID.SeasonPassMissionPopup);

    public void OnClickButtonReceiveAll()
    {
        // The result is used as the step to jump to; 0 or less leaves the list where it is.
        int first = Pass.ReceiveAllReward();
        if (first > 0)
            SetScrollViewPositionImmediately(first, 1);
    }

    /// <summary>The purchase and the pass's new state belong to the store.</summary>
    public void OnClickButtonBuyPremiumSeasonPass()
    {
        // Checked again at the click, since the button's visibility dates from the last RefreshUI.
        if (Pass.GetPassState() != SeasonPassOpenState.Progress || PremiumGoods() is not { } goods)
            return;

        CUIManager.s_Instance.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup)?.OpenPopup(goods);
    }

    public void OnReceiveReward(uint achieveIndex)
    {
        if (CGameTable.s_SeasonPassData.Find(achieveIndex) is { RewardItem.ItemIndex: not 0 } row)
            SetScrollViewPosition(row.Achieve_Step, 1, null);
    }

    private static CGameTable.SStoreBase? PremiumGoods() => CGameTable.s_StoreData.GetValue(Pass.m_StoreKey_BuyPremium);
}
