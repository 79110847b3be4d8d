namespace Qel;
public partial class CMainCamera : Component;
partial class CMainCamera { public static bool HasInstance => false; }
partial class CMainCamera { public static CMainCamera s_Instance => null!; }
partial class CMainCamera { public Transform[] m_arySpawn = []; }
