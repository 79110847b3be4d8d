namespace Qel;
public partial class CUIIntro : Component;
partial class CUIIntro { public void OnMediaSkipOK() { } }
partial class CUIIntro { public void OnLoadingBGStart() { } }
partial class CUIIntro { public bool OnEscape() => false; }
