namespace Qel;
public partial class CUIWorldBossTrialBattle : Component;
partial class CUIWorldBossTrialBattle { public void Open() { } }
partial class CUIWorldBossTrialBattle { public void UpdateRankAliveUser(bool playEffect) { } }
