namespace Qel;
public partial class CUIMonarchWarRewardView : CUIGroupView;
partial class CUIMonarchWarRewardView { public void SetData(long distribution, int date) { } }
