namespace Qel;
public partial class CUIWorldBossBattle : Component;
partial class CUIWorldBossBattle { public void Open() { } }
partial class CUIWorldBossBattle { public void UpdateWorldBossGrade(int grade) { } }
partial class CUIWorldBossBattle { public void UpdatePoint(int point) { } }
