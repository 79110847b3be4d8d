/*
 * Draws one season pass step and keeps it current while the scroll view reuses the slot for other
 * steps. SetSeasonPassData moves the achievement callbacks from the old step to the new one, then
 * redraws rewards, price and state. Later changes arrive through those callbacks, the helper's
 * server data event and the diamond subscription. OnDisable undoes the registrations of the shown
 * step and forgets it, so the slot must be given its data again.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>
/// One step of the season pass: its normal and premium reward, a mark on the player's step, the purchase of the next
/// step, and a lock over the premium reward until the premium pass is bought.
/// </summary>
public sealed class CUIEventSeasonPassScrollViewSlot : CUIScrollSlotBase
{
    /// <summary>
    /// The numbers are positions in m_StateRootList and m_StateTextList, so the order here must
    /// match both lists.
    /// </summary>
    public enum SeasonPassItemState
    {
        Normal = 0,
        Rewarded = 1,
        Special = 2,
        Normal_Here = 3,
        Special_Here = 4,
        Buy = 5,
        END = 6,
    }

    public CUIEventSeasonPassScrollViewSlot_RewardUI m_RewardUI_Normal;
    public CUIEventSeasonPassScrollViewSlot_RewardUI m_RewardUI_Premium;
    public SceneObject m_Dimed_Lock_Premium;
    public SceneObject m_Effect_Here;
    public SceneObject m_Dimed_Disable;
    public List<SceneObject> m_StateRootList = [];
    public List<Label> m_StateTextList = [];
    private CSeasonPassData? m_SeasonPassData;
    private IDisposable? m_Disposable_Gem;

    private static SeasonPassHelper Pass => SeasonPassHelper.s_Instance;

    public override void OnUpdateViews(CBaseScrollItem? _item)
    {
        if (_item is not CSeasonPassData step)
            return;

        Log.Info($"SetSeasonPassData. Step : {step.m_Step}");
        SetSeasonPassData(step);
    }

    public void SetSeasonPassData(CSeasonPassData? _seasonPassData)
    {
        // The same step object again needs no new registration; changes inside it are drawn by
        // RefreshStateUI.
        if (ReferenceEquals(_seasonPassData, m_SeasonPassData))
            return;

        // Must run before the field is overwritten, because the old step's achievement ids are
        // needed to remove its callbacks.
        if (m_SeasonPassData is { } shown)
            ForgetStates(shown);

        m_SeasonPassData = _seasonPassData;
        if (_seasonPassData is not null)
        {
            Pass.AddAchieveStateChangeDelegate(_seasonPassData.m_TableData_Normal.Achieve_id, RefreshStateUI);
            Pass.AddAchieveStateChangeDelegate(_seasonPassData.m_TableData_Premium.Achieve_id, RefreshStateUI);
            m_RewardUI_Premium.SetSeasonPassData(_seasonPassData.m_TableData_Premium);
            m_RewardUI_Normal.SetSeasonPassData(_seasonPassData.m_TableData_Normal);
        }
        RefreshUI();
        RefreshStateUI();
    }

    public void UpdateAchieveData() => RefreshStateUI();

    public void RefreshUI()
    {
        if (m_SeasonPassData is null)
            return;

        m_RewardUI_Normal.RefreshUI();
        m_RewardUI_Premium.RefreshUI();
        // The Buy label carries the price of the points, and stays blank when the store has no
        // such row.
        if (GetText(SeasonPassItemState.Buy) is { } price)
            price.Text = PointGoods() is { } goods ? StringHelper.GroupSeparator(goods.Use_Money_Amount) : "";
        RefreshDiaTextColor();
    }

    public void RefreshDiaTextColor()
    {
        if (GetText(SeasonPassItemState.Buy) is not { } price)
            return;

        var goods = PointGoods();
        // Goods that are not found count as affordable, so the label is not turned red for a
        // missing price.
        bool affordable =
            goods is null
            || CNetData.s_Instance.m_PropertyData.PropertyCheck(goods.Use_Money_Type, goods.Use_Money_Amount);
        price.Color = affordable ? Color.White : Palette.PureRed;
    }

    public void RefreshStateUI()
    {
        if (m_SeasonPassData is not { } data)
            return;

        int current = Pass.GetSeasonPassUserData().m_Step;
        var state = StateOf(data, current);
        m_Effect_Here.SetActive(data.m_Step == current);
        for (int i = 0; i < m_StateRootList.Count; i++)
        {
            bool shown = i == (int)state;
            m_StateRootList[i].SetActive(shown);
            // The Buy label is left alone because RefreshUI has put the price there; the other
            // states show the step number.
            if (shown && state != SeasonPassItemState.Buy)
                m_StateTextList.ElementAtOrDefault(i)?.Text = $"{data.m_Step}";
        }
        // Steps ahead of the player are dimmed: at step 5, step 6 is and step 5 is not.
        m_Dimed_Disable.SetActive(current < data.m_Step);
        RefreshPremiumLockedState();
    }

    public void RefreshPremiumLockedState()
    {
        if (m_SeasonPassData is not { } data)
            return;

        var premium = data.m_TableData_Premium.RewardItem;
        // An empty premium reward, meaning type 0 or an ITEM with index 0, gets no lock.
        bool empty = premium.RewardType == 0 || (premium.RewardType == EPropertType.ITEM && premium.ItemIndex == 0);
        m_Dimed_Lock_Premium.SetActive(!empty && !Pass.IsPurchasedPremium());
    }

    public Label? GetText(SeasonPassItemState state) => m_StateTextList.ElementAtOrDefault((int)state);

    public void OnClickGetReward_Normal()
    {
        if (m_SeasonPassData is { } data)
            Pass.SendRewardRequest_Normal(data.m_TableData_Normal.Achieve_id);
    }

    public void OnClickGetReward_Premium()
    {
        if (m_SeasonPassData is { } data)
            Pass.SendRewardRequest_Premium(data.m_TableData_Premium.Achieve_id);
    }

    public void OnClickBuySeasonPassPoint() => Pass.BuySeasonPassPoint();

    protected override void OnEnable()
    {
        // Removing first keeps the handler registered once, however often the slot is enabled.
        Pass.m_OnSeasonPassServerDataUpdate -= RefreshStateUI;
        Pass.m_OnSeasonPassServerDataUpdate += RefreshStateUI;
        // An existing subscription is kept, so a change of diamonds recolours the price once.
        m_Disposable_Gem ??= CNetData
            .s_Instance.m_PropertyData.ReDia.Subscribe(_ => RefreshDiaTextColor())
            .EndWith(this);
    }

    protected override void OnDisable()
    {
        if (m_SeasonPassData is not { } shown)
            return;

        // The singletons are touched only while they exist, as they may be gone before this slot
        // is disabled.
        if (SeasonPassHelper.HasInstance)
        {
            Pass.m_OnSeasonPassServerDataUpdate -= RefreshStateUI;
            ForgetStates(shown);
        }
        if (CNetData.HasInstance)
        {
            m_Disposable_Gem?.Dispose();
            m_Disposable_Gem = null;
        }
        // With the field cleared, the same step passes the identity check in SetSeasonPassData
        // next time and registers again.
        m_SeasonPassData = null;
    }

    /// <summary>The player's own step is marked whatever was claimed; the next one offers to buy its points.</summary>
    private static SeasonPassItemState StateOf(CSeasonPassData data, int current)
    {
        var ordinary = data.m_IsSpecial ? SeasonPassItemState.Special : SeasonPassItemState.Normal;
        // The order decides: at current step 5, step 5 is marked here, step 6 offers the purchase
        // if allowed, and only the others are checked for claimed rewards.
        if (data.m_Step == current)
            return data.m_IsSpecial ? SeasonPassItemState.Special_Here : SeasonPassItemState.Normal_Here;
        if (data.m_Step == current + 1)
            return Pass.IsAblePurchase() ? SeasonPassItemState.Buy : ordinary;

        var normal = Pass.GetAchieveState(data.m_TableData_Normal.Achieve_id);
        var premium = Pass.GetAchieveState(data.m_TableData_Premium.Achieve_id);
        // Without the premium pass its reward cannot hold the step back, so a claimed normal
        // reward alone makes it Rewarded.
        bool premiumSettled = premium == QS_DONE || !Pass.IsPurchasedPremium();
        return normal == QS_DONE && premiumSettled ? SeasonPassItemState.Rewarded : ordinary;
    }

    private void ForgetStates(CSeasonPassData step)
    {
        Pass.RemoveAchieveStateChangeDelegate(step.m_TableData_Normal.Achieve_id, RefreshStateUI);
        Pass.RemoveAchieveStateChangeDelegate(step.m_TableData_Premium.Achieve_id, RefreshStateUI);
    }

    /// <summary>
    /// The price text and its colour both read this row, so they refer to the same goods.
    /// </summary>
    private static CGameTable.SStoreBase? PointGoods() => CGameTable.s_StoreData.GetValue(Pass.m_StoreKey_BuyPoint);
}
