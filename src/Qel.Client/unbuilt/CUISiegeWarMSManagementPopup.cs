namespace Qel;
public partial class CUISiegeWarMSManagementPopup : CUIPopup;
partial class CUISiegeWarMSManagementPopup { public int m_nMapId; }
