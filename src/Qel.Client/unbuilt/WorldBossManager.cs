namespace Qel;

public partial class WorldBossManager : Singleton<WorldBossManager>;
partial class WorldBossManager { public void Reset() { } }
partial class WorldBossManager { public void WorldBossEnter() { } }
partial class WorldBossManager { public void WorldBossResult() { } }
partial class WorldBossManager { public bool IsShowResult; }
