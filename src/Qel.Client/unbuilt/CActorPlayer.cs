namespace Qel;
public partial class CActorPlayer : CObjectBase;
partial class CActorPlayer { public EPlayerClass m_ePlayerClass; }
partial class CActorPlayer { public CResManager.CEnterPlayer? EnterPlayer => null; }
