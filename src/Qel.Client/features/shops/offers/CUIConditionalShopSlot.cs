/*
 * Holds one offer together with the moment its achievement was completed, and builds the page from
 * them. SetUIInfo stores both and fills the artwork, title and reward lines; the popup then asks
 * GetLeftTime and IsTimeOver, which are worked out afresh on each call.
 */
namespace Qel;

/// <summary>One offer's page: its artwork, title and what it holds, and how long it stays open.</summary>
public sealed class CUIConditionalShopSlot : CUIBase
{
    private const string ArtworkFolder = "UITexture/ConditionalShop/";

    public Image m_imgPopup;
    public Label m_txtTitle;
    public CUIListView m_listView;

    private CGameTable.SStorePopupData? m_storePopupData;
    private long m_complTime;

    public CGameTable.SStorePopupData? StorePopupData => m_storePopupData;

    public bool IsTimeOver => GetLeftTime() <= TimeSpan.Zero;

    public void SetUIInfo(CGameTable.SStorePopupData storePopupData, long complTime)
    {
        m_storePopupData = storePopupData;
        m_complTime = complTime;
        m_imgPopup.Sprite = CAssetManager.GetAsset<Sprite>(ArtworkFolder + storePopupData.PopupImagePath);
        m_txtTitle.Text = CGameTable.LocalName.GetValue(storePopupData.LocalName);
        UpdateRewardListInfo();
    }

    /// <summary>The bonus gold and diamonds, then each item of the offer with its count.</summary>
    public void UpdateRewardListInfo()
    {
        // Clears the old lines first, so that filling the same page again doesn't repeat them.
        m_listView.ReleaseAllObject();
        if (m_storePopupData is not { } offer)
            return;

        if (offer.IsGold())
            AddCurrency(EPropertType.GOLD, offer.Gold);
        if (offer.IsCash())
            AddCurrency(EPropertType.DIA, offer.Cash);
        foreach (var product in offer.StorePopupRewardDataList)
        {
            // An item missing from the item table is left out without a line.
            if (CGameTable.ItemData.Find(product.Index) is { } item)
                m_listView
                    .AddObject<CUIConditionalShopRewardSlot>()
                    .SetUIInfo($"{item.Name} x {product.Count} ", item.Icon_Img);
        }
    }

    /// <summary>Completion plus the holding time, less the server's present moment.</summary>
    public TimeSpan GetLeftTime()
    {
        // Without an offer the time counts as over.
        if (m_storePopupData is not { } offer)
            return TimeSpan.Zero;

        // Completed at 10:00 with 7200 seconds to hold, the offer ends at 12:00: at 11:30 half an
        // hour is left, and from 12:00 on the result is zero or negative and IsTimeOver holds.
        DateTime ends = GameTimer.ServerTimeToDateTime(m_complTime) + offer.HoldingTime;
        return ends - GameTimer.GetServerTimeToDateTime();
    }

    private void AddCurrency(EPropertType kind, int amount) =>
        m_listView
            .AddObject<CUIConditionalShopRewardSlot>()
            .SetUIInfo($"{Propert.Name(kind)} {StringHelper.GroupSeparator(amount)}", Propert.Icon(kind));
}
