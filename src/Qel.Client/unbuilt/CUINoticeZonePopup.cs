namespace Qel;

public partial class CUINoticeZonePopup : Component;
partial class CUINoticeZonePopup { public Label m_txtZoneName; }
