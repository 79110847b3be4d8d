namespace Qel;

public partial class CUIWorldBossHUD : CUIWindow;
partial class CUIWorldBossHUD { public delegate void BeginTrialMessage(WB_BroadCastType type); }
partial class CUIWorldBossHUD { public BeginTrialMessage? BeginTrial; }
partial class CUIWorldBossHUD { public void Open(EWorldBossHUDType hudType) { } }
