/*
 * Draws one row of the auction browser and answers its clicks. OnUpdateViews binds the buttons
 * once and hands the data to SetListSlot, which decides by the current page type what is shown,
 * covered and clickable. ClickEvent then asks the browser for the next page or opens the item's
 * details, and OnFavouriteChanged saves the star through COption. The row object is reused for
 * different data, so whatever one listing sets has to be set or stopped again for the next.
 */
using System.Collections;
using static Qel.CGameTable;
using static Qel.CNetData.EAuctionListType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// A row of the browser. On a category or group page it leads one level deeper; on a listing page it opens the
/// listing's details, where it is bought.
/// </summary>
public sealed class CUIAuctionListSlot : CUIScrollSlotBase
{
    private const int MinimumEllipsisLength = 3;
    private const int CautionFactor = 5;
    private const int Thousand = 1000;

    public CUIItemSlot m_trItemSlot;
    public Label m_txtItemName;
    public Label m_txtItemInfo;
    public Label m_txtUseClass;
    public Image m_imgCost;
    public Label m_txtCost;
    public SceneObject m_RemainTime;
    public Label m_txtRemainTime;
    public SceneObject m_goSeperateCost;
    public Label m_txtSeperateCost;
    public SceneObject m_goListCount;
    public Label m_txtListCount;
    public SceneObject m_goItemCount;
    public Label m_txtItemCount;
    public SceneObject m_imgCover;
    public SceneObject m_SelectEffect;
    public Button m_btnLocation;
    public Toggle tgFavorite;
    public Button m_btnSelf;

    /// <summary>
    /// While true, OnFavouriteChanged ignores the toggle, because the code and not the player is
    /// setting it.
    /// </summary>
    public bool m_Loading;

    [Transient]
    public CNetData.CAuctionData? m_auctionData;

    private Routine? m_coTextElipsis;
    private bool m_isBound;

    private static bool IsWorld => Data.AuctionType != 0;
    private CUIAuctionViewList? Browser => AuctionWindows.Browser;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        Bind();
        m_SelectEffect.SetActive(false);
        // Data of another type becomes null here; ClickEvent and OnFavouriteChanged then do
        // nothing.
        m_auctionData = item as CNetData.CAuctionData;
        if (m_auctionData is not null)
            SetListSlot(m_auctionData);
    }

    public void SetListSlot(CNetData.CAuctionData _auctionData)
    {
        m_auctionData = _auctionData;
        if (ItemData.Find(_auctionData.nItemIndex) is not { } item)
            return;

        var level = Data.m_currListType;
        // Writes into the listing itself, so the click, the favourite and the sources popup also
        // work with level 0 for a category row.
        if (level == ALT_CATEGORY)
            _auctionData.wItemPower = 0;
        bool hasLevels = AuctionPage.HasLevels(item.Index);
        m_SelectEffect.SetActive(Data.m_batchAuctionList.Exists(each => each.lAuctionUID == _auctionData.lAuctionUID));
        m_imgCost.SetActive(level != ALT_FAVORITE);
        m_txtCost.SetActive(level != ALT_FAVORITE);
        // Favourites are kept by item and level. A category row of an item with levels stands for
        // no single level, so it has no toggle; the group page below it does.
        tgFavorite.SetActive(level != ALT_LIST && !(level == ALT_CATEGORY && hasLevels));
        m_btnLocation.SetActive(level is ALT_CATEGORY or ALT_FAVORITE);
        m_RemainTime.SetActive(level == ALT_LIST && _auctionData.wCount > 0);
        m_goSeperateCost.SetActive(level == ALT_LIST);
        m_goListCount.SetActive(level is ALT_CATEGORY or ALT_GROUP);
        m_goItemCount.SetActive(level == ALT_LIST && !hasLevels);

        // A category row is empty when it has no listing number, the other rows when their count
        // is 0; favourites are never covered.
        bool isEmpty = level switch
        {
            ALT_CATEGORY => _auctionData.lAuctionUID == 0,
            ALT_FAVORITE => false,
            _ => _auctionData.wCount == 0,
        };
        m_imgCover.SetActive(isEmpty);
        // A covered row cannot be clicked, except a category row of an item with levels, which
        // still leads to its group page.
        m_btnSelf.Interactable = !isEmpty || (level == ALT_CATEGORY && hasLevels);

        ShowIcon(level, _auctionData);
        m_txtItemName.Text = NameOf(level, item, _auctionData, hasLevels);
        m_txtUseClass.Text = CGameUtility.GetClassName(item.m_UseClass);
        m_txtCost.Text = StringHelper.GroupSeparator(_auctionData.nPrice);
        string count = StringHelper.GroupSeparator(_auctionData.wCount);
        m_txtListCount.Text = CLocalization.Format("Text_Auction_ListCount", count);
        m_txtItemCount.Text = CLocalization.Format("Text_Auction_ItemCount", count);
        // A count of 0 gives 0 and avoids the division. The cast keeps the fraction: a price of 7
        // for 2 items is 3.5 each, not 3.
        float unit = _auctionData.wCount == 0 ? 0 : (float)_auctionData.nPrice / _auctionData.wCount;
        m_txtSeperateCost.Text = AuctionTexts.EachPrice(unit);
        m_txtRemainTime.Text = AuctionTexts.TimeLeft(_auctionData.m_lExpireTime);
        ShowEffects(level, item, _auctionData);
        ShowFavourite(_auctionData);
    }

    public void ClickEvent()
    {
        if (m_auctionData is not { } row || Browser is not { } browser)
            return;

        if (Data.m_eAuctionLastListType == ALT_LIST)
        {
            Windows.GetCreateWindow<CUIItemInfoWindow>(UI_UID.ItemInfo)?.OpenItemInfo(row, false);
            browser.CancelBatchBuy(row.lAuctionUID);
            return;
        }

        bool hasLevels = AuctionPage.HasLevels(row.nItemIndex);
        // An item with levels goes from category to group and from group to list; an item without
        // levels goes from category straight to list, as does any favourite.
        var next = hasLevels && Data.m_eAuctionLastListType == ALT_CATEGORY ? ALT_GROUP : ALT_LIST;
        browser.RequestPage(next, row.nItemIndex, row.wItemPower, byCategory: false);
    }

    public IEnumerator SetTextEllipsis(string strItemInfo)
    {
        m_txtItemInfo.Text = "";
        // The waits let the new text be laid out before its shown length is read.
        yield return Wait.EndOfFrame;
        m_txtItemInfo.Text = strItemInfo;
        yield return Wait.EndOfFrame;
        // The line's colour tags take no room: what is counted and cut is the text as it reads.
        string plain = m_txtItemInfo.PlainText;
        // If 12 of 20 characters fit, the first 9 are kept and three dots added, 12 in all. The
        // cut text is the plain one, so it loses its colours. Max keeps the cut at 0 when fewer
        // than three characters fit.
        int shown = m_txtItemInfo.ShownLength;
        if (plain.Length > MinimumEllipsisLength && shown < plain.Length)
            m_txtItemInfo.Text = plain[..Math.Max(0, shown - MinimumEllipsisLength)] + "...";
    }

    private void Bind()
    {
        // OnUpdateViews runs for each new listing, and handlers added twice would also run twice.
        if (m_isBound)
            return;

        m_isBound = true;
        m_btnSelf.Clicked.Add(ClickEvent);
        m_btnLocation.Clicked.Add(OpenSources);
        tgFavorite.Changed.Add(OnFavouriteChanged);
    }

    private void ShowIcon(CNetData.EAuctionListType level, CNetData.CAuctionData row)
    {
        m_trItemSlot.ClearItem();
        switch (level)
        {
            case ALT_LIST:
                AuctionTexts.ShowIcon(m_trItemSlot, row);
                break;
            case ALT_GROUP:
                // For the item named in the current search option the count is passed as 0,
                // otherwise the row's own count.
                bool isSought = row.nItemIndex == Data.m_auctionOption.nItemIndex;
                m_trItemSlot.SetIcon(row.nItemIndex, nCount: isSought ? 0 : row.wCount, nLevel: row.wItemPower);
                break;
            default:
                m_trItemSlot.SetIcon(row.nItemIndex);
                break;
        }
        m_trItemSlot.RemoveRaycast();
    }

    private static string NameOf(
        CNetData.EAuctionListType level,
        SItemData item,
        CNetData.CAuctionData row,
        bool hasLevels
    )
    {
        if (level == ALT_CATEGORY)
            return item.Name;
        if (level != ALT_LIST)
            return hasLevels ? AuctionTexts.LeveledName(item, row.wItemPower) : item.Name;

        string name = hasLevels ? PostTexts.ItemLine(item.Index, row.wItemPower, row.m_bySoulEnchant != 0) : item.Name;
        // IsCostly compares in thousandths, so the whole-number division keeps three decimals, and
        // in long, so the product does not overflow an int. A price of 5000 for 10 items gives
        // 500000; an average of 100 gives 100 * 5 * 1000 = 500000, so the caution appears. Without
        // an average or a count there is none.
        return IsCostly(row) ? name + CLocalization.GetValue("Text_AuctionCaution") : name;
    }

    /// <summary>A unit price of five times the average or more earns a caution.</summary>
    internal static bool IsCostly(CNetData.CAuctionData row) =>
        row.m_fAvaragePrice > 0
        && row.wCount > 0
        && (long)row.nPrice * Thousand / row.wCount >= (long)(row.m_fAvaragePrice * CautionFactor * Thousand);

    private void ShowEffects(CNetData.EAuctionListType level, SItemData item, CNetData.CAuctionData row)
    {
        string line = "";
        if (item is SItemDataSoulStone)
        {
            // A soul stone's text depends on the effects of the single listing, so the line stays
            // empty on the other pages.
            if (level == ALT_LIST)
                line = CGameUtility.ItemInfoToString(item.Index, row.wItemPower, row.m_nEffectIDX, row.m_bySoulEnchant);
        }
        else
        {
            string attack = CLocalization.GetValue("Text_WeaponAtk");
            // The attack line is taken out by its localised prefix, and a weapon gets one back
            // from its base attack power. With a power of 120, the line starts with the attack
            // text and +120, followed by the other effects.
            var parts = EffectLines(item.Index, row).Where(part => !part.StartsWith(attack)).ToList();
            if (item is SItemDataWeapon weapon)
                parts.Insert(0, $"{attack} +{weapon.m_Weapon_AtkPower}");
            line = string.Join(", ", parts);
        }

        // A routine still running for the row's former listing would write its old text over the
        // new line.
        m_coTextElipsis?.Stop();
        m_coTextElipsis = null;
        // Cutting needs a row that is on screen and laid out; otherwise the whole line is set at
        // once.
        if (Node.IsActiveInScene && Browser is { ACTIVE: true })
            m_coTextElipsis = Run(SetTextEllipsis(line));
        else
            m_txtItemInfo.Text = line;
    }

    /// <summary>The item's effects at the row's level, each as its name and value.</summary>
    private static IEnumerable<string> EffectLines(uint index, CNetData.CAuctionData row) =>
        CGameUtility
            .ItemInfoToString(index, row.wItemPower, [], row.m_bySoulEnchant)
            .Split('\n')
            .Where(part => part.Contains(" : "))
            .Select(part => part.Replace(" : ", " "));

    private void ShowFavourite(CNetData.CAuctionData row)
    {
        m_Loading = true;
        tgFavorite.IsOn = COption.GetAuctionFavorite(row.nItemIndex, row.wItemPower);
        m_Loading = false;
    }

    private void OnFavouriteChanged(bool isOn)
    {
        if (m_Loading || m_auctionData is not { } row)
            return;

        if (isOn)
        {
            // When the list of favourites is full, the toggle is set back under m_Loading, as it
            // would otherwise run the removal below for a favourite that was never added.
            if (COption.AddAuctionFavorite(row.nItemIndex, row.wItemPower))
                return;

            CNotice.Show(CLocalization.Format("Text_AuctionFavorite_Limit", COption.m_Limit_FavoriteCount));
            m_Loading = true;
            tgFavorite.IsOn = false;
            m_Loading = false;
            return;
        }

        COption.RemoveAuctionFavorite(row.nItemIndex, row.wItemPower);
        // Only the favourites page has to be drawn anew after a removal; elsewhere the row stays
        // and just its star goes out.
        bool onFavourites =
            Data.m_auctionOption.nItemIndex == 0
            && Data.m_nAuctionLastMainCategory == 0
            && Data.m_eAuctionLastListType == ALT_FAVORITE;
        if (!onFavourites || Browser is not { } browser)
            return;

        // With favourites left, the same page is asked for again so that the removed row
        // disappears; with none left, the browser moves to category 1.
        if (COption.GetAuctionFavoriteCount() == 0)
            browser.SetSelectCategory(1);
        else
            browser.OnClickItemCategory(0, 0);
    }

    private void OpenSources()
    {
        var popup = Windows.OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup);
        if (m_auctionData is { } row)
            popup?.SetTargetItem(row.nItemIndex, row.wItemPower);
    }
}
