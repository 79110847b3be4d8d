namespace Qel;
public partial class CUIItemCollect : CUIGroupWindow;
partial class CUIItemCollect { public void CardOpenView(uint itemIndex, ulong itemUid) { } }
partial class CUIItemCollect { public void OpenComposeView() { } }
partial class CUIItemCollect { public void SetItemCollectionData(List<CNetData.CItemCollection> items, bool isLast) { } }
partial class CUIItemCollect { public void SetItemCollectionRegistItem(uint entry, uint item, ulong itemUid, int total) { } }
partial class CUIItemCollect { public void ItemCollectionAlarm(uint entry) { } }
partial class CUIItemCollect { public void SetItemCollectionFavoriteList(List<uint> entries) { } }
partial class CUIItemCollect { public void SetItemCollectionFavorite(uint entry, int action) { } }
partial class CUIItemCollect { public void SetCategoryAlarm(int card) { } }
partial class CUIItemCollect { public void SetMonsterCollectionRegister(List<CNetData.CMonsterRegistResult> results) { } }
partial class CUIItemCollect { public void SetMonsterCollectionCompose(List<int> cards) { } }
partial class CUIItemCollect { public void SetMonsterCollectionChangeLock(int card) { } }
partial class CUIItemCollect { public void MonsterCollectionUpdate() { } }
