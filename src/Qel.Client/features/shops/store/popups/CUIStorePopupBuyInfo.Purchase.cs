/*
 * Takes the popup's goods from a chosen count to the server's answer. SetItemCount keeps
 * m_nItemCount within the limits, OnConfirm leads to ReqBuyGoods, and that splits into real money
 * and currency. ReqBuyGoods raises s_awaitingAnswer first, so each path must lower it again: at
 * once when it stops or when another answer takes over, otherwise in ResBuyGoods. The hold is
 * static, so the answer can lower it even through a newly made popup.
 */
namespace Qel;

// The count to buy, the purchase itself and the server's answer.
public sealed partial class CUIStorePopupBuyInfo
{
    /// <summary>Sets the count, within the stack, the limit and, for the largest count, what the player can pay.</summary>
    public void SetItemCount(int _nCount)
    {
        if (m_storeData is not CGameTable.SStoreDataInMoney goods)
            return;

        // -1 asks for the largest count. With a limit of 10, a stack of 99 and 4 already bought,
        // it becomes 10, is cut to 6 below, and then to what Affordable allows.
        bool isLargest = _nCount == -1;
        if (isLargest)
            _nCount = goods.Max_Buy_Count != 0 ? goods.Max_Buy_Count : goods.Max_Stack;

        // There is no lower bound here: with a limit of 5 and 5 bought the count becomes 0, which
        // switches the confirm button off.
        int count = Math.Min(goods.Max_Stack, _nCount);
        if (goods.Max_Buy_Count != 0 && count + goods.m_nBuyCount > goods.Max_Buy_Count)
            count = goods.Max_Buy_Count - goods.m_nBuyCount;
        if (isLargest)
            count = Affordable(goods, count);

        m_nItemCount = count;
        m_txtCount.Text = StringHelper.GroupSeparator(count);
        m_txtCost.Text = CUIStoreWindow.GetGoodsCostString(goods, count);
        // The cast makes the product 64-bit; 100,000 pieces at 50,000 each would overflow an int.
        long price = (long)count * goods.Use_Money_Amount;
        m_txtCost.Color = CNetData.s_Instance.m_PropertyData.PropertyCheck(goods.Use_Money_Type, price)
            ? Color.White
            : Palette.PureRed;
        // A count that costs too much turns the price red but leaves the button on; BuyForCurrency
        // refuses it later.
        CGameUtility.SetButtonActive(m_btnConfirm, count > 0, true);
    }

    /// <summary>Starts the purchase: the game's currencies are paid at once, real money in the platform's store.</summary>
    public void ReqBuyGoods()
    {
        if (m_storeData is not { } goods)
            return;

        foreach (var reward in goods.rewardData.Where(reward => reward.Give_Reward_Type == (int)EPropertType.ITEM))
        {
            int allowance = CGameUtility.GetLeftCountLimitType(reward.Give_Reward_ID);
            // -1 means the item has no limit. This check stands before the hold is raised, so
            // returning here leaves nothing to lower.
            if (allowance != -1 && allowance < reward.Give_Reward_Value)
            {
                CNotice.Show(CLocalization.GetValue("msg_err_limitcount_over_npcshop_buy"), bNow: true);
                return;
            }
        }

        // From here on, any path that does not end in ResBuyGoods has to lower the hold itself.
        s_awaitingAnswer.Raise();
        if (goods.Use_Money_Type == EPropertType.KRW)
            BuyForRealMoney(goods);
        else
            BuyForCurrency(goods);
    }

    public void RetryReqBuyGoods() => ReqBuyGoods();

    /// <summary>The server's answer: the count is kept whatever the result, and the store asks its counts again.</summary>
    public void ResBuyGoods(int nRet, int _nBuyCount)
    {
        // True for a popup made only to take the answer. The hold must still be lowered, or the
        // circle would stay.
        if (!m_blOpened || m_storeData is not { } goods)
        {
            s_awaitingAnswer.Lower();
            Close();
            return;
        }

        // Stored before UpdateCategory, so the store redraws with the new count.
        CNetData.s_Instance.m_dicStoreItemCountInfo[goods.Index] = new()
        {
            nStoreIndex = goods.Index,
            nCount = _nBuyCount,
        };
        Log.Info($"ResBuyGoods() m_storeData.m_nBuyCount = {goods.m_nBuyCount}");
        ShopWindows.VisibleStore?.UpdateCategory();
        s_awaitingAnswer.Lower();

        // Pet picks stay open for another draw.
        if (goods is not CGameTable.SStoreDataInMoney { Pet_Pick_ID: not 0 })
            Close();
    }

    private void OnConfirm()
    {
        // A guest must agree before spending real money; until then nothing is raised or sent.
        bool asksGuest = m_storeData?.Use_Money_Type == EPropertType.KRW && LobbyHelper.IsGuest;
        if (!asksGuest)
        {
            ReqBuyGoods();
            return;
        }

        CMessageBox.Show(
            CLocalization.GetValue("Msg_error_Anonymous_BuyProduct"),
            CMessageBox.EButtonType.OkCancel,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    ReqBuyGoods();
            }
        );
    }

    private void BuyForRealMoney(CGameTable.SStoreBase goods)
    {
        // Null if the row is missing or is not a real-money row; the market check below deals with
        // that.
        var realMoney = CGameTable.StoreData.GetValue(goods.Index) as CGameTable.SStoreDataKRW;
        if (
            realMoney is { Category: (int)EStoreCategory.StepUp }
            && ShopWindows.Store is { } store
            && !store.CheckEnableBuyStepupGoods(realMoney)
        )
        {
            s_awaitingAnswer.Lower();
            CNotice.Show(CLocalization.GetValue("ERR_SHOP_CANT_BUY_STEP"));
            return;
        }

        // The purchase does not wait on this popup's hold any more; the general circle set below
        // takes its place.
        s_awaitingAnswer.Lower();
        // A null row compares as unequal too, so a missing row and a row of another market both
        // stop here.
        if (realMoney?.MarketType != (int)ProjectSetting.MaketType)
            return;

        // The market's verdict, or its failure, lowers the circle without this popup, as the world transfer's does.
        CLoading.Circle = true;
        if (!ProjectSetting.IsPaymentServer())
        {
            CNetHandler.s_Instance.cs_store_buy_paid_req(realMoney.Index, "", "", "");
            return;
        }

        Log.Info("IAP : BuyProductID start");
        if (CGlobalIapManager.HasInstance)
            CGlobalIapManager.s_Instance.BuyProductID(realMoney.Market_Store_Id);
    }

    private void BuyForCurrency(CGameTable.SStoreBase goods)
    {
        long price = (long)m_nItemCount * goods.Use_Money_Amount;
        // Checked again because the player can pick a count above the balance; only the largest
        // count is cut to it.
        if (!CNetData.s_Instance.m_PropertyData.PropertyCheck(goods.Use_Money_Type, price))
        {
            s_awaitingAnswer.Lower();
            string key = goods.Use_Money_Type switch
            {
                EPropertType.DIA => "Text_Buy_NotEnoughCash",
                EPropertType.GOLD => "Text_Buy_NotEnoughGold",
                _ => "Text_Buy_NotEnoughMaterial",
            };
            CNotice.Show(CLocalization.GetValue(key));
            return;
        }

        switch (goods.Buy_Type)
        {
            case EStoreBuyType.SBT_WORLD_MOVE:
                // The transfer's answer never reaches this popup, and lowers the circle itself.
                s_awaitingAnswer.Lower();
                CLoading.Circle = true;
                CNetHandler.s_Instance.cs_store_world_move_buy_req(
                    goods.Index,
                    m_nItemCount,
                    WorldMoveManager.s_Instance.m_nCurTargetWorldID
                );
                break;
            case EStoreBuyType.SBT_EXP_MOVE:
                // Nor does the transfer's answer, and its request holds a circle of its own.
                s_awaitingAnswer.Lower();
                if (CUIManager.s_Instance.GetWindow(UI_UID.ExperienceMovePopup) is CUIExperienceMovePopup transfer)
                    transfer.BuyExpTransferReq();
                break;
            default:
                // The hold stays raised here, since this answer comes back through ReportPurchase
                // to ResBuyGoods.
                CNetHandler.s_Instance.cs_store_buy_req(goods.Index, m_nItemCount);
                break;
        }
    }

    /// <summary>The largest count that the item allowances and the player's balance allow.</summary>
    private static int Affordable(CGameTable.SStoreDataInMoney goods, int count)
    {
        foreach (var reward in goods.rewardData.Where(reward => reward.Give_Reward_Type == (int)EPropertType.ITEM))
        {
            int allowance = CGameUtility.GetLeftCountLimitType(reward.Give_Reward_ID);
            // The tightest allowance wins: a count of 10 with allowances of -1 and 4 becomes 4.
            if (allowance != -1 && allowance < count)
            {
                count = allowance;
                if (count == 0)
                    CNotice.Show(CLocalization.GetValue("msg_item_limit_set_zero"));
            }
        }

        long balance = goods.Use_Money_Type switch
        {
            EPropertType.GOLD or EPropertType.DIA or EPropertType.MILEAGE =>
                CNetData.s_Instance.m_PropertyData.AmountOf(goods.Use_Money_Type) ?? 0,
            _ => NotYet(),
        };
        // Whole pieces only: a balance of 1,000 at 300 each turns 5 into 3. At a positive price
        // the quotient is below count, so it fits an int. The zero test keeps a free row with a
        // negative balance from dividing by zero.
        if (balance < (long)count * goods.Use_Money_Amount)
            count = goods.Use_Money_Amount == 0 ? 0 : (int)(balance / goods.Use_Money_Amount);
        // The count can arrive negative when more was bought than the limit now allows.
        return Math.Max(0, count);

        static long NotYet()
        {
            Log.Info("Not yet!!!");
            return 0;
        }
    }

    private void OpenNumberPad()
    {
        if (
            m_storeData is not { } goods
            || CUIManager.s_Instance.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad
        )
            return;

        // Matches the limit in SetItemCount: 10 allowed and 4 bought leave 6. It is computed once,
        // when the pad opens.
        int most = goods.Max_Buy_Count != 0 ? goods.Max_Buy_Count - goods.m_nBuyCount : goods.Max_Stack;
        pad.AttachObject(
            Node,
            () => 1,
            () => most,
            null,
            value =>
            {
                // Goes through SetItemCount because the pad's maximum ignores the stack when there
                // is a buy limit: with 10 left and a stack of 5, an entry of 10 is cut to 5.
                SetItemCount((int)value);
                pad.Close();
            },
            CLocalization.GetValue("msg_err_limitcount_over_store_buy"),
            maxNoticeNow: true
        );
        pad.SetMin();
    }
}
