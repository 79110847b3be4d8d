namespace Qel;

public partial class CUIHuntScheduleWindow : CUIWindow;
partial class CUIHuntScheduleWindow { public void SetChangeSelectSlotState(int index, int state) { } }
partial class CUIHuntScheduleWindow { public void RefreshSelectMapList(int index) { } }
partial class CUIHuntScheduleWindow { public void SetHuntScheduleEnd(int step, bool start) { } }
