namespace Qel;
public partial class CUISiegeWarBrigeManageView : CUIGroupView;
partial class CUISiegeWarBrigeManageView { public void SetData() { } }
