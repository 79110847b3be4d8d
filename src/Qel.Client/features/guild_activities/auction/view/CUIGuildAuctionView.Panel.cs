/*
 * Draws the middle panel for the chosen auction and keeps its price, buttons and timer current.
 * SetMiddleUI resets the shared parts and branches on the record's state to the waiting, bidding
 * or result display, while RefreshBidInfo updates only what a new top bid changes. The amounts
 * m_nRightNowBidCash (least next bid), m_nNowBidCash (amount to bid) and m_nMyAuctionDia (own bid
 * so far) feed the labels and the affordability checks, so they must be set before the helpers
 * run. UpdateSliderTime ticks once a second during bidding and is stopped by SetSliderValueInit.
 */
using System.Collections;
using static Qel.CNetData.E_GuildAuctionState;
using static Qel.HudContext;

namespace Qel;

// The middle panel: the chosen item's state, price, bidder, result and the buttons that go with them.
public sealed partial class CUIGuildAuctionView
{
    private static long MyDia => Data.m_PropertyData.Dia;

    private static string ZeroSeconds => "00" + CLocalization.GetValue("sys_second");

    /// <summary>
    /// The player's present bid on this item counts as money to spend: 50 held and 30 already bid
    /// cover a bid of 80. This depends on m_nMyAuctionDia belonging to the shown item.
    /// </summary>
    private bool IsAffordable(long amount) => MyDia + m_nMyAuctionDia >= amount;

    private void ShowAmount(Label text, int amount)
    {
        text.Text = StringHelper.GroupSeparator(amount);
        text.Color = IsAffordable(amount) ? m_crOriginBidGold : Palette.PureRed;
    }

    /// <summary>
    /// Taking a passed-in item is measured against the held currency alone; an earlier bid does not
    /// count here.
    /// </summary>
    private void ShowTakePrice(int price) =>
        (m_txtReceiveMoney.Text, m_txtReceiveMoney.Color) = (
            StringHelper.GroupSeparator(price),
            MyDia < price ? Palette.PureRed : m_crOriginBidGold
        );

    /// <summary>The least that the next bid may be: the start price, then one coin per counted member more.</summary>
    private static int NextBid(CNetData.GuildAuctionInfo info)
    {
        // Once the top bid reaches the ceiling there is no higher step, so the ceiling itself is
        // returned. Below it, a top bid of 500 with 12 counted members gives 512, and no bid at
        // all gives the start price.
        if (info.m_nBidMAX_Cash >= Rules.Auction_Max_Bidding_Price)
            return Rules.Auction_Max_Bidding_Price;
        return info.m_nBidMAX_Cash < 1 ? info.m_nStartBidCash : info.m_nBidMAX_Cash + info.m_nRaidMemberCnt;
    }

    /// <summary>
    /// States without a case get only the reset above the switch.
    /// </summary>
    public void SetMiddleUI(CNetData.GuildAuctionInfo d)
    {
        m_txtRemainTime.Text = "";
        // Set before branching: IsAffordable reads the first value, and the start price pad takes
        // its minimum from the second.
        m_nMyAuctionDia = d.m_nMyBidCash;
        m_nRaidJoinMemberCount = d.m_nRaidMemberCnt;
        m_goActivationBidResult.SetActive(false);
        switch (d.State)
        {
            case e_GuildAuctionState_Wait or e_GuildAuctionState_Ready:
                ShowWaiting(d);
                break;
            case e_GuildAuctionState_Start:
                ShowBidding(d);
                break;
            case e_GuildAuctionState_End:
                // Stops the ticking routine first, which would otherwise keep writing the
                // remaining time over the result.
                SetSliderValueInit();
                SetAuctionResult(d, ResultOf(d));
                ExecuteDeleteEndAuctionItem(d.m_lAuctionUID);
                break;
            case e_GuildAuctionState_Passin:
                SetSliderValueInit();
                SetAuctionResult(d, E_AuctionResultState.E_ResultPassin);
                SetItemSlot(d);
                m_txtItemName.Text = ItemName(d);
                ShowTakePrice(d.m_nStartBidCash);
                break;
        }
    }

    private static E_AuctionResultState ResultOf(CNetData.GuildAuctionInfo d)
    {
        // A player ID below 1 means the auction ended without a buyer.
        if (d.m_nPlayerID < 1)
            return E_AuctionResultState.E_ResultEndPassin;
        return (uint)d.m_nPlayerID == Data.GetMyPlayerUID()
            ? E_AuctionResultState.E_ResultSuccess
            : E_AuctionResultState.E_ResultFail;
    }

    private void ShowWaiting(CNetData.GuildAuctionInfo d)
    {
        m_txtRemainTime.Text = CLocalization.GetValue("Text_BeingAuction") + " " + ZeroSeconds;
        m_txtAuctionBidStateMsg.Text = CLocalization.GetValue("Text_NoBeingBid");
        // Both amounts are set before SetUseBidBtns, which rewrites the price labels from them.
        m_nNowBidCash = m_nRightNowBidCash = d.m_nStartBidCash;
        m_txtStartAuctionMoney.Text = StringHelper.GroupSeparator(d.m_nStartBidCash);
        m_txtExecuteMoney.Text = "0";
        m_txtExecuteMoney.Color = m_crOriginBidGold;
        // Waiting and ready look alike, but only a ready auction can have its start buttons
        // enabled.
        SetUseBidBtns(d.State == e_GuildAuctionState_Ready, false, false, false);
        SetActiveBidBtns(true, true, false, false);
        SetSliderValueInit();
        ShowBidder(false);
        SetItemSlot(d);
        m_txtItemName.Text = ItemName(d);
    }

    private void ShowBidding(CNetData.GuildAuctionInfo d)
    {
        ShowBidder(false);
        m_nMyAuctionDia = d.m_nMyBidCash;
        // The amount to bid restarts at the least allowed bid, so a price typed for another item
        // does not carry over.
        m_nRightNowBidCash = m_nNowBidCash = NextBid(d);
        ShowAmount(m_txtBidAuctionMoney, m_nRightNowBidCash);
        ShowAmount(m_txtExecuteMoney, m_nNowBidCash);
        SetUseBidBtns(false, true, true, false);
        SetActiveBidBtns(false, true, true, false);
        m_txtBidUserInfo.Text = d.m_strBidMAX_PlayerName;
        SetItemSlot(d);
        m_txtItemName.Text = ItemName(d);

        long endsAt = d.m_tRegistTime + Rules.Auction_Bid_Time;
        if (Now < endsAt && endsAt >= 1)
        {
            // Holds the moment bidding ends, not a duration, unlike the field of the same name in
            // the list row. Registered at 1000 with a bid time of 600, it is 1600; at 1450 the
            // slider stands at 150 of 600.
            m_lRemainTime = endsAt;
            m_sliderBidRemainTime.Max = Rules.Auction_Bid_Time;
            m_sliderBidRemainTime.SetSilently(endsAt - Now);
            // The old routine is stopped so that only one drives the slider. The direct call to
            // UpdateRemainTime fills the label at once instead of a second later.
            m_hSlider?.Stop();
            m_hSlider = Run(UpdateSliderTime());
            UpdateRemainTime();
        }
        else
        {
            SetSliderValueInit();
            m_txtRemainTime.Text = CLocalization.GetValue("Text_RemainTime") + " " + ZeroSeconds;
        }

        // Replaces the no-bid message set at the top of the method. The status text then depends
        // on whether the player has a bid of their own.
        if (d.m_nBidMAX_Cash != 0)
        {
            ShowTopBid(d);
            m_txtAuctionBidStateMsg.Text =
                d.m_nMyBidCash < 1
                    ? CLocalization.GetValue("Text_PossibleJoinBid")
                    : CLocalization.Format("Text_MsgBidedMe", StringHelper.GroupSeparator(d.m_nMyBidCash));
        }
        else
            m_txtAuctionBidStateMsg.Text = CLocalization.GetValue("Text_PossibleJoinBid");
    }

    /// <summary>The bidder area: either the "nobody has bid" message or the top bidder's details.</summary>
    private void ShowBidder(bool hasBid)
    {
        m_goActivationMiddleUserInfo.SetActive(true);
        m_goActivationNoBidInfoMsg.SetActive(!hasBid);
        m_goActivationBidUserInfo.SetActive(hasBid);
    }

    private void ShowTopBid(CNetData.GuildAuctionInfo d)
    {
        ShowBidder(true);
        m_txtBidUserInfo.Text = d.m_strBidMAX_PlayerName;
        m_imgBidUserClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)d.m_nBidMAX_PlayerClass);
        m_imgBidUserClass.Node.SetActive(true);
        m_txtBidUserBidMoney.Text = StringHelper.GroupSeparator(d.m_nBidMAX_Cash);
    }

    private static string ItemName(CNetData.GuildAuctionInfo d) =>
        CGameTable.ItemData.GetValue((uint)d.m_nItemIdx)?.Name ?? "";

    /// <summary>
    /// Fills the parts common to all outcomes, then picks the block. E_ResultEndPassin is an
    /// auction that ended without a buyer and gets a result block; E_ResultPassin is an item that
    /// can still be taken, so it gets the take button instead.
    /// </summary>
    public void SetAuctionResult(CNetData.GuildAuctionInfo d, E_AuctionResultState result)
    {
        m_txtItemName.Text = m_txtResultItemName.Text = ItemName(d);
        m_TxtResultMoney.Text = StringHelper.GroupSeparator(d.m_nBidMAX_Cash);
        // Switched off here so that switching it on in ShowResultBlock is a real change and not a
        // repeat.
        m_goBidResultParticle.SetActive(false);
        SetItemSlot(d);
        switch (result)
        {
            case E_AuctionResultState.E_ResultSuccess:
                ShowResultBlock(m_goAuctionSuccess, "UI_Icon_Guild_Aution1");
                break;
            case E_AuctionResultState.E_ResultFail:
                ShowResultBlock(m_goAuctionFail, "UI_Icon_Guild_Aution2");
                m_txtBidFail.Text = CLocalization.Format("Text_SuccessGuildAuction", d.m_strBidMAX_PlayerName);
                break;
            case E_AuctionResultState.E_ResultEndPassin:
                ShowResultBlock(m_goAuctionPassin, "UI_Icon_Guild_Aution3");
                m_txtBidFail.Node.SetActive(false);
                ShowTakePrice(d.m_nStartBidCash);
                break;
            case E_AuctionResultState.E_ResultPassin:
                ShowPassin(d);
                break;
        }
    }

    private void ShowResultBlock(SceneObject shown, string icon)
    {
        m_goActivationBidResult.SetActive(true);
        // Exactly the block passed in stays active, compared by reference, so an earlier outcome
        // cannot remain visible. The winner's text goes with the fail block only.
        foreach (var block in (SceneObject[])[m_goAuctionSuccess, m_goAuctionFail, m_goAuctionPassin])
            block.SetActive(ReferenceEquals(block, shown));
        m_txtBidFail.Node.SetActive(ReferenceEquals(shown, m_goAuctionFail));
        m_imgAuctionResult.Sprite = CSpriteAtlas.GetIconSprite(icon);
        ReplayTweens(m_imgAuctionResult.Node);
        m_goBidResultParticle.SetActive(true);
    }

    /// <summary>Nobody bought it: any member may take it for the start price.</summary>
    private void ShowPassin(CNetData.GuildAuctionInfo d)
    {
        m_goActivationBidResult.SetActive(false);
        SetActiveBidBtns(false, false, false, true);
        // Must come before SetUseBidBtns, which redraws the bid amount from this field.
        m_nNowBidCash = d.m_nStartBidCash;
        ShowTakePrice(d.m_nStartBidCash);
        bool mayTake = MyDia >= d.m_nStartBidCash;
        SetUseBidBtns(false, false, false, mayTake);
        ShowBidder(false);
        m_sliderBidRemainTime.Max = 100;
        m_sliderBidRemainTime.SetSilently(0);
        m_txtAuctionBidStateMsg.Text = CLocalization.GetValue("Text_PassinGuideMsg");
    }

    private static void ReplayTweens(SceneObject holder)
    {
        foreach (var tween in holder.GetAll<TweenPlayer>())
            tween.Restart();
    }

    private void SetItemSlot(CNetData.GuildAuctionInfo d)
    {
        if (CUIUtile.GetSlotPool(m_trItemSlot, "UI/ItemSlot")?.Get<CUISlotBase>() is not { } slot)
            return;

        // The pooled slot may still hold the previous item, so it is emptied before the new icon
        // is set.
        slot.ClearItem();
        slot.SetIcon((uint)d.m_nItemIdx, EEquipType.ET_None, 0);
        slot.SetSlotEvent(CUIGuild_New.s_Instance, CUISlotBase.EventType.Evt_Guild_Auction_Item);
    }

    /// <summary>
    /// Decides which button groups are visible; SetUseBidBtns decides separately whether the
    /// buttons in them respond.
    /// </summary>
    public void SetActiveBidBtns(bool start, bool executeBid, bool rightNow, bool receive)
    {
        m_goBtnActivationStartAuction.SetActive(start);
        m_goBtnActivationExecuteBid.SetActive(executeBid);
        m_goBtnActivationRightNow.SetActive(rightNow);
        m_goBtnActivationReceiveBid.SetActive(receive);
    }

    private static void Enable(UIButton button, bool on) => CGameUtility.SetButtonActive(button, on, true);

    /// <summary>
    /// The lock ends as soon as the clock reaches the stored time; 0 means no lock.
    /// </summary>
    private bool IsBidLocked => Now < m_lBidExecuteTime;

    /// <summary>
    /// Redraws the price labels from the current amounts as well as setting the buttons. useExecute
    /// governs m_btnRightOffBid, while useRightNow governs m_btnExecuteBid and the button that
    /// opens its amount entry.
    /// </summary>
    public void SetUseBidBtns(bool useStart, bool useExecute, bool useRightNow, bool useReceive)
    {
        // A lower position number passes: with a limit of 2, positions 0 to 2 may start an
        // auction. Nobody may while another is running.
        bool mayStart =
            Rules.Auction_Start_Check >= Data.GuildMyData.m_byGuildUserPosition && !Data.IsBeingGuildAuction();
        Enable(m_btnInputStartAuction, mayStart && useStart);
        Enable(m_btnStartAuction, mayStart && useStart);

        m_txtStartAuctionMoney.Text = StringHelper.GroupSeparator(m_nRightNowBidCash);
        ShowAmount(m_txtExecuteMoney, m_nNowBidCash);
        ShowAmount(m_txtBidAuctionMoney, m_nRightNowBidCash);

        // With the next bid at the ceiling or above, all three bidding controls are off whatever
        // the arguments say.
        if (m_nRightNowBidCash < Rules.Auction_Max_Bidding_Price)
        {
            Enable(m_btnRightOffBid, useExecute && IsAffordable(m_nRightNowBidCash) && !IsBidLocked);
            Enable(m_btnExecuteBid, useRightNow && m_nNowBidCash != 0 && IsAffordable(m_nNowBidCash) && !IsBidLocked);
            Enable(m_btnInputExecuteAuctionMoney, useRightNow);
        }
        else
        {
            Enable(m_btnRightOffBid, false);
            Enable(m_btnExecuteBid, false);
            Enable(m_btnInputExecuteAuctionMoney, false);
        }
        Enable(m_btnReceive, useReceive);
    }

    /// <summary>A new top bid on the chosen item.</summary>
    public void RefreshBidInfo(CNetData.GuildAuctionInfo info)
    {
        if (!IsSelected(info))
            return;

        // The stored record is replaced so that later checks, such as the one in FreeBidButtons,
        // see the new top bid.
        m_dataSelect = info;
        ShowTopBid(info);
        m_nMyAuctionDia = info.m_nMyBidCash;
        bool belowCeiling = info.m_nBidMAX_Cash < Rules.Auction_Max_Bidding_Price;
        if (belowCeiling)
        {
            m_nRightNowBidCash = NextBid(info);
            // Keeps a higher amount the player has already entered. With a next bid of 512 an
            // entry of 600 stays, but a next bid of 650 raises it to 650.
            m_nNowBidCash = Math.Max(m_nRightNowBidCash, m_nNowBidCash);
        }
        else
            m_nRightNowBidCash = m_nNowBidCash = info.m_nBidMAX_Cash;
        ShowAmount(m_txtBidAuctionMoney, m_nRightNowBidCash);
        if (belowCeiling)
        {
            Enable(m_btnRightOffBid, !IsBidLocked && IsAffordable(m_nRightNowBidCash));
            Enable(m_btnExecuteBid, !IsBidLocked && IsAffordable(m_nNowBidCash));
        }
        else
        {
            Enable(m_btnRightOffBid, false);
            Enable(m_btnExecuteBid, false);
            Enable(m_btnInputExecuteAuctionMoney, false);
        }
        ShowAmount(m_txtExecuteMoney, m_nNowBidCash);
        foreach (var effect in m_listUIEffectBidUserInfo.Concat(m_listUIEffectBidStateInfo))
            ReplayTweens(effect);

        // The player's own bid is named if they hold the top bid or have bid on this item before;
        // otherwise the text invites them to join.
        bool isOthers = (uint)info.m_nPlayerID != Data.GetMyPlayerUID();
        m_txtAuctionBidStateMsg.Text =
            isOthers && info.m_nMyBidCash < 1
                ? CLocalization.GetValue("Text_PossibleJoinBid")
                : CLocalization.Format("Text_MsgBidedMe", StringHelper.GroupSeparator(m_nMyAuctionDia));
    }

    /// <summary>
    /// Clears the handle and the end time along with the slider, so no earlier auction's timing is
    /// left behind.
    /// </summary>
    public void SetSliderValueInit()
    {
        m_hSlider?.Stop();
        m_hSlider = null;
        m_lRemainTime = 0;
        m_sliderBidRemainTime.Max = 100;
        m_sliderBidRemainTime.SetSilently(0);
    }

    private IEnumerator UpdateSliderTime()
    {
        yield return null;
        while (m_sliderBidRemainTime.Value > 0)
        {
            yield return new InterruptibleWaitForSeconds(1);
            // Computed from the end time on every tick, so a late wake-up shortens the display
            // correctly instead of delaying the end.
            m_sliderBidRemainTime.SetSilently(m_lRemainTime - Now);
            UpdateRemainTime();
            if (m_sliderBidRemainTime.Value > 0)
                continue;

            Enable(m_btnRightOffBid, false);
            Enable(m_btnStartAuction, false);
        }
    }

    private void UpdateRemainTime()
    {
        // Less than one second left is shown as zero, so a passed end time never appears as a
        // negative value.
        long left = m_lRemainTime - Now;
        m_txtRemainTime.Text =
            CLocalization.GetValue("Text_RemainTime")
            + " "
            + (left >= 1 ? StringHelper.TimeFormatString(left, true, true) : ZeroSeconds);
    }
}
