namespace Qel;
public partial class CUIAuctionWindow : CUIGroupWindow;
partial class CUIAuctionWindow { public static bool OpenPossibleCheck() => true; }
partial class CUIAuctionWindow { public bool m_blReqList; }
partial class CUIAuctionWindow { public void OpenRegistWindow(ulong itemUid, bool world) { } }
partial class CUIAuctionWindow { public void SetAlart(int count) { } }
partial class CUIAuctionWindow { public void OpenCurCategoryList(int category, int subCategory) { } }
