namespace Qel;
public partial class CUISiegeWarMSRecruitmentPopup : CUIPopup;
