namespace Qel;
public partial class CUIMonarchWarInfoView : CUIGroupView;
partial class CUIMonarchWarInfoView { public void OnChangeState(EMonarchWarState state) { } }
partial class CUIMonarchWarInfoView { public void SetData_Round() { } }
partial class CUIMonarchWarInfoView { public void SetRoundButton(int round, bool isOn) { } }
partial class CUIMonarchWarInfoView { public void SetData_MonarchInfo() { } }
partial class CUIMonarchWarInfoView { public void SetData_GuildInfo() { } }
partial class CUIMonarchWarInfoView { public void SendRoundInfo() { } }
