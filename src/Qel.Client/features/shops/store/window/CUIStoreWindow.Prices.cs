/*
 * Turns one goods row into the texts a player reads before buying. The price path splits on the
 * money type: game currency is multiplied by the count, while real money prefers the market's own
 * string and falls back to the row's amount. The limit path asks three helpers for count, level
 * and sale period; each answers "" when its limit does not apply, and the caller joins the rest
 * under one heading. Nothing is kept between calls, so the period text reflects the server time of
 * the call.
 */
namespace Qel;

// The price and limit texts that the store's slots and popups share.
public sealed partial class CUIStoreWindow
{
    private const string WonSign = "￦";

    /// <summary>A currency's price for the count; real money's price in the market's own words, for one.</summary>
    public static string GetGoodsCostString(CGameTable.SStoreBase _data, int _nCount)
    {
        string? marketPrice = CGlobalIapManager.HasInstance
            ? CGlobalIapManager.s_Instance.StoreLocalProductPrice(_data.Index)
            : null;
        // The count is widened before multiplying, so 50,000 at a price of 50,000 gives
        // 2,500,000,000 instead of passing the int limit.
        if (_data.Use_Money_Type != EPropertType.KRW)
            return StringHelper.GroupSeparator((long)_nCount * _data.Use_Money_Amount);

        // With no market price the row's amount is shown bare, without a currency sign and without
        // the count.
        if (string.IsNullOrEmpty(marketPrice))
        {
            Log.Error(" PRICE IS NULL OR EMPTY........");
            return StringHelper.GroupSeparator(_data.Use_Money_Amount);
        }

        string currency = CIAPManager.HasInstance ? CIAPManager.s_Instance.m_strCurrencyCode : "";
        if (currency == "KRW")
            return WonSign + StringHelper.GroupSeparator(_data.Use_Money_Amount);
        // A missing code is only logged; the market's string is still returned, as for a foreign
        // currency.
        if (string.IsNullOrEmpty(currency))
            Log.Error("store data currency code is null!");
        return marketPrice;
    }

    /// <summary>The limits of the goods for their detail list: how many, for whom, how often, for which levels, until when.</summary>
    public static string GetLimitDataString(CGameTable.SStoreBase _data)
    {
        string[] parts = [CountLimit(_data), LevelLimit(_data), SalePeriod(_data)];
        string text = parts.Any(part => part.Length > 0)
            ? "\n"
                + CLocalization.GetValue("Text_StoreGoodsDetailBuyLimit")
                + string.Concat(parts.Where(part => part.Length > 0).Select(part => "\n" + part))
            : "";
        // Added outside the heading's condition, so a server transfer shows this line even with no
        // other limit.
        if (_data.Buy_Type == EStoreBuyType.SBT_WORLD_MOVE)
            text += "\n" + CLocalization.GetValue("Text_Store_WorldMove_Period_Sale");
        return text;
    }

    private static string CountLimit(CGameTable.SStoreBase goods)
    {
        // Below 1 means unlimited, the same reading as in IsSoldOut.
        if (goods.Max_Buy_Count < 1)
            return "";

        string scope = goods.Account_Type switch
        {
            2 => CLocalization.GetValue("Text_Server"),
            1 => CLocalization.GetValue("Text_Char"),
            _ => "",
        };
        string period = goods.Reset_Type switch
        {
            1 => CLocalization.GetValue("Text_EveryDay"),
            2 => CLocalization.GetValue("Text_EveryWeek"),
            3 => CLocalization.GetValue("Text_EveryMonth"),
            // The card's own word for a limit that never starts again reads as a tag, not inside this sentence.
            5 => CLocalization.GetValue("Text_Lifetime"),
            _ => "",
        };
        // The space travels with the period, so a limit without one leaves no double gap in the
        // sentence.
        if (period.Length > 0)
            period += " ";

        string most = StringHelper.GroupSeparator(goods.Max_Buy_Count);
        string text;
        // Matches exactly one reward, an item; a null list or two rewards fall through. Being
        // tested first, it also wins over the roulette text.
        if (goods.rewardData is [{ Give_Reward_Type: (int)EPropertType.ITEM }])
            text = CLocalization.Format("Text_StoreGoodsDetailLimitCountThing", scope, period, most);
        else if (goods.Category == (int)EStoreCategory.Special && goods.Show_Number == 1)
            text = CLocalization.Format("Info_LuckyRoulette_Limit", most);
        else
            text = CLocalization.Format("Text_StoreGoodsDetailLimitCount", scope, period, most);

        if (goods.Reset_Type == 2)
            text += "\n" + CLocalization.GetValue("Text_StoreWeekReset");
        return text;
    }

    private static string LevelLimit(CGameTable.SStoreBase goods)
    {
        // The level word stands with the number, wherever the language puts the two.
        string level = CLocalization.GetValue("Text_Level");
        // Levels 10 and 50 give both phrases joined by ", "; a minimum of 0 leaves only the upper
        // one.
        string text =
            goods.Min_Level >= 1 ? CLocalization.Format("Text_AndMoreThan", $"{level} {goods.Min_Level}") : "";
        if (goods.Max_Level > 0)
        {
            string most = CLocalization.Format("Text_AndLessThan", $"{level} {goods.Max_Level}");
            text += (text.Length > 0 ? ", " : "") + most;
        }
        return text;
    }

    private static string SalePeriod(CGameTable.SStoreBase goods)
    {
        // A closing time already reached, or left at its default, gives no period.
        if (goods.Closing_Time <= GameTimer.GetServerTimeToDateTime())
            return "";

        string key = goods.Closing_Time_Text != 0 ? "Text_SellPeriod_Check" : "Text_SellPeriod";
        return CLocalization.Format(key, StringHelper.DateFormat(goods.Closing_Time, 0, 3, -1));
    }
}
