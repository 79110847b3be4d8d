namespace Qel;
public partial class CPlayerParts : Component;
partial class CPlayerParts { public Transform? m_Dummy; }
partial class CPlayerParts { public Transform? m_Shadow; }
partial class CPlayerParts { public Transform[] m_aryHead = []; }
partial class CPlayerParts { public Transform[] m_aryTop = []; }
partial class CPlayerParts { public Transform[] m_aryBottoms = []; }
partial class CPlayerParts { public Transform[] m_aryWeapon = []; }
