namespace Qel;
public partial class CUIMonarchWarInfoView : CUIGroupView;
partial class CUIMonarchWarInfoView { public void OnChangeState(EMonarchWarState state) { } }
