namespace Qel;

public partial class CUINoticeZonePopup : Component;
partial class CUINoticeZonePopup { public Label m_txtZoneName; }
partial class CUINoticeZonePopup { public void SetZoneName(EZoneType type, string name) { } }
partial class CUINoticeZonePopup { public void SetZoneNameWithoutOpen(EZoneType type, string name) { } }
