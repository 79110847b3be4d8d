namespace Qel;

public partial class WorldBossManager : Singleton<WorldBossManager>;
partial class WorldBossManager { public void Reset() { } }
partial class WorldBossManager { public void WorldBossEnter() { } }
partial class WorldBossManager { public void WorldBossResult() { } }
partial class WorldBossManager { public bool IsShowResult; }
partial class WorldBossManager { public bool m_bMapIn => false; }
partial class WorldBossManager { public bool IsTrialMode => false; }
partial class WorldBossManager { public bool IsWorldBossMode => false; }
partial class WorldBossManager { public void PlayNotice(int noticeType) { } }
