namespace Qel;
public partial class CHuntSchedule : Component;
partial class CHuntSchedule { public bool m_blReConnectState; }
partial class CHuntSchedule { public void SetHuntPause() { } }
partial class CHuntSchedule { public void SetHuntStart(bool success, bool complete, bool teleport) { } }
partial class CHuntSchedule { public void SetHuntCheck(bool success, bool complete) { } }
partial class CHuntSchedule { public bool m_blOccupyErrorMessage; }
partial class CHuntSchedule { public void SetHuntEnd() { } }
partial class CHuntSchedule { public void StopUseReturnScroll() { } }
