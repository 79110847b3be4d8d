namespace Qel;

public partial class CUIStyleDungeonWindow : CUIWindow;
partial class CUIStyleDungeonWindow { public void OnReceivedClearLimit() { } }
partial class CUIStyleDungeonWindow { public uint SelectedMapIndex { get; set; } }
partial class CUIStyleDungeonWindow { public void RefreshDungeon() { } }
partial class CUIStyleDungeonWindow { public CDungeonInfo m_uiDunInfo = new(); }
partial class CUIStyleDungeonWindow { public CPopup m_popup = new(); }
partial class CUIStyleDungeonWindow { public class CDungeonInfo { public void SetDungeonInfo(uint mapIndex) { } } }
partial class CUIStyleDungeonWindow { public class CPopup { public void OpenPopup(CUIStylePopup.EPopupType type, CStylePopupData data) { } public void CloseAllPopup() { } } }
