namespace Qel;

public partial class CUIStoreWindow : CUIWindow;
partial class CUIStoreWindow { public void Open(EStoreCategory category) { } }
partial class CUIStoreWindow { public bool REQ_AGEAUTHINFO, REQ_AGEAUTHSET; }
partial class CUIStoreWindow { public void ResStoreBuyCount(int _nRet, Dictionary<uint, CNetData.CStoreItemCountInfo> _dic) { } }
partial class CUIStoreWindow { public void SettingSaledProductOfServer() { } }
partial class CUIStoreWindow { public void ResStorageList(List<CNetData.CStoreStorageData> _list) { } }
partial class CUIStoreWindow { public void EndStorageListWait() { } }
