/*
 * Turns the server's tax answer into a filled shop window. ResNpcShopTax stores the commission and
 * the local tax and, if the window is visible, starts the coroutine ENpcShopList, which sets the
 * labels by shop type and then lists the goods, or asks the server for the stacks sold here and
 * waits for them. The taxes have to be stored first, since the goods' prices are worked out from
 * them. Listing goods also starts a countdown coroutine, which StopRemainTime ends when the window
 * closes.
 */
using System.Collections;

namespace Qel;

// Filling the window once the server has told the shop's tax, and the countdown to the daily reset.
public sealed partial class CUINpcShop
{
    /// <summary>
    /// The commission comes in thousandths of a percent, so 2500 is shown as 2.5. The local tax
    /// comes in whole percents and needs no unit.
    /// </summary>
    private const double CommissionUnit = 0.001;
    private const int SecondsInHour = 3600;
    private const int SecondsInMinute = 60;

    private Routine? m_coRemainTime;

    /// <summary>The tax answer, whatever its result: its values hold either way.</summary>
    public void ResNpcShopTax(bool succeeded, int type, int commission, int localTax, int worldTax)
    {
        m_nShopTax = commission;
        m_nLocalTax = localTax;
        // Ends the wait that SetNpcShop began when it cleared this flag and sent the request.
        m_blResNpcShopTax = true;

        string tax = CLocalization.Format("Text_NpcShopTax", localTax);
        m_txtTax.Text =
            commission == 0
                ? tax
                : $"{CLocalization.Format("Text_NpcShopCommission", commission * CommissionUnit)} {tax}";

        // The hunt's restock asks for the tax too; a closed shop sets its goods out when it next opens.
        if (IsVisible())
            Run(ENpcShopList());
    }

    /// <summary>
    /// Runs as a coroutine because the pawnbroker's branch has to wait for the server; the other
    /// branches finish without a pause.
    /// </summary>
    private IEnumerator ENpcShopList()
    {
        var store = CGameTable.s_NpcStore.GetValue(m_nStoreID);
        ShowShopCurrency();
        ShowVisibleCurrencies(store);

        m_txtWindowName.Text = store.Store_Name;
        m_txtTitle.Text = CLocalization.GetValue("Text_ShopName_List");
        // Stays true for a shop that neither sells goods nor buys them, which hides the add
        // buttons below.
        bool noneStacks = true;
        string defaultName = "";
        if (IsBuyingShop(m_eNpcShopType))
        {
            // The tax line and the countdown are chosen apart: NST_CROSSWORLD shows neither, while
            // general and honor shops show the tax alone.
            m_txtTax.SetActive(
                m_eNpcShopType
                    is not (
                        ENpcShopType.NST_EVENT
                        or ENpcShopType.NST_COLOSSEUM
                        or ENpcShopType.NST_CROSSWORLD
                        or ENpcShopType.NST_SEASONDUNGEON
                        or ENpcShopType.NST_SEASONCOIN
                    )
            );
            m_txtShopRemainTime.SetActive(
                m_eNpcShopType
                    is ENpcShopType.NST_EVENT
                        or ENpcShopType.NST_COLOSSEUM
                        or ENpcShopType.NST_SEASONDUNGEON
                        or ENpcShopType.NST_SEASONCOIN
            );
            defaultName = "Text_ShopName_General";
        }
        else if (m_eNpcShopType == ENpcShopType.NST_GUILDSHOP)
        {
            m_txtShopRemainTime.SetActive(true);
            m_txtTax.SetActive(false);
            defaultName = "Text_ShopName_Guild";
        }

        if (SellsGoods)
        {
            // Needs the taxes from ResNpcShopTax, as each row works out its price while it is
            // being added.
            noneStacks = m_GoodsList.ShowGoods(m_nStoreID, m_nShopTax, m_nLocalTax, m_blShowInvenLeftCount);
            NameWindow(store, defaultName);
            m_txtBuy.Text = CLocalization.GetValue("Text_Buy");
            m_txtPriceStatic.Text = CLocalization.GetValue("Text_Buy_Price");
            StartRemainTime();
        }
        else if (IsSellShop)
        {
            noneStacks = false;
            m_txtTitle.Text = CLocalization.GetValue("Text_ShopName_SellList");
            m_txtTax.SetActive(true);
            m_txtShopRemainTime.SetActive(false);
            m_blSellMode = true;
            NameWindow(store, "Text_ShopName_Sell");
            m_txtBuy.Text = CLocalization.GetValue("Text_Sell");
            m_txtPriceStatic.Text = CLocalization.GetValue("Text_Sell_Price");
            // Raised before the request goes out, so that the answer can't come first and then be
            // overwritten, which would leave the wait below without an end.
            m_blReqForShopList = true;
            Net.cs_shop_rebuy_item_list_req();
            yield return Wait.Until(() => !m_blReqForShopList);
        }

        ShowAddButtons(!noneStacks);
        // The circle raised in SetNpcShop turns until here, so in a pawnbroker's shop it also
        // covers the wait for the sold stacks.
        LowerLoading();
        m_blEndShopSetting = true;
    }

    /// <summary>
    /// The table's name wins; the default is put in only when that name is null or empty.
    /// </summary>
    private void NameWindow(CGameTable.SNpcStore store, string defaultName)
    {
        if (string.IsNullOrEmpty(store.Store_Name))
            m_txtWindowName.Text = CLocalization.GetValue(defaultName);
    }

    /// <summary>The price line's icon: the shop's currency, or the item that its first goods cost.</summary>
    private void ShowShopCurrency()
    {
        if (m_eMoneyType != EPropertType.ITEM)
            m_imgPriceIcon.Sprite = Propert.ItemIcon(m_eMoneyType);
        else if (
            CGameTable.NpcStoreItem.GetValue(m_nStoreID) is [var first, ..]
            && CGameTable.s_ItemData.Find(first.Money_ItemIndex) is { } money
        )
            m_imgPriceIcon.Sprite = CSpriteAtlas.GetItemSprite(money.Icon_Img);
        m_imgPriceIcon.SetActive(true);
    }

    /// <summary>
    /// The second counter shows only in the last case, gold beside the store's own currency. A
    /// crossword shop shows its currency alone, and the other two cases show gold alone.
    /// </summary>
    private void ShowVisibleCurrencies(CGameTable.SNpcStore store)
    {
        if (store.Visible_Money_Type == EPropertType.NONE)
            ChangePropertyType(EPropertType.GOLD, false, EPropertType.MILEAGE);
        else if (store.Store_Type == ENpcShopType.NST_CROSSWORLD)
            ChangePropertyType(store.Visible_Money_Type, false, EPropertType.MILEAGE);
        else if (store.Store_Type == ENpcShopType.NST_SEASONDUNGEON)
            ChangePropertyType(EPropertType.GOLD, false, EPropertType.MILEAGE);
        else
            ChangePropertyType(EPropertType.GOLD, true, store.Visible_Money_Type);
    }

    private void StartRemainTime()
    {
        // Two countdowns would share m_lGuildShopRemainTime and take two seconds off it for each
        // one that passes.
        StopRemainTime();
        m_coRemainTime = Run(GuildShopRenewalTime());
    }

    private void StopRemainTime()
    {
        m_coRemainTime?.Stop();
        m_coRemainTime = null;
    }

    /// <summary>Counts down to the daily reset, and then to the one after it.</summary>
    private IEnumerator GuildShopRenewalTime()
    {
        m_lGuildShopRemainTime = GameTimer.MorningFiveHourEndContentsRemainTime();
        while (m_lGuildShopRemainTime >= 1)
        {
            // The wait comes before the first display, so the label stays empty for the first
            // second after the shop is listed.
            yield return Wait.Seconds(1);
            m_lGuildShopRemainTime--;
            ShowRemainTime(m_lGuildShopRemainTime);
            if (m_lGuildShopRemainTime >= 1)
                continue;

            ShowRemainTime(0);
            // Reads the time to the next reset once zero has been shown. The loop goes on with it,
            // or ends if it is below 1.
            m_lGuildShopRemainTime = GameTimer.MorningFiveHourEndContentsRemainTime();
        }
    }

    /// <summary>
    /// Splits the seconds by remainders: 3725 gives 1 hour, 125 / 60 = 2 minutes and 3725 % 60 = 5
    /// seconds. Hours aren't carried into days.
    /// </summary>
    private void ShowRemainTime(long seconds)
    {
        long hours = seconds / SecondsInHour;
        long minutes = seconds % SecondsInHour / SecondsInMinute;
        long rest = seconds % SecondsInMinute;
        m_txtShopRemainTime.Text =
            $"{CLocalization.GetValue("Text_Guild_RemainTime")}: {hours}{CLocalization.GetValue("sys_hour")}"
            + $"{minutes}{CLocalization.GetValue("sys_minute")}{rest}{CLocalization.GetValue("sys_second")}";
    }
}
