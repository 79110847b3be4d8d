using System.Collections;

namespace Qel;

public partial class CNetHandler
{
    private const float OfferDelaySeconds = 1;

    /// <summary>
    /// Shows the offer that an achievement has unlocked, once a running enchant effect and a new level's banner are over.
    /// </summary>
    public IEnumerator DealyOpenConditionalShopPopup(uint nAcheiveIdx, long tCompleteTime)
    {
        if (ItemWindows.Existing<CUIEnchant>(UI_UID.Enchant) is { } enchant)
        {
            bool wasPlaying = enchant.m_blReqEnchantFX;
            while (wasPlaying)
            {
                wasPlaying = enchant is { IsAlive: true, m_blReqEnchantFX: true };
                yield return null;
            }
        }
        else
        {
            yield return Wait.Seconds(OfferDelaySeconds);
        }

        // The level that earns an offer also raises its banner at the top, which the offer's panel would cover: the
        // offer comes once the banner has had its moment.
        while (CUILevelupFX.IsShown())
            yield return null;

        var offer = CGameTable.StorePopupData.GetValue(nAcheiveIdx);
        if (offer?.FindMarketGoods() is null)
            yield break;

        var popup = ItemWindows.Manager?.OpenWindow<CUIConditionalShopPopup>(UI_UID.ConditionalShopPopup);
        popup?.SetVisible(false);
        popup?.SetStorePopupAchievementFromIndex(
            new CNetData.CAchieveCompleteData
            {
                index = nAcheiveIdx,
                tCompleteTime = tCompleteTime,
                storePopupData = offer,
            }
        );
    }
}
