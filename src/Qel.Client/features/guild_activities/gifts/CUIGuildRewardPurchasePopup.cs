/*
 * Lets the guild master choose members for a gift and pay for it from the guild fund. Open loads
 * the saved conditions and asks for the member list, SelectItem sets the goods, and SetGuildMember
 * sorts the members and builds their slots. Single clicks and select-all both change
 * m_dicSelectGuildMembers, after which UpdateGoodsInfo works out the cost again. OnBuy relies on
 * that cost, asks for consent and sends the request. SelectItem must run before SetGuildMember,
 * which needs the goods' limit and the purchases left.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Buys a gift for chosen members with the guild fund: the receivers who may take it first, then the cost.</summary>
public sealed class CUIGuildRewardPurchasePopup : GuildPopup
{
    public Image m_imgItem;
    public Label m_txtItemName;
    public Label m_txtSelectCount;
    public Label m_txtUnitPrice;
    public Label m_txtMemberCount;
    public Label m_txtGuildFund;
    public Label m_txtTotal;
    public List<Image> m_listCurrencyIcons = [];
    public CUIDictionaryView m_UIListView;
    public UIButton m_btnAllSelect;
    public Label m_txtAllSelect;
    public UIButton m_btnBuy;

    public CGameTable.SNpcStoreItem m_selectItem;
    public int m_nPurchasesCount = -1;
    public List<CNetData.CGuildMember> m_listMember = [];
    /// <summary>
    /// Chosen receivers, from player name to player id. Its size is the number of gifts to pay for.
    /// </summary>
    public readonly Dictionary<string, uint> m_dicSelectGuildMembers = [];
    /// <summary>
    /// How many listed members meet the conditions; a selection of this size counts as all
    /// selected.
    /// </summary>
    public int m_nAllselectableMember;
    public bool m_bAllSelect;
    public int m_nGift_WeekScore;
    public int m_nGift_ContentsScore;
    public bool m_nGift_PKNoJoin;
    /// <summary>
    /// Written by UpdateGoodsInfo and read by OnBuy, so each change of the selection must be
    /// followed by UpdateGoodsInfo.
    /// </summary>
    public long m_lTotalBuyCost;

    private static CGameTable.CGuildData Rules => CGameTable.s_GuildData;

    private IEnumerable<CUIGuildRewardGoodsGuildMemberSlot> Slots =>
        m_UIListView.Dictionary.Values.Select(slot => slot.Require<CUIGuildRewardGoodsGuildMemberSlot>());

    protected override void OnFirstBuilt()
    {
        m_btnAllSelect.Clicked.Add(OnAllSelect);
        m_btnBuy.Clicked.Add(OnBuy);
    }

    public override void Open()
    {
        m_nGift_WeekScore = COption.GuildRewardThisWeekContrituion;
        m_nGift_ContentsScore = COption.nGuildRewardContentsJoinUsScore;
        // A negative option counts as not yet chosen. It becomes 1, which switches the condition
        // on, and is saved.
        if (COption.GuildRewardEnemyPKNonJoinException < 0)
        {
            COption.GuildRewardEnemyPKNonJoinException = 1;
            COption.Save();
        }
        m_nGift_PKNoJoin = COption.GuildRewardEnemyPKNonJoinException == 1;
        // The conditions above are loaded before the list is asked for, as SetGuildMember sorts
        // and enables members by them.
        Net.cs_guild_member_list_req(null);
        AllSelectGuildMember(false);
        base.Open();
    }

    public bool ItemCountCheck() => m_nPurchasesCount >= 1 || m_nPurchasesCount == -1;

    public void SelectItem(CGameTable.SNpcStoreItem item, int purchasesCount)
    {
        m_dicSelectGuildMembers.Clear();
        (m_nPurchasesCount, m_selectItem) = (purchasesCount, item);
        m_imgItem.Sprite = CSpriteAtlas.GetGuildPresentSprite(item.NPCStoreItem_Img);
        foreach (var icon in m_listCurrencyIcons)
            icon.Sprite = PropertDisplay.ItemIcon(item.Money_Type);
        UpdateGoodsInfo();
    }

    /// <summary>
    /// All conditions must hold. The guild's own minimum stands beside the player's: with 100 and
    /// 50 a member needs 100 points this week. With pkNoJoin set, a member without points from
    /// enemy guild kills is left out. Gifts must also remain, so with a limit of 3 a member who
    /// received 3 fails.
    /// </summary>
    public bool GiftConditionCheck(CNetData.CGuildMember member, int weekScore, int contentsScore, bool pkNoJoin) =>
        member.m_nContributePointThisweek >= Rules.Gift_Restricted_Score
        && member.m_nContributePointThisweek >= weekScore
        && member.m_lContentPointTotal >= contentsScore
        && (!pkNoJoin || member.m_lContributePointEnemyGuildPKThisweek != 0)
        && Rules.Gift_Count - (long)member.m_nRecvPresentCnt > 0;

    private bool MayReceive(CNetData.CGuildMember member) =>
        GiftConditionCheck(member, m_nGift_WeekScore, m_nGift_ContentsScore, m_nGift_PKNoJoin);

    /// <summary>Those who may receive first, each group by position.</summary>
    public void SetGuildMember(List<CNetData.CGuildMember> members)
    {
        m_UIListView.ReleaseAllObject();
        // True sorts above false in descending order, so eligible members lead. The sort is
        // stable, so members of equal position keep the order they came in.
        m_listMember = [.. members.OrderByDescending(MayReceive).ThenBy(member => member.m_byGuildUserPosition)];
        m_nAllselectableMember = 0;
        foreach (var member in m_listMember)
        {
            var slot = m_UIListView.AddObject(member.m_nPlayerUID).Require<CUIGuildRewardGoodsGuildMemberSlot>();
            slot.m_parentPopup = this;
            bool mayReceive = MayReceive(member);
            if (mayReceive)
                m_nAllselectableMember++;
            slot.SetData(member, mayReceive);
        }
        bool isLimited = m_selectItem.Goods_LimitCount > 0;
        // For limited goods select-all works only if the purchases left cover all eligible
        // members: with 6 eligible, 6 left enables it and 5 does not. The count is complete only
        // after the loop.
        m_btnAllSelect.Interactable = !isLimited || m_nPurchasesCount >= m_nAllselectableMember;
    }

    /// <summary>A click on a member: selectable while purchases are left, or for goods without a limit.</summary>
    public void OnMemberToggle(CUIGuildRewardGoodsGuildMemberSlot slot, bool isOn)
    {
        // At 0 left the click changes no selection; the mark is taken off and a message is shown.
        if (m_nPurchasesCount > 0 || m_nPurchasesCount == -1)
        {
            slot.m_goSelectFX.SetActive(isOn);
            SelectGoodsGiftGuildMember(slot.m_memberData, isOn);
            return;
        }
        slot.m_goSelectFX.SetActive(false);
        CMessageBox.Show(CLocalization.GetValue("Text_GuildReward_BuyItemNotEnough"));
    }

    public void SelectGoodsGiftGuildMember(CNetData.CGuildMember member, bool isOn)
    {
        if (isOn)
        {
            // The id is taken from the current list, so a member no longer in it is not added.
            if (
                !m_dicSelectGuildMembers.ContainsKey(member.m_strPlayerName)
                && m_listMember.Find(other => other.m_strPlayerName == member.m_strPlayerName) is { } found
            )
                m_dicSelectGuildMembers[found.m_strPlayerName] = found.m_nPlayerUID;
        }
        else
            m_dicSelectGuildMembers.Remove(member.m_strPlayerName);
        UpdateGoodsInfo();
        UpdateAllSelectState();
    }

    private void OnAllSelect()
    {
        if (m_nAllselectableMember == 0)
        {
            CNotice.Log(CLocalization.GetValue("Text_Guild_SelectAll_Fail"));
            return;
        }
        // The flag is turned over first, so that the button alternates between selecting and
        // releasing all.
        m_bAllSelect = !m_bAllSelect;
        AllSelectGuildMember(m_bAllSelect);
    }

    /// <summary>
    /// Builds the selection afresh, from eligible members with a slot when isOn is true, else
    /// empty. Its callers look after m_bAllSelect.
    /// </summary>
    public void AllSelectGuildMember(bool isOn)
    {
        m_dicSelectGuildMembers.Clear();
        foreach (var member in m_listMember)
        {
            if (m_UIListView.GetObject(member.m_nPlayerUID) is not { } node)
                continue;
            var slot = node.Require<CUIGuildRewardGoodsGuildMemberSlot>();
            if (!slot.m_isSelectPossibleCheck)
                continue;
            // SetOnOff raises no toggle event, so this loop does not run OnMemberToggle for each
            // member.
            slot.SetOnOff(isOn);
            if (isOn)
                m_dicSelectGuildMembers[member.m_strPlayerName] = member.m_nPlayerUID;
        }
        SetAllSelectButtonText(isOn);
        UpdateGoodsInfo();
    }

    public void SetAllSelectButtonText(bool isOn) =>
        m_txtAllSelect.Text = CLocalization.GetValue(isOn ? "Text_UIReleaseSelectAll" : "Text_UISelectAll");

    /// <summary>Keeps the select-all state true to the selection; not for goods with a limit.</summary>
    public void UpdateAllSelectState()
    {
        if (m_selectItem.Goods_LimitCount > 0)
            return;
        int selected = m_dicSelectGuildMembers.Count;
        // Catches a selection completed by hand: with 3 eligible, the third click sets the flag
        // and the button offers release. The test for 0 keeps an empty list from counting as
        // complete.
        if (!m_bAllSelect && m_nAllselectableMember != 0 && selected == m_nAllselectableMember)
        {
            m_bAllSelect = true;
            AllSelectGuildMember(true);
        }
        else if (m_bAllSelect && selected != m_nAllselectableMember)
        {
            // One member was taken out of a full selection. Only the flag and the text change, so
            // the others stay chosen.
            m_bAllSelect = false;
            SetAllSelectButtonText(false);
        }
    }

    public void UpdateGoodsInfo()
    {
        // An item id of 0 means that no goods has been picked, so there is nothing to draw.
        if (m_selectItem.Item_Id == 0)
            return;
        int selected = m_dicSelectGuildMembers.Count;
        m_txtItemName.Text = GuildGiftStore.ItemName(m_selectItem.Item_Id);
        m_txtSelectCount.Text =
            m_selectItem.Goods_LimitCount > 0 ? $"({selected}/{m_selectItem.Goods_LimitCount})" : "";
        m_txtUnitPrice.Text = StringHelper.GroupSeparator(m_selectItem.Money_Value);
        m_txtMemberCount.Text = $"{selected}";
        long fund = Data.m_PropertyData.GuildFund;
        m_txtGuildFund.Text = StringHelper.GroupSeparator(fund);
        // Widened before multiplying, so a large total does not overflow an int: 100,000,000 for
        // 30 members is 3,000,000,000, above the int limit.
        m_lTotalBuyCost = (long)m_selectItem.Money_Value * selected;
        m_txtTotal.Text = StringHelper.GroupSeparator(m_lTotalBuyCost);
        m_txtTotal.Color = fund >= m_lTotalBuyCost ? Color.White : Palette.PureRed;
    }

    private void OnBuy()
    {
        int selected = m_dicSelectGuildMembers.Count;
        if (selected == 0)
            CNotice.Log(CLocalization.GetValue("Msg_Gift_Fail2"));
        else if (Data.m_PropertyData.GuildFund < m_lTotalBuyCost)
            CNotice.Log(CLocalization.GetValue("Text_Guild_Goldlack"));
        else
            CMessageBox.CostShow(
                CLocalization.Format("Text_GuildRewardSend", selected, GuildGiftStore.ItemName(m_selectItem.Item_Id)),
                CMessageBox.EButtonType.OkCancel,
                (uint)EPropertType.GUILD_FUND,
                m_lTotalBuyCost,
                0,
                answer =>
                {
                    if (answer != CMessageBox.EButtonResult.Ok)
                        return;
                    // The request gets its own copy of the selection. The popup closes without
                    // waiting; sc_guild_present_buy_ack reports the outcome and updates the fund.
                    Net.cs_guild_present_buy_req(m_selectItem.Store_Item_ID, new(m_dicSelectGuildMembers));
                    Close();
                }
            );
    }
}
