namespace Qel;
public partial class CHuntSchedule : Component;
partial class CHuntSchedule { public bool m_blReConnectState; }
partial class CHuntSchedule { public void SetHuntPause() { } }
