namespace Qel;
public partial class CUIMonsterCollectView : CUIGroupView;
partial class CUIMonsterCollectView { public void InitCollectView() { } }
partial class CUIMonsterCollectView { public void ClearCollectView() { } }
partial class CUIMonsterCollectView { public bool IsEscape() => false; }
partial class CUIMonsterCollectView { public void SelectInvenItem(uint itemIndex, ulong itemUid) { } }
partial class CUIMonsterCollectView { public void SetCollectView(MONSTERVIEW_TYPE type) { } }
partial class CUIMonsterCollectView { public void SetRegisterItemIdx(List<int> cards) { } }
partial class CUIMonsterCollectView { public void SetCategoryAlarm(int card) { } }
partial class CUIMonsterCollectView { public void ChangeLockData(int card) { } }
partial class CUIMonsterCollectView { public void ChangeItemData(uint card) { } }
partial class CUIMonsterCollectView { public void ClearSlotData() { } }
partial class CUIMonsterCollectView { public void UpdateMonsterCollectSort() { } }
partial class CUIMonsterCollectView { public void AllUpdateMonsterCollectSort() { } }
partial class CUIMonsterCollectView { public void SendComposeData() { } }
partial class CUIMonsterCollectView { public void SendRegisterListData() { } }
partial class CUIMonsterCollectView { public void ClearSlotViewIdx(MONSTERVIEW_TYPE type, int slot, uint itemIndex, ulong itemUid) { } }
public partial class CUIMonsterCollectSort : CUIBase;
partial class CUIMonsterCollectSort { public void InitMonsterCollectSort() { } }
partial class CUIMonsterCollectSort { public void CloseClick() => SetActive(false); }
public partial class CUIMonsterCollectProtectionPopup : CUIBase;
partial class CUIMonsterCollectProtectionPopup { public void Open() { } }
public partial class CUIMonsterCollectProtectionNonePopup : CUIBase;
partial class CUIMonsterCollectProtectionNonePopup { public void Open(int card, ulong cardUid) { } }
public partial class CUIMonsterCollectRegisterPopup : CUIPopup;
partial class CUIMonsterCollectRegisterPopup { public void SetData(List<CNetData.CMonsterRegistResult> results) { } }
public partial class CUIMonsterCollectFusionResultPopup : CUIPopup;
partial class CUIMonsterCollectFusionResultPopup { public void SetData(List<int> cards) { } }
