namespace Qel;
public partial class CUIManager : MonoObjectSingleton<CUIManager>;
partial class CUIManager { public CUIInven? UIInven; }
partial class CUIManager { public CUIPlayerInfo? UIPlayerInfo; }
partial class CUIManager { public CUIMainHUD? m_UIMainHUD; }
partial class CUIManager { public UI_UID m_eVisibleFullWindow; }
partial class CUIManager { public bool IsFullWindowOpen() => false; }
partial class CUIManager { public bool IsVisible(UI_UID _uid) => false; }
partial class CUIManager { public CUIWindow? GetWindow(UI_UID _uid) => null; }
partial class CUIManager { public void CloseWindow(UI_UID _uid) { } }
partial class CUIManager { public bool OnEscape() => false; }
partial class CUIManager { public CUIAutoDissolveInfo? UIAutoDissolveInfo; }
partial class CUIManager { public CUIInven? GetorCreateUIInven() => UIInven; }
