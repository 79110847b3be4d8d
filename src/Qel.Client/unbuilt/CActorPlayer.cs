namespace Qel;

partial class CActorPlayer { public bool IsPartyMember => false; }
partial class CActorPlayer { public bool IsGuildMember => false; }
public partial class CActorPlayer : CObjectBase;
partial class CActorPlayer { public EPlayerClass m_ePlayerClass; }
partial class CActorPlayer { public CResManager.CEnterPlayer? EnterPlayer => null; }
partial class CActorPlayer { public void SetAlignment(EPlayerAlignment alignment) { } }
partial class CActorPlayer { public void SetWorldRankEffect() { } }
