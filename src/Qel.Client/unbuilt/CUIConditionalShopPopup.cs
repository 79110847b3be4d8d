namespace Qel;
public partial class CUIConditionalShopPopup : CUIPopup;
partial class CUIConditionalShopPopup { public void AchieveEmpty() { } }
partial class CUIConditionalShopPopup { public void SetStorePopupAchievementFromIndex(CNetData.CAchieveCompleteData offer) { } }
partial class CUIConditionalShopPopup { public void SetStorePopupAchievementFromList(List<CNetData.CAchieveCompleteData> offers) { } }
partial class CUIConditionalShopPopup { public void UpdateBuyPopupCount() { } }
