namespace Qel;

public partial class CUIModelCtrl : Component;
partial class CUIModelCtrl { public CActorPlayer? m_actorPlayer; }
partial class CUIModelCtrl { public void SetCameraForClass() { } }
