namespace Qel;
public partial class CUIDissolve : CUIWindow;
partial class CUIDissolve { public List<ulong> GetRegistItems() => []; }
partial class CUIDissolve { public void OpenNumberPad(CNetData.CItemData item) { } }
partial class CUIDissolve { public void AddorUpdateSlot(CNetData.CItemData item, bool isResult, int count) { } }
partial class CUIDissolve { public void SetSelectItem(CNetData.CItemData item) { } }
partial class CUIDissolve { public void ResetAllItems() { } }
partial class CUIDissolve { public void OpenNumberPadForRune(uint index, int amount) { } }
partial class CUIDissolve { public void AddOrUpdateRuneSlot(uint index, bool isResult, int count) { } }
partial class CUIDissolve { public void ResFail(int nRet) { } }
partial class CUIDissolve { public System.Collections.IEnumerator ResDissolve(List<CNetData.CItemData> _listItem) { yield break; } }
