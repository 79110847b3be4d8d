namespace Qel;
public partial class CUISiegeWarEnterPopup : CUIPopup;
