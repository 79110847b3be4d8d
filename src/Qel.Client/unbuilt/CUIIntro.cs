namespace Qel;
public partial class CUIIntro : Component;
partial class CUIIntro { public void OnMediaSkipOK() { } }
partial class CUIIntro { public void OnLoadingBGStart() { } }
partial class CUIIntro { public bool OnEscape() => false; }
partial class CUIIntro { protected override void OnCreate() { CGameManager.s_Instance.SetGameStepObject(CGameManager.EGameStep.GS_INTRO, Node); GameState.GameStarter(); } }
partial class CUIIntro { protected override void OnUpdate() { if (GameState.s_Instance.IsGameLoad()) { Enabled = false; CGameManager.s_Instance.MoveGameStep(CGameManager.EGameStep.GS_LOGIN); } } }
