namespace Qel;
public partial class CGameManager;
partial class CGameManager { public enum EGameStep { GS_NONE, GS_INTRO, GS_LOGIN, GS_LOBBY, GS_INGAME } }
partial class CGameManager { public static bool HasInstance => true; }
partial class CGameManager { public static CGameManager s_Instance { get; } = new(); }
partial class CGameManager { public static bool s_blInGameStart; }
partial class CGameManager { public bool m_blIsLocalMode; }
partial class CGameManager { public EGameStep m_eCurrGameStep; }
partial class CGameManager { public CTimeContentManager TimeContentManager { get; } = new(); }
partial class CGameManager { public T? GetGameStepObject<T>(EGameStep _eGameStep) where T : Component => null; }
partial class CGameManager { public void FadeNone() { } }
partial class CGameManager { public void MoveGameStep(EGameStep _eGameStep, bool _blLocalMode) { } }
